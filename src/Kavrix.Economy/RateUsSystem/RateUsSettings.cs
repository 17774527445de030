using Kavrix.Engine;

namespace Kavrix.RateUsSystem;

/// <summary>The rate-us prompt's design data: where the answer is saved and the game's store identities.</summary>
public sealed class RateUsSettings : DataAsset
{
    public const string StoreLinkPrefix = "market://details?id=";

    public required RateUsStatusData StatusData { get; init; }

    public string AppStoreID { get; init; } = "";

    /// <summary>The application's identifier in the store.</summary>
    public string ApplicationIdentifier { get; init; } = "";

    /// <summary>The game's store page.</summary>
    public string GetURL() => StoreLinkPrefix + ApplicationIdentifier;
}
