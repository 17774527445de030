namespace Kavrix.AdMobIntegration;

/// <summary>An interstitial unit: a full-screen advert between play.</summary>
public sealed class InterstitialData : AdsData
{
    public override string AndroidTestUnitID => TestPublisher + "1033173712";
    public override string IOSTestUnitID => TestPublisher + "4411468910";
}
