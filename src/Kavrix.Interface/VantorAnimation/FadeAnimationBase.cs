namespace Kavrix.VantorAnimation;

/// <summary>Blends a target's alpha from what it had at the start to <see cref="alpha"/>.</summary>
public abstract class FadeAnimationBase : TimeBasedAnimation
{
    /// <summary>The end alpha, from 0 to 1.</summary>
    public float alpha;
    public float startAlpha;

    protected abstract bool HasTarget { get; }

    protected abstract void SetAlpha(float value);

    protected abstract float GetAlpha();

    protected override void OnPlay()
    {
        if (!HasTarget)
        {
            WarnMissingTarget();
            return;
        }
        startAlpha = GetAlpha();
    }

    // Not clamped: an overshooting curve carries the alpha past its end, as far as the target allows.
    protected override void OnProgress(float progress)
    {
        if (HasTarget) SetAlpha(startAlpha + (alpha - startAlpha) * progress);
    }
}
