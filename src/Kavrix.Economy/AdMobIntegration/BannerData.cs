using Kavrix.Engine;

namespace Kavrix.AdMobIntegration;

/// <summary>A banner unit and where it sits on the screen.</summary>
public sealed class BannerData : AdsData
{
    /// <summary>Kept with the asset; banners always take the standard size.</summary>
    public AdSize size { get; init; } = AdSize.Banner;

    public AdPosition position { get; init; } = AdPosition.Bottom;

    public override string AndroidTestUnitID => TestPublisher + "6300978111";
    public override string IOSTestUnitID => TestPublisher + "2934735716";

    public AdPosition GetAdPosition() => position;

    public AdSize GetAdSize() => AdSize.Banner;
}
