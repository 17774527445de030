/*
 * Turns its object's life moments into load and show requests on the unit InterstitialManager
 * keeps for the asset. Each moment is one bit, so a field can combine several: FirstFrame and
 * Enable give 3, which matches Enable (3 & 2 = 2) but not Disable (3 & 4 = 0).
 */
using Kavrix.Engine;

namespace Kavrix.AdMobIntegration;

/// <summary>Loads and shows an interstitial at chosen moments of its object's life: load first, then show.</summary>
public sealed class InterstitialADS : Component
{
    public required InterstitialData interstitial;
    public Method loadMethods;
    public Method showMethods;

    /// <summary>The moments of <see cref="InterstitialADS"/>.</summary>
    [Flags]
    public enum Method
    {
        None = 0,
        FirstFrame = 1,
        Enable = 2,
        Disable = 4,
        Destroy = 8,
    }

    public void LoadAd() => InterstitialManager.LoadAd(interstitial);

    public void Show() => InterstitialManager.Show(interstitial);

    public void ForceShow() => InterstitialManager.ForceShow(interstitial);

    public bool IsReady() => InterstitialManager.IsReady(interstitial);

    protected override void OnFirstFrame() => At(Method.FirstFrame);

    protected override void OnEnable() => At(Method.Enable);

    protected override void OnDisable() => At(Method.Disable);

    protected override void OnDestroy() => At(Method.Destroy);

    private void At(Method moment)
    {
        if ((loadMethods & moment) != 0) LoadAd();
        // A load started just above finishes through the callback queue, so this shows only an
        // advert that was already loaded.
        if ((showMethods & moment) != 0) Show();
    }
}
