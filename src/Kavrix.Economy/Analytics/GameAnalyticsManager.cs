using Kavrix.Engine;
using Kavrix.Patterns.Singleton;

namespace _Project.Scripts;

/// <summary>
/// Starts the analytics service before its first frame (after the tracking-consent answer where the platform
/// asks for one, whatever the answer) and reports every advert show request of its sources as an ad event.
/// </summary>
public sealed class GameAnalyticsManager : Singleton<GameAnalyticsManager>
{
    public const string AdNetwork = "admob";

    /// <summary>The advert kinds whose show requests are reported; wired by the scene.</summary>
    public IAdShowSource[] adSources = [];

    private readonly List<(IAdShowSource source, Action<string, bool> handler)> subscriptions = [];

    protected override void OnFirstFrame()
    {
        if (!IsActiveInstance) return;
        var service = Analytics.Service;
        if (service.RequiresTrackingAuthorization) service.RequestTrackingAuthorization(_ => service.Initialize());
        else service.Initialize();
        foreach (var source in adSources)
        {
            var adType = source.AdType;
            Action<string, bool> handler = (unitId, isSuccess) => OnAdShow(adType, unitId, isSuccess);
            source.OnShow += handler;
            subscriptions.Add((source, handler));
        }
    }

    protected override void OnDestroy()
    {
        foreach (var (source, handler) in subscriptions) source.OnShow -= handler;
        subscriptions.Clear();
    }

    /// <summary>Reports one show request: a show when it was shown, a failed show otherwise.</summary>
    public static void OnAdShow(AdType adType, string unitId, bool isSuccess) =>
        Analytics.Service.AdEvent(isSuccess ? AdAction.Show : AdAction.FailedShow, adType, AdNetwork, unitId);
}
