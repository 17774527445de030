using Kavrix.Engine;

namespace Kavrix.VantorAnimation;

/// <summary>Blends a target's colour from what it had at the start to <see cref="color"/>.</summary>
public abstract class ColorAnimationBase : TimeBasedAnimation
{
    public Color color = Color.White;
    public Color startColor;

    protected abstract bool HasTarget { get; }

    protected abstract void SetColor(Color value);

    protected abstract Color GetColor();

    protected override void OnPlay()
    {
        if (!HasTarget)
        {
            WarnMissingTarget();
            return;
        }
        startColor = GetColor();
    }

    // Not clamped: an overshooting curve carries the colour past its end.
    protected override void OnProgress(float progress)
    {
        if (!HasTarget) return;
        SetColor(new Color(
            startColor.R + (color.R - startColor.R) * progress,
            startColor.G + (color.G - startColor.G) * progress,
            startColor.B + (color.B - startColor.B) * progress,
            startColor.A + (color.A - startColor.A) * progress));
    }
}
