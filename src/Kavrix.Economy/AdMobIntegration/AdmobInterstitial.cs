/*
 * Runs the shared full-screen cycle without a reward callback; the status cast relies on both
 * enumerations having matching numbers.
 */
namespace Kavrix.AdMobIntegration;

/// <summary>The unit of one interstitial asset.</summary>
public sealed class AdmobInterstitial(string unitID, bool preloading)
    : AdmobFullScreen(unitID, preloading, Engine.AdFormat.Interstitial)
{
    public InterstitialStatus Status => (InterstitialStatus)Current;

    public void Show() => ShowAd(null);

    public void ForceShow() => ForceShowAd(null);
}
