namespace Kavrix.AdMobIntegration;

/// <summary>A rewarded unit: a full-screen advert that pays when watched to its end.</summary>
public sealed class RewardedData : AdsData
{
    public override string AndroidTestUnitID => TestPublisher + "5224354917";
    public override string IOSTestUnitID => TestPublisher + "1712485313";
}
