using Kavrix.Engine;

namespace Kavrix.Tests.Economy.AdMobIntegration;

/// <summary>A platform whose completions the test raises by hand, from any thread.</summary>
internal sealed class FakeAdvertising : IAdvertisingPlatform
{
    public readonly List<(AdFormat format, string unit, Action<IFullScreenAd?, string?> complete)> Loads = [];
    public readonly List<FakeBanner> Banners = [];

    public IConsentService Consent => throw new NotSupportedException();
    public bool PauseAppDuringFullScreen { get; set; }

    /// <summary>Loads complete inside the call and every advert closes as soon as it shows.</summary>
    public bool Instant;

    public void Initialize(Action onComplete) => onComplete();

    public void LoadFullScreen(AdFormat format, string unitId, AdRequest request,
        Action<IFullScreenAd?, string?> onComplete)
    {
        Loads.Add((format, unitId, onComplete));
        if (Instant) onComplete(new FakeAd(format) { CloseOnShow = true }, null);
    }

    public IBannerView CreateBanner(string unitId, AdSize size, AdPosition position)
    {
        var banner = new FakeBanner();
        Banners.Add(banner);
        return banner;
    }

    public void Tick() { }

    /// <summary>Completes the latest load with a new advert and returns it.</summary>
    public FakeAd CompleteLoad()
    {
        var ad = new FakeAd(Loads[^1].format);
        Loads[^1].complete(ad, null);
        return ad;
    }
}

internal sealed class FakeAd(AdFormat format) : IFullScreenAd
{
    public bool Showable = true;
    public bool Destroyed;
    public bool FailOnShow;
    public bool CloseOnShow;
    public Action<AdReward>? Reward;

    public AdFormat Format => format;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? Closed;
    public event Action<string>? FailedToShow;

    public bool CanShow() => Showable && !Destroyed;

    public void Show(Action<AdReward>? onReward)
    {
        if (FailOnShow) FailedToShow?.Invoke("expired");
        Reward = onReward;
        if (CloseOnShow) Closed?.Invoke();
    }

    public void Destroy() => Destroyed = true;

    public void Impression() => ImpressionRecorded?.Invoke();
    public void Click() => Clicked?.Invoke();
    public void Close() => Closed?.Invoke();
}

internal sealed class FakeBanner : IBannerView
{
    public int LoadCalls;

    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;

    public void Load(AdRequest request) => LoadCalls++;
    public void Destroy() { }
    public void Fail(string error) => LoadFailed?.Invoke(error);
    public void Succeed() => Loaded?.Invoke();
    public void Impression() => ImpressionRecorded?.Invoke();
    public void Click() => Clicked?.Invoke();
}
