/*
 * Wraps a plain Timer built in OnCreate and ticked by OnFrame, passing its events on through this
 * component's own. Until OnCreate has run, start, stop, restart and reset calls do nothing. When
 * time runs out, onStop is raised before onTimeout.
 */
using Kavrix.Attributes;
using Kavrix.Engine;

namespace Kavrix.Utilities;

/// <summary>A timer that ticks itself every frame and raises the reactions wired to it in the scene.</summary>
public sealed class TimerBehaviour : Component
{
    public float duration = 1;
    public bool unscaledTime;
    public bool startOnAwake;

    /// <summary>
    /// Copies refreshed after each tick, so they can trail a call made between frames; IsRunning
    /// and ElapsedTime read the timer directly.
    /// </summary>
    [ReadOnly] public bool isRunning;
    [ReadOnly] public float elapsedTime;

    private Timer? timer;

    public event Action<float>? onProgress;
    public event Action? onTimeout;
    public event Action? onStart;
    public event Action? onStop;

    public float Duration => timer?.Duration ?? duration;
    public float ElapsedTime => timer?.ElapsedTime ?? 0;
    public bool IsRunning => timer?.IsRunning ?? false;

    public void StartTimer() => timer?.StartTimer();

    public void StopTimer() => timer?.StopTimer();

    public void RestartTimer() => timer?.RestartTimer();

    public void ResetTimer() => timer?.ResetTimer();

    public void SetDuration(float value)
    {
        // Kept in the field too, so a value set before OnCreate still reaches the timer built
        // there.
        duration = value;
        timer?.SetDuration(value);
    }

    protected override void OnCreate()
    {
        timer = new Timer(duration);
        timer.OnProgress += p => onProgress?.Invoke(p);
        timer.OnTimeout += () => onTimeout?.Invoke();
        timer.OnStart += () => onStart?.Invoke();
        timer.OnStop += () => onStop?.Invoke();
        if (startOnAwake) timer.StartTimer();
    }

    protected override void OnFrame()
    {
        if (timer == null) return;
        timer.Tick(unscaledTime ? Time.UnscaledDelta : Time.Delta);
        isRunning = timer.IsRunning;
        elapsedTime = timer.ElapsedTime;
    }
}
