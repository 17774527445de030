using Kavrix.Engine;

namespace Kavrix.VantorAnimation;

/// <summary>Sets the alpha of a rich-text label at once, keeping its colour.</summary>
public sealed class RichText_InstantFadeAnimation : InstantFadeAnimationBase
{
    public static string MenuPath => "Instant Fade/RichText";

    public Text? text;

    public override string Title => $"RichText Instant Fade ({TargetName(text)})";

    protected override bool HasTarget => text != null;

    protected override void SetFade(float value) => text!.color = text.color.WithAlpha(value);

    protected override float GetFade() => text!.color.A;
}
