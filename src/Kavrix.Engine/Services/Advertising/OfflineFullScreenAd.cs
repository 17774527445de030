namespace Kavrix.Engine;

/// <summary>
/// A full-screen advert of the offline platform. It counts real time while on screen: the player may close an
/// interstitial, or skip a rewarded one, after <see cref="CloseAfter"/>; a rewarded advert pays only once it has
/// been watched for <see cref="Duration"/>.
/// </summary>
public sealed class OfflineFullScreenAd : IFullScreenAd
{
    public const float InterstitialCloseAfter = 3;
    public const float RewardedCloseAfter = 5;
    public const float RewardedDuration = 15;

    /// <summary>A loaded advert that stays unshown this long expires.</summary>
    public const double ExpirySeconds = 3600;

    private readonly OfflineAdvertising platform;
    private readonly double loadedAt;
    private Action<AdReward>? onReward;
    private bool shown;
    private bool destroyed;

    internal OfflineFullScreenAd(OfflineAdvertising platform, AdFormat format, OfflineAdvert advert)
    {
        this.platform = platform;
        Format = format;
        Advert = advert;
        loadedAt = Time.RealNow;
    }

    public AdFormat Format { get; }
    public OfflineAdvert Advert { get; }

    /// <summary>Real seconds the advert has been on screen.</summary>
    public float Watched { get; private set; }

    public float CloseAfter => Format == AdFormat.Rewarded ? RewardedCloseAfter : InterstitialCloseAfter;

    /// <summary>How long a rewarded advert must be watched to pay; an interstitial has no end of its own.</summary>
    public float Duration => Format == AdFormat.Rewarded ? RewardedDuration : InterstitialCloseAfter;

    public bool CanClose => Watched >= CloseAfter;
    public bool WatchedToEnd => Watched >= Duration;
    public bool IsOnScreen => shown && !destroyed && platform.Showing == this;

    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? Closed;
    public event Action<string>? FailedToShow;

    public bool CanShow() => !shown && !destroyed && Time.RealNow - loadedAt < ExpirySeconds;

    public void Show(Action<AdReward>? reward)
    {
        if (!CanShow() || platform.Showing != null)
        {
            FailedToShow?.Invoke(shown ? "The advert was already shown" : "The advert cannot be shown");
            return;
        }
        shown = true;
        onReward = reward;
        platform.Showing = this;
        ImpressionRecorded?.Invoke();
    }

    /// <summary>The player pressed the advert itself.</summary>
    public void Click()
    {
        if (IsOnScreen) Clicked?.Invoke();
    }

    /// <summary>The player pressed close or skip; ignored until the advert may be closed.</summary>
    public void Close()
    {
        if (!IsOnScreen || !CanClose) return;
        platform.Showing = null;
        if (Format == AdFormat.Rewarded && WatchedToEnd) onReward?.Invoke(new AdReward("Reward", 1));
        onReward = null;
        Closed?.Invoke();
    }

    public void Destroy()
    {
        destroyed = true;
        if (platform.Showing == this) platform.Showing = null;
    }

    internal void Watch(float realSeconds) => Watched += realSeconds;
}
