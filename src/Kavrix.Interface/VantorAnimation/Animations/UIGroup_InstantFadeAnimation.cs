/*
 * Passes the base's alpha straight to the group when the step starts; no start value is kept, so
 * stopping the step does not restore the old one.
 */
using Kavrix.Engine;

namespace Kavrix.VantorAnimation;

/// <summary>Sets a fade group's alpha at once.</summary>
public sealed class UIGroup_InstantFadeAnimation : InstantFadeAnimationBase
{
    public static string MenuPath => "Instant Fade/FadeGroup";

    public FadeGroup? uiGroup;

    public override string Title => $"FadeGroup Instant Fade ({TargetName(uiGroup)})";

    protected override bool HasTarget => uiGroup != null;

    protected override void SetFade(float value) => uiGroup!.Alpha = value;

    protected override float GetFade() => uiGroup!.Alpha;
}
