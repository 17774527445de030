namespace Kavrix.Engine;

/// <summary>The analytics service the game reports to. Every call is fire-and-forget.</summary>
public interface IAnalyticsService
{
    /// <summary>True once <see cref="Initialize"/> has been called.</summary>
    bool IsInitialized { get; }

    /// <summary>Whether the platform asks the player for tracking consent before the service may start.</summary>
    bool RequiresTrackingAuthorization { get; }

    void Initialize();

    /// <summary>Asks the player for tracking consent; the answer arrives on the main loop.</summary>
    void RequestTrackingAuthorization(Action<TrackingAuthorization> onAnswer);

    void DesignEvent(string eventId);

    void AdEvent(AdAction action, AdType adType, string adNetwork, string placement);

    /// <summary>
    /// A piece of progression, such as a mission, was started, completed or failed. A service that keeps no
    /// progression lets it pass.
    /// </summary>
    void ProgressionEvent(ProgressionStatus status, string progression) { }
}
