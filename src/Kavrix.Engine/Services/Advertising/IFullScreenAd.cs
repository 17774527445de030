namespace Kavrix.Engine;

/// <summary>A loaded interstitial or rewarded advert, shown at most once.</summary>
public interface IFullScreenAd
{
    AdFormat Format { get; }

    event Action? ImpressionRecorded;
    event Action? Clicked;
    event Action? Closed;

    /// <summary>Raised when a show was asked for but the advert could not be presented.</summary>
    event Action<string>? FailedToShow;

    /// <summary>Whether the advert can still be shown (it has not expired or been shown).</summary>
    bool CanShow();

    /// <summary>Presents the advert; a rewarded one calls <paramref name="onReward"/> once it was watched through.</summary>
    void Show(Action<AdReward>? onReward);

    void Destroy();
}
