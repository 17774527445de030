using Kavrix.Engine;

namespace Kavrix.VantorAnimation;

/// <summary>
/// One step of an animator's run: it starts when the run's clock passes its delay and ends when the clock passes its
/// total duration. Steps are plain values held by reference, so one list holds steps of every kind.
/// </summary>
public abstract class AnimationBase : IAnimation
{
    /// <summary>Clock time at which the step starts, in seconds.</summary>
    public float Delay
    {
        get;
        set => field = NotBelowZero(value);
    }

    /// <summary>The step has started and not ended.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The step has ended in this run.</summary>
    public bool IsFinish { get; private set; }

    public abstract string Title { get; }

    /// <summary>The clock time at which the step ends.</summary>
    public virtual float GetTotalDuration() => Delay;

    /// <summary>Clears the step's state without calling any of its hooks.</summary>
    public void Reset()
    {
        IsPlaying = false;
        IsFinish = false;
    }

    public void Play()
    {
        if (IsFinish || IsPlaying) return;
        IsPlaying = true;
        IsFinish = false;
        OnPlay();
    }

    public void Stop()
    {
        if (!IsPlaying || IsFinish) return;
        IsPlaying = false;
        IsFinish = false;
        OnStop();
    }

    public void Finish()
    {
        if (!IsPlaying || IsFinish) return;
        IsPlaying = false;
        IsFinish = true;
        OnFinish();
    }

    protected virtual void OnPlay() { }

    protected virtual void OnStop() { }

    protected virtual void OnFinish() { }

    /// <summary>The name shown for a target in a title: its object's name, or "none" when it is not set.</summary>
    protected static string TargetName(Component? target) => target is null ? "none" : target.Name;

    protected static string TargetName(SceneObject? target) => target is null ? "none" : target.Name;

    protected static string TargetName(Transform? target) => target is null ? "none" : target.SceneObject.Name;

    /// <summary>Tells that a step started without its target; it then leaves everything as it is.</summary>
    protected void WarnMissingTarget() => Log.Warning($"The step {Title} has no target and does nothing.");

    // NaN becomes 0 too, so a broken value cannot stall a run.
    internal static float NotBelowZero(float value) => value > 0 ? value : 0;
}
