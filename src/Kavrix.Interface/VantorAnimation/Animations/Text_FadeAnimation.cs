using Kavrix.Engine;

namespace Kavrix.VantorAnimation;

/// <summary>Fades a text label: only its alpha changes, its colour is read afresh at each write.</summary>
public sealed class Text_FadeAnimation : FadeAnimationBase
{
    public static string MenuPath => "Fade/Text";

    public Text? text;

    public override string Title => $"Text Fade ({TargetName(text)})";

    protected override bool HasTarget => text != null;

    protected override void SetAlpha(float value) => text!.color = text.color.WithAlpha(value);

    protected override float GetAlpha() => text!.color.A;
}
