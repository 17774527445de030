using Kavrix.Engine;

namespace Kavrix.VantorAnimation;

/// <summary>Sets the alpha of a text label at once, keeping its colour.</summary>
public sealed class Text_InstantFadeAnimation : InstantFadeAnimationBase
{
    public static string MenuPath => "Instant Fade/Text";

    public Text? text;

    public override string Title => $"Text Instant Fade ({TargetName(text)})";

    protected override bool HasTarget => text != null;

    protected override void SetFade(float value) => text!.color = text.color.WithAlpha(value);

    protected override float GetFade() => text!.color.A;
}
