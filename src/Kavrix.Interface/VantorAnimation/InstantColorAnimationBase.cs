using Kavrix.Engine;

namespace Kavrix.VantorAnimation;

/// <summary>Sets a target's colour to <see cref="color"/> the moment the step starts.</summary>
public abstract class InstantColorAnimationBase : AnimationBase
{
    public Color color = Color.White;

    protected abstract bool HasTarget { get; }

    protected abstract void SetColor(Color value);

    protected abstract Color GetColor();

    protected override void OnPlay()
    {
        if (HasTarget) SetColor(color);
        else WarnMissingTarget();
    }
}
