namespace Kavrix.Engine;

/// <summary>The kind of advert an analytics ad event is about.</summary>
public enum AdType
{
    RewardedVideo,
    Interstitial,
    Banner,
}
