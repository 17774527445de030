/*
 * Keeps the banner units by asset and passes calls on to them. GetUnit makes a missing unit first,
 * so Show, Hide and StatusOf need no earlier Initialize, and even a status query creates the unit.
 */
using Kavrix.Engine;

namespace Kavrix.AdMobIntegration;

/// <summary>One banner unit per banner asset for the whole run.</summary>
public static class BannerManager
{
    private static Dictionary<BannerData, AdmobBanner> banners = [];

    static BannerManager() => Statics.OnReset(Initialize);

    public static void Initialize(BannerData data)
    {
        if (banners.ContainsKey(data)) return;
        banners.Add(data, new AdmobBanner(data.GetUnitID(), data.GetAdPosition(), data.GetAdSize()));
    }

    public static bool IsInitialized(BannerData data) => banners.ContainsKey(data);

    public static void Show(BannerData bannerData) => GetUnit(bannerData).Show();

    public static void Hide(BannerData bannerData) => GetUnit(bannerData).Hide();

    /// <summary>The unit's status, for screens and tests that follow a banner.</summary>
    public static BannerStatus StatusOf(BannerData data) => GetUnit(data).Status;

    private static AdmobBanner GetUnit(BannerData data)
    {
        Initialize(data);
        return banners[data];
    }

    private static void Initialize()
    {
        // Hiding destroys each live view and outdates its queued events before the units are let
        // go; the new dictionary tells assets apart by reference, not by content.
        foreach (var banner in banners.Values) banner.Hide();
        banners = new(ReferenceEqualityComparer.Instance);
    }
}
