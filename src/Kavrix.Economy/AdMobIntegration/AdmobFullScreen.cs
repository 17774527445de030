using Kavrix.Engine;

namespace Kavrix.AdMobIntegration;

/// <summary>
/// The load, show and close cycle shared by interstitial and rewarded units. Every platform callback is handed
/// to the main loop first. An advert that expired or failed to show is dropped and the unit starts over from
/// not loaded, so it never sticks.
/// </summary>
public abstract class AdmobFullScreen : IAdUnit
{
    /// <summary>The cycle's states, numbered as both units' status enumerations.</summary>
    protected enum State
    {
        NotLoaded = 0,
        Loading = 1,
        Loaded = 2,
        Showing = 3,
    }

    private readonly AdFormat format;
    private IFullScreenAd? ad;
    private int generation;
    private bool holding;

    public readonly bool preloading;

    protected AdmobFullScreen(string unitID, bool preloading, AdFormat format)
    {
        UnitID = unitID;
        this.preloading = preloading;
        this.format = format;
        AdCallbacks.EnsurePump();
        if (preloading) LoadAd();
    }

    public string UnitID { get; }

    protected State Current { get; private set; }

    public event Action? OnShow;
    public event Action? OnAdClosed;
    public event Action? OnAdLoaded;
    public event Action? OnAdClicked;
    public event Action? OnAdImpressionRecorded;
    public event Action<string>? OnAdLoadFailed;

    public void LoadAd() => LoadAd(null);

    /// <summary>Starts a load when nothing is loaded; <paramref name="onLoaded"/> runs once the advert is in.</summary>
    public void LoadAd(Action? onLoaded)
    {
        DropIfStale();
        if (Current != State.NotLoaded) return;
        Current = State.Loading;
        var load = ++generation;
        Advertising.Platform.LoadFullScreen(format, UnitID, AdRequest.Empty(),
            (loaded, error) => AdCallbacks.Post(() => Loaded(load, loaded, error, onLoaded)));
    }

    /// <summary>Loaded and still showable. A loaded advert that can no longer show is dropped here.</summary>
    public bool IsReady()
    {
        DropIfStale();
        return Current == State.Loaded && ad != null && ad.CanShow();
    }

    protected void ShowAd(Action<AdReward>? onReward)
    {
        if (Current != State.Loaded || ad == null) return;
        Current = State.Showing;
        var shown = generation;
        holding = true;
        AdPlayHold.Acquire();
        ad.Show(onReward == null ? null : reward => AdCallbacks.Post(() =>
        {
            if (shown == generation) onReward(reward);
        }));
        if (Current == State.Showing && shown == generation) OnShow?.Invoke();
    }

    protected void ForceShowAd(Action<AdReward>? onReward)
    {
        if (IsReady()) ShowAd(onReward);
        else LoadAd(() => ShowAd(onReward));
    }

    /// <summary>Destroys the advert held, if any; the unit's clean-up.</summary>
    public void Discard()
    {
        Drop();
    }

    private void Loaded(int load, IFullScreenAd? loaded, string? error, Action? onLoaded)
    {
        if (load != generation || Current != State.Loading)
        {
            loaded?.Destroy();
            return;
        }
        if (loaded == null)
        {
            OnAdLoadFailed?.Invoke(error ?? "No advert was returned");
            Current = State.NotLoaded;
            return;
        }
        ad = loaded;
        loaded.ImpressionRecorded += () => AdCallbacks.Post(() => Raise(load, OnAdImpressionRecorded));
        loaded.Clicked += () => AdCallbacks.Post(() => Raise(load, OnAdClicked));
        loaded.Closed += () => AdCallbacks.Post(() => Closed(load));
        loaded.FailedToShow += reason => AdCallbacks.Post(() => FailedToShow(load, reason));
        OnAdLoaded?.Invoke();
        Current = State.Loaded;
        onLoaded?.Invoke();
    }

    private void Raise(int load, Action? handlers)
    {
        if (load == generation) handlers?.Invoke();
    }

    private void Closed(int load)
    {
        if (load != generation || Current != State.Showing) return;
        OnAdClosed?.Invoke();
        Drop();
        if (preloading) LoadAd();
    }

    private void FailedToShow(int load, string reason)
    {
        if (load != generation || Current != State.Showing) return;
        Log.Warning($"Advert {UnitID} failed to show: {reason}");
        Drop();
        if (preloading) LoadAd();
    }

    private void DropIfStale()
    {
        if (Current == State.Loaded && ad != null && !ad.CanShow()) Drop();
    }

    private void Drop()
    {
        ad?.Destroy();
        ad = null;
        generation++;
        Current = State.NotLoaded;
        if (!holding) return;
        holding = false;
        AdPlayHold.Release();
    }
}
