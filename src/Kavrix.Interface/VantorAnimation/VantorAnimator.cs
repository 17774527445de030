using Kavrix.Engine;

namespace Kavrix.VantorAnimation;

/// <summary>
/// The interface's animation player: plays its steps side by side on its own clock and finishes by itself once the
/// clock passes the end of the step that ends last. Nothing plays until someone calls <see cref="Play"/>.
/// </summary>
public sealed class VantorAnimator : Component
{
    public AnimationTimeScale timeScale = AnimationTimeScale.deltaTime;
    public AnimationGroup animations = new();

    // Counts runs, so that a frame pass notices when a step's effect started or stopped the animator under it.
    private int run;

    /// <summary>How fast the clock runs against the chosen frame time.</summary>
    public float speed
    {
        get;
        set => field = AnimationBase.NotBelowZero(value);
    } = 1;

    public event Action? OnPlay;
    public event Action? OnPause;
    public event Action? OnContinue;
    public event Action? OnStop;
    public event Action? OnFinish;

    /// <summary>The clock time at which this run ends.</summary>
    public float PlayingDuration { get; private set; }

    /// <summary>The run's clock, in seconds.</summary>
    public float PlayingTime { get; private set; }

    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Starts a run from clock 0; a run under way starts again, its targets keeping their values.</summary>
    public void Play()
    {
        ResetRun();
        PlayingDuration = animations.GetDuration();
        IsPlaying = true;
        OnPlay?.Invoke();
    }

    public void Pause()
    {
        foreach (var step in animations.animations) (step as TimeBasedAnimation)?.Pause();
        IsPaused = true;
        OnPause?.Invoke();
    }

    public void Continue()
    {
        foreach (var step in animations.animations) (step as TimeBasedAnimation)?.Continue();
        IsPaused = false;
        OnContinue?.Invoke();
    }

    /// <summary>Ends the run where it stands; targets keep the values they reached.</summary>
    public void Stop()
    {
        foreach (var step in animations.animations) step.Stop();
        ResetRun();
        OnStop?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || IsPaused) return;
        var delta = timeScale == AnimationTimeScale.unscaledDeltaTime ? Time.UnscaledDelta : Time.Delta;
        PlayingTime += delta * speed;
        var thisRun = run;
        foreach (var step in animations.animations)
        {
            Advance(step);
            if (run != thisRun) return;
        }
        if (PlayingDuration > PlayingTime) return;
        ResetRun();
        OnFinish?.Invoke();
    }

    private void Advance(AnimationBase step)
    {
        if (step.IsFinish) return;
        if (PlayingTime >= step.Delay) step.Play();
        var end = step.GetTotalDuration();
        if (step is TimeBasedAnimation timed)
        {
            var length = end - step.Delay;
            timed.SetProgress(length > 0 ? Math.Clamp((PlayingTime - step.Delay) / length, 0, 1) : 0);
        }
        if (PlayingTime >= end) step.Finish();
    }

    // Returns every step to waiting without calling any of their hooks.
    private void ResetRun()
    {
        run++;
        foreach (var step in animations.animations)
        {
            step.Reset();
            if (step is TimeBasedAnimation timed) timed.IsPaused = false;
        }
        IsPlaying = false;
        IsPaused = false;
        PlayingDuration = 0;
        PlayingTime = 0;
    }
}
