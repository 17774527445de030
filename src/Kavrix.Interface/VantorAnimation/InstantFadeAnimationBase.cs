namespace Kavrix.VantorAnimation;

/// <summary>Sets a target's alpha to <see cref="alpha"/> the moment the step starts.</summary>
public abstract class InstantFadeAnimationBase : AnimationBase
{
    /// <summary>The alpha to set, from 0 to 1.</summary>
    public float alpha;

    protected abstract bool HasTarget { get; }

    protected abstract void SetFade(float value);

    protected abstract float GetFade();

    protected override void OnPlay()
    {
        if (HasTarget) SetFade(alpha);
        else WarnMissingTarget();
    }
}
