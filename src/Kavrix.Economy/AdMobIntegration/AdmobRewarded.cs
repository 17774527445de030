using Kavrix.Engine;

namespace Kavrix.AdMobIntegration;

/// <summary>The unit of one rewarded asset; the reward callback is handed to the platform as it comes.</summary>
public sealed class AdmobRewarded(string unitID, bool preloading)
    : AdmobFullScreen(unitID, preloading, AdFormat.Rewarded)
{
    public RewardedStatus Status => (RewardedStatus)Current;

    public void Show(Action<AdReward>? onReward) => ShowAd(onReward);

    public void ForceShow(Action<AdReward>? onReward) => ForceShowAd(onReward);
}
