using Kavrix.Engine;
using Kavrix.QuickDatabase;
using Kavrix.RateUsSystem;

namespace Kavrix.Content;

/// <summary>
/// The rate-us prompt's data assets, made once per start with their shipped identities; the saved answer is
/// loaded over its asset when they are made.
/// </summary>
public sealed class RatingAssets
{
    public const string ApplicationIdentifier = "com.kavrix.coastpatrol";

    private static RatingAssets? current;

    static RatingAssets() => Statics.OnReset(() => current = null);

    public static RatingAssets Current => current ??= Make();

    public readonly RateUsStatusData Status = new()
    {
        name = "RateUsStatusData",
        DataID = "5f0c2a8e-7d41-4b8a-9c36-2e1f8b7a4d90",
        InitialStatus = RateUsStatus.Later,
    };

    public readonly RateUsSettings Settings;

    private RatingAssets() =>
        Settings = new RateUsSettings
        {
            name = "RateUsSettings",
            StatusData = Status,
            ApplicationIdentifier = ApplicationIdentifier,
        };

    private static RatingAssets Make()
    {
        var assets = new RatingAssets();
        try
        {
            assets.Status.Load();
        }
        catch (Exception e) when (e is SaveFileUnreadableException or ArgumentException)
        {
            // An unreadable answer is kept aside and logged by the store; the prompt starts from the asset's value.
            Log.Exception(e, assets.Status);
        }
        return assets;
    }
}
