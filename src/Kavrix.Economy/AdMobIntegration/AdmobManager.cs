using Kavrix.Engine;
using Kavrix.Patterns.Singleton;
using Kavrix.QuickDatabase;

namespace Kavrix.AdMobIntegration;

/// <summary>
/// Asks the player for consent to advertising and starts the advertising platform once adverts may be
/// requested. Every completion is handed to the main loop before it is acted on.
/// </summary>
[ExecutionOrder(-1)]
public sealed class AdmobManager : Singleton<AdmobManager>
{
    public List<string> testDeviceIds = [];

    /// <summary>Kept with the scene; the consent request is never tagged for under-age players.</summary>
    public bool forUnderAgeOfConsent;

    /// <summary>Where the offline consent library keeps the answer; the run's memory when not set.</summary>
    public AdConsentData? consentData;

    static AdmobManager() => Statics.OnReset(() => IsInitialized = false);

    public static bool IsInitialized { get; private set; }

    public static bool CanRequestAds => Advertising.Platform.Consent.CanRequestAds;

    public static bool IsGdprRequired() => Advertising.Platform.Consent.PrivacyOptionsRequired;

    public static void ShowPrivacyOptionsFormIfRequired() =>
        Advertising.Platform.Consent.LoadAndShowFormIfRequired(error => AdCallbacks.Post(() => FormDone(error)));

    public static void ShowPrivacyOptionsForm() =>
        Advertising.Platform.Consent.ShowPrivacyOptionsForm(error => AdCallbacks.Post(() => FormDone(error)));

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsActiveInstance || consentData == null) return;
        if (consentData.HasSave()) consentData.Load();
        if (Advertising.Platform is OfflineAdvertising offline) offline.Consent.Memory = consentData;
    }

    protected override void OnFirstFrame()
    {
        AdCallbacks.EnsurePump();
        IsInitialized = false;
        var platform = Advertising.Platform;
        platform.PauseAppDuringFullScreen = true;
        var request = new ConsentRequest
        {
            TagForUnderAgeOfConsent = false,
            Geography = DebugGeography.EuropeanEconomicArea,
            TestDeviceIds = [.. testDeviceIds],
        };
        if (platform.Consent.CanRequestAds) StartPlatform();
        platform.Consent.RequestUpdate(request, error => AdCallbacks.Post(() => ConsentUpdated(error)));
    }

    private static void ConsentUpdated(string? error)
    {
        if (error != null)
        {
            Log.Error(error);
            return;
        }
        if (CanRequestAds) StartPlatform();
        else ShowPrivacyOptionsFormIfRequired();
    }

    private static void FormDone(string? error)
    {
        if (error != null)
        {
            Log.Error(error);
            return;
        }
        if (CanRequestAds) StartPlatform();
    }

    private static void StartPlatform()
    {
        if (IsInitialized) return;
        Advertising.Platform.Initialize(() => AdCallbacks.Post(() =>
        {
            IsInitialized = true;
            Log.Info("Admob Initialized");
        }));
    }
}
