/*
 * Drives one platform banner view through loading, showing and hiding. Show makes a view and ties
 * its events to the current generation number, and AdCallbacks carries each event to the main
 * loop. Hide and the next Show raise that number, so events still queued from an earlier view are
 * ignored.
 */
using Kavrix.Engine;

namespace Kavrix.AdMobIntegration;

/// <summary>
/// The unit of one banner asset. A failed load is reported and tried again in the next frame, never more than
/// once a frame, until the banner loads or is hidden.
/// </summary>
public sealed class AdmobBanner : IAdUnit
{
    private readonly AdPosition position;
    private readonly AdSize size;
    private IBannerView? view;
    private int generation;
    private bool retryQueued;

    public AdmobBanner(string unitID, AdPosition position, AdSize size)
    {
        UnitID = unitID;
        this.position = position;
        this.size = size;
        AdCallbacks.EnsurePump();
    }

    public string UnitID { get; }

    public BannerStatus Status { get; private set; }

    public event Action? OnShow;
    public event Action? OnHide;
    public event Action? OnAdImpressionRecorded;
    public event Action? OnAdClicked;
    public event Action<string>? OnAdLoadFailed;

    public void Show()
    {
        if (Status != BannerStatus.NotShowing) return;
        // A view can still be held here when a load-failed handler calls Show, since Status reads
        // NotShowing while that handler runs.
        view?.Destroy();
        var made = Advertising.Platform.CreateBanner(UnitID, size, position);
        // Captured by the handlers below: if this Show takes 1 and Hide then moves generation to
        // 2, a late Loaded(1) changes nothing.
        var shown = ++generation;
        made.Loaded += () => AdCallbacks.Post(() => Loaded(shown));
        made.LoadFailed += error => AdCallbacks.Post(() => LoadFailed(shown, error));
        made.ImpressionRecorded += () => AdCallbacks.Post(() => Raise(shown, OnAdImpressionRecorded));
        made.Clicked += () => AdCallbacks.Post(() => Raise(shown, OnAdClicked));
        view = made;
        Status = BannerStatus.Loading;
        made.Load(AdRequest.Empty());
    }

    public void Hide()
    {
        if (Status == BannerStatus.NotShowing) return;
        view?.Destroy();
        view = null;
        generation++;
        Status = BannerStatus.NotShowing;
        OnHide?.Invoke();
    }

    private void Loaded(int shown)
    {
        if (shown != generation || Status != BannerStatus.Loading) return;
        Status = BannerStatus.Showing;
        OnShow?.Invoke();
    }

    private void LoadFailed(int shown, string error)
    {
        if (shown != generation || Status != BannerStatus.Loading) return;
        Status = BannerStatus.NotShowing;
        OnAdLoadFailed?.Invoke(error);
        Status = BannerStatus.Loading;
        if (retryQueued) return;
        retryQueued = true;
        AdCallbacks.NextFrame(() =>
        {
            retryQueued = false;
            // Checked again because Hide or a new Show may have come since the failure; the same
            // view is reloaded, so its handlers stay attached.
            if (shown == generation && Status == BannerStatus.Loading) view?.Load(AdRequest.Empty());
        });
    }

    private void Raise(int shown, Action? handlers)
    {
        if (shown == generation) handlers?.Invoke();
    }
}
