using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// Draws the full-screen advert the offline platform shows, over the game: the business's name, line and colour,
/// a close button for an interstitial once it may be closed, and for a rewarded advert a skip button and the
/// seconds left until it pays.
/// </summary>
public sealed class AdFullScreenView : Component
{
    public required SceneObject overlay;
    public required Text brand;
    public required Text line;
    public required RoundedBox card;
    public required Button advertPress;
    public required Button closeButton;
    public required AdNumberText closeLabel;
    public required SceneObject rewardCountdown;
    public required SceneObject rewardEarned;

    private OfflineFullScreenAd? drawn;

    /// <summary>The advert on screen, if any.</summary>
    public OfflineFullScreenAd? Ad => Advertising.Offline?.Showing;

    protected override void OnCreate()
    {
        closeButton.OnClick += () => Ad?.Close();
        advertPress.OnClick += () => Ad?.Click();
        overlay.SetActive(false);
    }

    protected override void OnFrame()
    {
        var ad = Ad;
        if (overlay.ActiveSelf != (ad != null)) overlay.SetActive(ad != null);
        if (ad == null)
        {
            drawn = null;
            return;
        }
        if (!ReferenceEquals(ad, drawn))
        {
            drawn = ad;
            AdCopy.Show(brand.sceneObject.GetComponent<LocalizedText>()!, ad.Advert, line: false);
            AdCopy.Show(line.sceneObject.GetComponent<LocalizedText>()!, ad.Advert, line: true);
            card.color = AdColours.Of(ad.Advert);
        }
        var rewarded = ad.Format == AdFormat.Rewarded;
        closeLabel.key = ad.CanClose
            ? rewarded && !ad.WatchedToEnd ? "ads.skip" : "ads.close"
            : rewarded ? "ads.skipIn" : "ads.closeIn";
        SetActive(rewardCountdown, rewarded && !ad.WatchedToEnd);
        SetActive(rewardEarned, rewarded && ad.WatchedToEnd);
    }

    /// <summary>Whole seconds until the advert may be closed.</summary>
    public int SecondsToClose() => Ad is { } ad ? Math.Max(0, (int)MathF.Ceiling(ad.CloseAfter - ad.Watched)) : 0;

    /// <summary>Whole seconds until a rewarded advert pays.</summary>
    public int SecondsToReward() => Ad is { } ad ? Math.Max(0, (int)MathF.Ceiling(ad.Duration - ad.Watched)) : 0;

    private static void SetActive(SceneObject o, bool active)
    {
        if (o.ActiveSelf != active) o.SetActive(active);
    }
}
