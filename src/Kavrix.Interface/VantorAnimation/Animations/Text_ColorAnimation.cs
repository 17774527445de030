/*
 * Lets ColorAnimationBase drive a Text's colour: all four channels move from their values at the
 * start, and a null text only logs a warning.
 */
using Kavrix.Engine;

namespace Kavrix.VantorAnimation;

/// <summary>Blends the colour of a text label.</summary>
public sealed class Text_ColorAnimation : ColorAnimationBase
{
    public static string MenuPath => "Color/Text";

    public Text? text;

    public override string Title => $"Text Color ({TargetName(text)})";

    protected override bool HasTarget => text != null;

    protected override void SetColor(Color value) => text!.color = value;

    protected override Color GetColor() => text!.color;
}
