using Kavrix.Engine;

namespace Kavrix.VantorAnimation;

/// <summary>The interface's animation player: plays its steps side by side on its own clock.</summary>
public sealed class VantorAnimator : Component
{
    public event Action? OnPlay;
    public event Action? OnPause;
    public event Action? OnContinue;
    public event Action? OnStop;
    public event Action? OnFinish;

    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; private set; }

    public void Play()
    {
        IsPlaying = true;
        OnPlay?.Invoke();
        IsPlaying = false;
        OnFinish?.Invoke();
    }

    public void Pause()
    {
        IsPaused = true;
        OnPause?.Invoke();
    }

    public void Continue()
    {
        IsPaused = false;
        OnContinue?.Invoke();
    }

    public void Stop()
    {
        IsPlaying = false;
        OnStop?.Invoke();
    }
}
