namespace Kavrix.Engine;

/// <summary>Which consent form is open.</summary>
public enum ConsentFormKind
{
    None,
    FirstStart,
    PrivacyOptions,
}

/// <summary>
/// The consent library of the offline platform. It behaves as in a region where consent is needed: until the
/// player answers its form, adverts may not be requested, and the privacy options stay on offer afterwards.
/// The answer lives in an <see cref="IConsentMemory"/>.
/// </summary>
public sealed class OfflineConsent : IConsentService
{
    private readonly OfflineAdvertising platform;
    private readonly List<Action<string?>> waiting = [];
    private bool updated;

    internal OfflineConsent(OfflineAdvertising platform, IConsentMemory? memory)
    {
        this.platform = platform;
        Memory = memory ?? new RunConsentMemory();
    }

    /// <summary>Where the answer is kept; a game puts its saved store in before consent is first asked for.</summary>
    public IConsentMemory Memory { get; set; }

    public ConsentStatus Status => Memory.Answered ? ConsentStatus.Obtained
        : updated ? ConsentStatus.Required : ConsentStatus.Unknown;

    public bool PrivacyOptionsRequired => updated || Memory.Answered;

    public bool CanRequestAds => Memory.Answered;

    /// <summary>The form on screen, waiting for <see cref="Answer"/>.</summary>
    public ConsentFormKind OpenForm { get; private set; }

    public void RequestUpdate(ConsentRequest request, Action<string?> onComplete) => platform.Later(() =>
    {
        updated = true;
        onComplete(null);
    });

    public void LoadAndShowFormIfRequired(Action<string?> onComplete)
    {
        if (Status != ConsentStatus.Required)
        {
            platform.Later(() => onComplete(null));
            return;
        }
        Open(ConsentFormKind.FirstStart, onComplete);
    }

    public void ShowPrivacyOptionsForm(Action<string?> onComplete)
    {
        if (!PrivacyOptionsRequired)
        {
            platform.Later(() => onComplete("Privacy options are not required"));
            return;
        }
        Open(ConsentFormKind.PrivacyOptions, onComplete);
    }

    /// <summary>The player's answer on the open form: personalised adverts or only basic ones.</summary>
    public void Answer(bool personalised)
    {
        if (OpenForm == ConsentFormKind.None) return;
        Memory.Remember(personalised);
        OpenForm = ConsentFormKind.None;
        foreach (var completion in waiting) completion(null);
        waiting.Clear();
    }

    private void Open(ConsentFormKind kind, Action<string?> onComplete)
    {
        if (OpenForm == ConsentFormKind.None) OpenForm = kind;
        waiting.Add(onComplete);
    }
}
