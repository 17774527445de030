namespace Kavrix.Utilities;

/// <summary>Counts elapsed time up to a duration; its owner ticks it with the frame time.</summary>
public sealed class Timer(float duration)
{
    public float Duration { get; private set; } = duration;
    public float ElapsedTime { get; private set; }
    public bool IsRunning { get; private set; }

    /// <summary>Strictly past the duration: a tick that lands exactly on it ends the timer but reads false here.</summary>
    public bool IsTimeout => Duration < ElapsedTime;

    /// <summary>Raised by every counting tick with the elapsed share of the duration, not clamped.</summary>
    public event Action<float>? OnProgress;

    public event Action? OnTimeout;
    public event Action? OnStart;
    public event Action? OnStop;

    public void Tick(float deltaTime)
    {
        if (!IsRunning) return;
        ElapsedTime += deltaTime;
        OnProgress?.Invoke(ElapsedTime / Duration);
        if (ElapsedTime < Duration) return;
        IsRunning = false;
        OnStop?.Invoke();
        OnTimeout?.Invoke();
    }

    /// <summary>Counts on from the kept elapsed time.</summary>
    public void StartTimer()
    {
        IsRunning = true;
        OnStart?.Invoke();
    }

    public void StopTimer()
    {
        IsRunning = false;
        OnStop?.Invoke();
    }

    public void RestartTimer()
    {
        ResetTimer();
        StartTimer();
    }

    public void ResetTimer()
    {
        ElapsedTime = 0;
        StopTimer();
    }

    public void SetDuration(float duration) => Duration = duration;
}
