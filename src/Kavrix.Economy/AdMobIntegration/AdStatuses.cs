namespace Kavrix.AdMobIntegration;

/// <summary>Where a banner unit stands.</summary>
public enum BannerStatus
{
    NotShowing = 0,
    Loading = 1,
    Showing = 2,
}

/// <summary>Where an interstitial unit stands.</summary>
public enum InterstitialStatus
{
    NotLoaded = 0,
    Loading = 1,
    Loaded = 2,
    Showing = 3,
}

/// <summary>Where a rewarded unit stands.</summary>
public enum RewardedStatus
{
    NotLoaded = 0,
    Loading = 1,
    Loaded = 2,
    Showing = 3,
}

/// <summary>An advertising unit, known by the identifier it loads.</summary>
public interface IAdUnit
{
    string UnitID { get; }
}
