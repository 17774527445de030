using Kavrix.Engine;

namespace Kavrix.VantorAnimation;

/// <summary>A step that lasts a while and is driven by an eased progress from its start to its end.</summary>
public abstract class TimeBasedAnimation : AnimationBase
{
    /// <summary>Length of the step in seconds.</summary>
    public float Duration
    {
        get;
        set => field = NotBelowZero(value);
    }

    /// <summary>Shapes the progress; its value may leave 0..1 when the curve overshoots.</summary>
    public Curve Ease { get; set; } = Curve.Linear(0, 0, 1, 1);

    /// <summary>The last eased progress given to the step.</summary>
    public float Progress { get; private set; }

    public bool IsPaused { get; internal set; }

    public override float GetTotalDuration() => Delay + Duration;

    public void Pause()
    {
        if (!IsPlaying || IsFinish || IsPaused) return;
        IsPaused = true;
        OnPause();
    }

    public void Continue()
    {
        if (!IsPlaying || !IsPaused || IsFinish) return;
        IsPaused = false;
        OnContinue();
    }

    /// <summary>Gives the step its progress through its duration, from 0 to 1, shaped by the easing curve.</summary>
    public void SetProgress(float progress)
    {
        if (!IsPlaying || IsFinish || IsPaused) return;
        Progress = Ease.Evaluate(progress);
        OnProgress(Progress);
    }

    protected virtual void OnPause() { }

    protected virtual void OnContinue() { }

    protected virtual void OnProgress(float progress) { }
}
