using Kavrix.Engine;

namespace Kavrix.AdMobIntegration;

/// <summary>One rewarded unit per rewarded asset for the whole run; reports every show.</summary>
public static class RewardedManager
{
    public delegate void ShowHandler(RewardedData rewardedAd, bool isSuccess);

    private static Dictionary<RewardedData, AdmobRewarded> rewardeds = [];

    static RewardedManager() => Statics.OnReset(Initialize);

    /// <summary>Raised before every show request with whether the advert was ready; a forced show counts as one.</summary>
    public static event ShowHandler? OnShow;

    public static void Initialize(RewardedData data)
    {
        if (rewardeds.ContainsKey(data)) return;
        rewardeds.Add(data, new AdmobRewarded(data.GetUnitID(), data.Preloading));
    }

    public static bool IsInitialized(RewardedData data) => rewardeds.ContainsKey(data);

    public static AdmobRewarded GetUnit(RewardedData data)
    {
        Initialize(data);
        return rewardeds[data];
    }

    public static void LoadAd(RewardedData data) => GetUnit(data).LoadAd();

    /// <summary>Shows the advert when ready; <paramref name="rewardCallback"/> runs when the reward is earned.</summary>
    public static void Show(RewardedData data, Action<AdReward>? rewardCallback)
    {
        var unit = GetUnit(data);
        OnShow?.Invoke(data, unit.IsReady());
        unit.Show(rewardCallback);
    }

    public static void ForceShow(RewardedData data, Action<AdReward>? rewardCallback)
    {
        var unit = GetUnit(data);
        OnShow?.Invoke(data, true);
        unit.ForceShow(rewardCallback);
    }

    public static bool IsReady(RewardedData data) => GetUnit(data).IsReady();

    private static void Initialize()
    {
        foreach (var unit in rewardeds.Values) unit.Discard();
        rewardeds = new(ReferenceEqualityComparer.Instance);
        OnShow = null;
    }
}
