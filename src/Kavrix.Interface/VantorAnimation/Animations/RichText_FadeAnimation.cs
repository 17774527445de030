using Kavrix.Engine;

namespace Kavrix.VantorAnimation;

/// <summary>Fades a rich-text label: only its alpha changes, its colour is read afresh at each write.</summary>
public sealed class RichText_FadeAnimation : FadeAnimationBase
{
    public static string MenuPath => "Fade/RichText";

    public Text? text;

    public override string Title => $"RichText Fade ({TargetName(text)})";

    protected override bool HasTarget => text != null;

    protected override void SetAlpha(float value) => text!.color = text.color.WithAlpha(value);

    protected override float GetAlpha() => text!.color.A;
}
