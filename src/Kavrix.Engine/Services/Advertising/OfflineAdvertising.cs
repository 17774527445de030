namespace Kavrix.Engine;

/// <summary>
/// The advertising platform of a build that reaches no network: it serves the city's own invented adverts.
/// Loads and initialisation complete a few frames later, in <see cref="Tick"/>; no advert is served before the
/// platform has been started, which the game does only once consent allows it.
/// </summary>
public sealed class OfflineAdvertising : IAdvertisingPlatform
{
    /// <summary>Frames between a request and its completion.</summary>
    public const int ResponseFrames = 3;

    private readonly List<(long due, Action action)> pending = [];
    private readonly List<(long due, Action action)> due = [];
    private readonly List<OfflineBannerView> banners = [];
    private long ticks;
    private int nextAdvert;

    public OfflineAdvertising(IConsentMemory? memory = null) => Consent = new OfflineConsent(this, memory);

    IConsentService IAdvertisingPlatform.Consent => Consent;

    public OfflineConsent Consent { get; }

    public bool PauseAppDuringFullScreen { get; set; }

    public bool IsInitialized { get; private set; }

    /// <summary>The full-screen advert on screen, if any.</summary>
    public OfflineFullScreenAd? Showing { get; internal set; }

    /// <summary>The banners that have loaded and are on screen.</summary>
    public IReadOnlyList<OfflineBannerView> Banners => banners;

    public void Initialize(Action onComplete) => Later(() =>
    {
        IsInitialized = true;
        onComplete();
    });

    public void LoadFullScreen(AdFormat format, string unitId, AdRequest request,
        Action<IFullScreenAd?, string?> onComplete) => WhenStarted(() =>
    {
        if (string.IsNullOrEmpty(unitId)) onComplete(null, "No ad unit identifier");
        else onComplete(new OfflineFullScreenAd(this, format, NextAdvert()), null);
    });

    public IBannerView CreateBanner(string unitId, AdSize size, AdPosition position) =>
        new OfflineBannerView(this, unitId, size, position);

    public void Tick()
    {
        ticks++;
        Showing?.Watch(Time.UnscaledDelta);
        for (var i = 0; i < pending.Count; i++)
        {
            if (pending[i].due > ticks) continue;
            due.Add(pending[i]);
            pending.RemoveAt(i--);
        }
        foreach (var (_, action) in due) action();
        due.Clear();
    }

    internal void Later(Action action) => pending.Add((ticks + ResponseFrames, action));

    /// <summary>Serves an advert request only once the platform has started, that is after consent.</summary>
    internal void WhenStarted(Action action) => Later(() =>
    {
        if (IsInitialized) action();
        else WhenStarted(action);
    });

    internal OfflineAdvert NextAdvert() => OfflineAdvert.All[nextAdvert++ % OfflineAdvert.All.Length];

    internal void AddBanner(OfflineBannerView banner)
    {
        if (!banners.Contains(banner)) banners.Add(banner);
    }

    internal void RemoveBanner(OfflineBannerView banner) => banners.Remove(banner);
}
