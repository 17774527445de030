/*
 * Takes its adverts from the shared platform rotation and lists itself there while on show.
 * Loading only queues work, which the platform's tick later runs, raising the events from there;
 * destroying is final.
 */
namespace Kavrix.Engine;

/// <summary>A banner view of the offline platform: it shows an invented advert a few frames after loading.</summary>
public sealed class OfflineBannerView : IBannerView
{
    private readonly OfflineAdvertising platform;

    internal OfflineBannerView(OfflineAdvertising platform, string unitId, AdSize size, AdPosition position)
    {
        this.platform = platform;
        UnitId = unitId;
        Size = size;
        Position = position;
    }

    public string UnitId { get; }
    public AdSize Size { get; }
    public AdPosition Position { get; }

    /// <summary>The advert on show, or none while loading or destroyed.</summary>
    public OfflineAdvert? Advert { get; private set; }

    public bool IsDestroyed { get; private set; }

    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;

    public void Load(AdRequest request)
    {
        if (IsDestroyed) return;
        Advert = null;
        // Queued at tick 10, this runs at tick 13 if the platform has started; otherwise it is
        // queued again every three ticks.
        platform.WhenStarted(() =>
        {
            // Destroying does not withdraw a queued load, so without this second check a destroyed
            // banner would rejoin the platform's list.
            if (IsDestroyed) return;
            if (string.IsNullOrEmpty(UnitId))
            {
                LoadFailed?.Invoke("No ad unit identifier");
                return;
            }
            Advert = platform.NextAdvert();
            // A reload keeps the existing entry, since the platform skips a banner already listed.
            platform.AddBanner(this);
            Loaded?.Invoke();
            ImpressionRecorded?.Invoke();
        });
    }

    public void Click()
    {
        if (Advert != null && !IsDestroyed) Clicked?.Invoke();
    }

    public void Destroy()
    {
        IsDestroyed = true;
        Advert = null;
        platform.RemoveBanner(this);
    }
}
