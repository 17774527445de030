/*
 * Keeps the interstitial units by asset, making each on first use, and announces show requests
 * through OnShow before passing them on. With preloading set, making the unit also starts its
 * first load, so even a readiness query can begin one.
 */
using Kavrix.Engine;

namespace Kavrix.AdMobIntegration;

/// <summary>One interstitial unit per interstitial asset for the whole run; reports every show.</summary>
public static class InterstitialManager
{
    public delegate void ShowHandler(InterstitialData interstitialAd, bool isSuccess);

    private static Dictionary<InterstitialData, AdmobInterstitial> interstitials = [];

    static InterstitialManager() => Statics.OnReset(Initialize);

    /// <summary>Raised before every show request with whether the advert was ready; a forced show counts as one.</summary>
    public static event ShowHandler? OnShow;

    public static void Initialize(InterstitialData data)
    {
        if (interstitials.ContainsKey(data)) return;
        interstitials.Add(data, new AdmobInterstitial(data.GetUnitID(), data.Preloading));
    }

    public static bool IsInitialized(InterstitialData data) => interstitials.ContainsKey(data);

    public static AdmobInterstitial GetUnit(InterstitialData data)
    {
        Initialize(data);
        return interstitials[data];
    }

    public static void LoadAd(InterstitialData data) => GetUnit(data).LoadAd();

    public static void Show(InterstitialData data)
    {
        var unit = GetUnit(data);
        // IsReady also drops a loaded advert that can no longer show, so after a false report the
        // Show below does nothing.
        OnShow?.Invoke(data, unit.IsReady());
        unit.Show();
    }

    public static void ForceShow(InterstitialData data)
    {
        var unit = GetUnit(data);
        // Reported as true even when no advert is loaded; the unit then loads one and shows it on
        // arrival.
        OnShow?.Invoke(data, true);
        unit.ForceShow();
    }

    public static bool IsReady(InterstitialData data) => GetUnit(data).IsReady();

    private static void Initialize()
    {
        // Discard destroys a held advert and, if it was showing, releases the hold on play; a load
        // still under way is outdated and its advert destroyed on arrival.
        foreach (var unit in interstitials.Values) unit.Discard();
        interstitials = new(ReferenceEqualityComparer.Instance);
        OnShow = null;
    }
}
