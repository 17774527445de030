/*
 * Lets FadeAnimationBase drive a group's single Alpha value: with a start of 1, an end of 0 and
 * progress 0.25, it writes 0.75.
 */
using Kavrix.Engine;

namespace Kavrix.VantorAnimation;

/// <summary>Fades a fade group, and with it everything below it.</summary>
public sealed class UIGroup_FadeAnimation : FadeAnimationBase
{
    public static string MenuPath => "Fade/FadeGroup";

    public FadeGroup? uiGroup;

    public override string Title => $"FadeGroup Fade ({TargetName(uiGroup)})";

    protected override bool HasTarget => uiGroup != null;

    protected override void SetAlpha(float value) => uiGroup!.Alpha = value;

    protected override float GetAlpha() => uiGroup!.Alpha;
}
