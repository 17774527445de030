using System.Collections;
using System.Globalization;
using Kavrix.AdMobIntegration;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.Patterns.Singleton;

namespace _Project.Scripts;

/// <summary>
/// Shows an interstitial at a fixed interval of game time during play, after a short countdown panel so that
/// the advert never comes without warning. The interval may come from the remote key "ads_interval".
/// </summary>
public sealed class IntervalADManager : Singleton<IntervalADManager>
{
    public const string RemoteKey = "ads_interval";

    public required UIElement loadingElement;
    public required UIProgress loadingProgress;

    /// <summary>Game seconds before each advert; five minutes keeps them rare.</summary>
    public float intervalDuration = 300;

    /// <summary>Game seconds the countdown panel is on show before the advert.</summary>
    public float showWaitDuration = 3;

    /// <summary>Whether the analytics service has started and its remote configuration is ready.</summary>
    public Func<bool>? remoteConfigReady;

    /// <summary>Looks up a remote text value by key, with the fallback given.</summary>
    public Func<string, string, string>? remoteValue;

    private InterstitialADS? interstitialAd;

    /// <summary>Raised when a countdown begins, for screens that follow the cycle.</summary>
    public event Action? OnCountdown;

    protected override void OnValidate()
    {
        intervalDuration = Math.Max(0, intervalDuration);
        showWaitDuration = Math.Max(0, showWaitDuration);
    }

    protected override void OnCreate()
    {
        interstitialAd = sceneObject.GetComponent<InterstitialADS>();
        base.OnCreate();
        if (interstitialAd == null)
        {
            Log.Error("The interval advert needs an interstitial component beside it.", this);
            return;
        }
        StartRoutine(Cycle(interstitialAd));
    }

    protected override void OnFirstFrame() => StartRoutine(ReadRemoteInterval());

    /// <summary>Reads a remote interval invariantly; a value that is not a finite number of at least 0 is ignored.</summary>
    public static bool TryParseInterval(string text, out float seconds) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out seconds)
        && float.IsFinite(seconds) && seconds >= 0;

    private IEnumerator Cycle(InterstitialADS ad)
    {
        while (true)
        {
            ad.LoadAd();
            yield return Wait.Seconds(intervalDuration);
            yield return Wait.Until(ad.IsReady);
            OnCountdown?.Invoke();
            loadingElement.Show();
            var timer = 0f;
            while (true)
            {
                if (timer >= showWaitDuration)
                {
                    loadingElement.Hide();
                    break;
                }
                timer += Time.Delta;
                loadingProgress.SetValueNow(timer / showWaitDuration);
                yield return null;
            }
            ad.ForceShow();
        }
    }

    private IEnumerator ReadRemoteInterval()
    {
        if (!Application.IsDevMode) yield return Wait.Until(() => remoteConfigReady?.Invoke() == true);
        var fallback = intervalDuration.ToString(CultureInfo.InvariantCulture);
        var text = remoteValue?.Invoke(RemoteKey, fallback) ?? fallback;
        if (TryParseInterval(text, out var seconds)) intervalDuration = seconds;
    }
}
