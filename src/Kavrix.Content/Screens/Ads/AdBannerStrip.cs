using Kavrix.AdMobIntegration;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// Draws the banner the offline platform shows for one banner unit: the strip appears once the banner has
/// loaded, with the advertising business's name, line and colour, and a press on it counts as the banner's click.
/// </summary>
public sealed class AdBannerStrip : Component
{
    public required BannerData banner;
    public required SceneObject strip;
    public required Text brand;
    public required Text line;
    public required RoundedBox swatch;
    public required Button press;

    private OfflineBannerView? view;
    private OfflineAdvert? drawn;

    /// <summary>The banner view on screen, if one has loaded.</summary>
    public OfflineBannerView? View => view;

    protected override void OnCreate()
    {
        press.OnClick += () => view?.Click();
        strip.SetActive(false);
    }

    protected override void OnFrame()
    {
        view = Find();
        var advert = view?.Advert;
        if (strip.ActiveSelf != (advert != null)) strip.SetActive(advert != null);
        if (advert == null || ReferenceEquals(advert, drawn)) return;
        drawn = advert;
        AdCopy.Show(brand.sceneObject.GetComponent<LocalizedText>()!, advert, line: false);
        AdCopy.Show(line.sceneObject.GetComponent<LocalizedText>()!, advert, line: true);
        swatch.color = AdColours.Of(advert);
    }

    private OfflineBannerView? Find()
    {
        if (!BannerManager.IsInitialized(banner) || BannerManager.StatusOf(banner) != BannerStatus.Showing) return null;
        var banners = Advertising.Offline?.Banners;
        if (banners == null) return null;
        var unit = banner.GetUnitID();
        for (var i = 0; i < banners.Count; i++)
            if (banners[i].UnitId == unit && !banners[i].IsDestroyed) return banners[i];
        return null;
    }
}
