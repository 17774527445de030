/*
 * Forwards the show events of the interstitial and rewarded managers to analytics while the
 * component is enabled, with the unit's id and whether the show succeeded.
 */
using _Project.Scripts;
using Kavrix.AdMobIntegration;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>Reports every interstitial and rewarded show request to analytics while it is enabled.</summary>
public sealed class AdAnalytics : Component
{
    protected override void OnEnable()
    {
        InterstitialManager.OnShow += Interstitial;
        RewardedManager.OnShow += Rewarded;
    }

    /// <summary>
    /// The events are static, so handlers left subscribed would outlive this component and double
    /// the next one's reports.
    /// </summary>
    protected override void OnDisable()
    {
        InterstitialManager.OnShow -= Interstitial;
        RewardedManager.OnShow -= Rewarded;
    }

    private static void Interstitial(InterstitialData data, bool isSuccess) =>
        GameAnalyticsManager.OnAdShow(AdType.Interstitial, data.GetUnitID(), isSuccess);

    private static void Rewarded(RewardedData data, bool isSuccess) =>
        GameAnalyticsManager.OnAdShow(AdType.RewardedVideo, data.GetUnitID(), isSuccess);
}
