namespace Kavrix.Engine;

/// <summary>Where the player stands on consent to advertising.</summary>
public enum ConsentStatus
{
    Unknown,
    Required,
    NotRequired,
    Obtained,
}

/// <summary>The region a consent library pretends to be in, for testing its forms.</summary>
public enum DebugGeography
{
    Disabled,
    EuropeanEconomicArea,
    NotEuropeanEconomicArea,
}

/// <summary>The parameters of a consent-information update.</summary>
public sealed class ConsentRequest
{
    public bool TagForUnderAgeOfConsent { get; init; }
    public DebugGeography Geography { get; init; }
    public IReadOnlyList<string> TestDeviceIds { get; init; } = [];
}

/// <summary>
/// Asks the player for consent to advertising and remembers the answer. Completions carry an error's text, or
/// none, and may be raised on any thread.
/// </summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    /// <summary>Whether the player must be offered a way to change the answer (the privacy options).</summary>
    bool PrivacyOptionsRequired { get; }

    /// <summary>True once consent is obtained or not required.</summary>
    bool CanRequestAds { get; }

    void RequestUpdate(ConsentRequest request, Action<string?> onComplete);

    /// <summary>Shows the consent form when the player has not answered yet, else completes at once.</summary>
    void LoadAndShowFormIfRequired(Action<string?> onComplete);

    void ShowPrivacyOptionsForm(Action<string?> onComplete);
}
