/*
 * Subscribes to the timer component in OnEnable and unsubscribes in OnDisable, so its own events
 * stay silent while it is disabled.
 */
using Kavrix.Engine;

namespace Kavrix.Utilities;

/// <summary>Hands a timer component's events on to reactions of its own while it is enabled.</summary>
public sealed class TimerListener : Component
{
    public required TimerBehaviour timer;

    /// <summary>
    /// The forwarders are held in fields so that OnDisable removes the same delegates OnEnable
    /// added; a new lambda written there would not match and the subscription would remain.
    /// </summary>
    private readonly Action<float> progress;
    private readonly Action timeout;
    private readonly Action start;
    private readonly Action stop;

    public TimerListener()
    {
        progress = p => onProgress?.Invoke(p);
        timeout = () => onTimeout?.Invoke();
        start = () => onStart?.Invoke();
        stop = () => onStop?.Invoke();
    }

    public event Action<float>? onProgress;
    public event Action? onTimeout;
    public event Action? onStart;
    public event Action? onStop;

    protected override void OnEnable()
    {
        timer.onProgress += progress;
        timer.onTimeout += timeout;
        timer.onStart += start;
        timer.onStop += stop;
    }

    protected override void OnDisable()
    {
        timer.onProgress -= progress;
        timer.onTimeout -= timeout;
        timer.onStart -= start;
        timer.onStop -= stop;
    }
}
