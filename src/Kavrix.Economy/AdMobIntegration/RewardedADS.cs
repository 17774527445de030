using Kavrix.Engine;

namespace Kavrix.AdMobIntegration;

/// <summary>
/// Loads and shows a rewarded advert at chosen moments of its object's life and hands each reward the platform
/// grants to <see cref="OnReward"/>.
/// </summary>
public sealed class RewardedADS : Component
{
    public required RewardedData rewarded;
    public Method loadMethods;
    public Method showMethods;

    /// <summary>The moments of <see cref="RewardedADS"/>.</summary>
    [Flags]
    public enum Method
    {
        None = 0,
        FirstFrame = 1,
        Enable = 2,
        Disable = 4,
        Destroy = 8,
    }

    private Action<AdReward>? raiseReward;

    public event Action<AdReward>? OnReward;

    public void LoadAd() => RewardedManager.LoadAd(rewarded);

    public void Show() => RewardedManager.Show(rewarded, raiseReward ??= Reward);

    public void ForceShow() => RewardedManager.ForceShow(rewarded, raiseReward ??= Reward);

    public bool IsReady() => RewardedManager.IsReady(rewarded);

    protected override void OnFirstFrame() => At(Method.FirstFrame);

    protected override void OnEnable() => At(Method.Enable);

    protected override void OnDisable() => At(Method.Disable);

    protected override void OnDestroy() => At(Method.Destroy);

    private void Reward(AdReward reward) => OnReward?.Invoke(reward);

    private void At(Method moment)
    {
        if ((loadMethods & moment) != 0) LoadAd();
        if ((showMethods & moment) != 0) Show();
    }
}
