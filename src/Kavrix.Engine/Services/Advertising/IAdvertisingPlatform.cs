namespace Kavrix.Engine;

/// <summary>
/// The advertising platform the game talks to. Its completions and ad events may be raised on any thread; the
/// caller hands them to the main loop before touching game state.
/// </summary>
public interface IAdvertisingPlatform
{
    /// <summary>The consent library that decides whether adverts may be requested.</summary>
    IConsentService Consent { get; }

    /// <summary>Whether the whole application pauses while a full-screen advert shows, where the platform can.</summary>
    bool PauseAppDuringFullScreen { get; set; }

    /// <summary>Starts the platform; <paramref name="onComplete"/> follows once it is ready.</summary>
    void Initialize(Action onComplete);

    /// <summary>Loads a full-screen advert; the completion receives the advert, or none and the error's text.</summary>
    void LoadFullScreen(AdFormat format, string unitId, AdRequest request, Action<IFullScreenAd?, string?> onComplete);

    /// <summary>Makes a banner view that shows once something is loaded into it.</summary>
    IBannerView CreateBanner(string unitId, AdSize size, AdPosition position);

    /// <summary>Advances a platform that has no thread of its own; called once a frame on the main loop.</summary>
    void Tick();
}
