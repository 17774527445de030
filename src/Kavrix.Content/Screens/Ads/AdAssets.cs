using Kavrix.AdMobIntegration;
using Kavrix.Engine;
using Kavrix.QuickDatabase;

namespace Kavrix.Content;

/// <summary>
/// The advertising data assets, made anew at every start on first use: the saved consent answer and the menu
/// banner, interval interstitial and rewarded units. <see cref="Saved"/> goes to the save store's list.
/// </summary>
public sealed class AdAssets
{
    private static AdAssets? current;

    static AdAssets() => Statics.OnReset(() => current = null);

    private AdAssets()
    {
    }

    /// <summary>This start's assets, made when first asked for.</summary>
    public static AdAssets Current => current ??= Make();

    public AdConsentData Consent { get; } = new()
    {
        name = "AdConsentData",
        DataID = "9d3f6b21-4c8e-4a57-b1e0-7f2a5c8d9e46",
    };

    public BannerData MenuBanner { get; } = new() { name = "MenuBanner", androidUnitID = "kavrix.banner.menu" };

    public InterstitialData Interstitial { get; } = new()
    {
        name = "IntervalInterstitial",
        androidUnitID = "kavrix.interstitial.interval",
        Preloading = true,
    };

    public RewardedData Rewarded { get; } = new()
    {
        name = "Rewarded",
        androidUnitID = "kavrix.rewarded.fuel",
        Preloading = true,
    };

    public ScriptableDataObject[] Saved => [Consent];

    /// <summary>
    /// Puts the saved answer into the offline platform, so that anything built before the consent manager wakes,
    /// such as the privacy button, already sees an earlier run's answer.
    /// </summary>
    public void UseConsent()
    {
        if (Advertising.Offline is { } offline) offline.Consent.Memory = Consent;
    }

    private static AdAssets Make()
    {
        var assets = new AdAssets();
        try
        {
            if (assets.Consent.HasSave()) assets.Consent.Load();
        }
        catch (Exception e) when (e is SaveFileUnreadableException or ArgumentException)
        {
            // An unreadable answer is kept aside and logged by the store; the form is then simply asked again.
            Log.Exception(e, assets.Consent);
        }
        return assets;
    }
}
