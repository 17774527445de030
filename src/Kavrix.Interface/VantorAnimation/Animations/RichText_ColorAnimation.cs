/*
 * Connects a Text to ColorAnimationBase, which blends from the colour read at the start; only the
 * title and menu path differ from Text_ColorAnimation.
 */
using Kavrix.Engine;

namespace Kavrix.VantorAnimation;

/// <summary>Blends the colour of a rich-text label.</summary>
public sealed class RichText_ColorAnimation : ColorAnimationBase
{
    public static string MenuPath => "Color/RichText";

    public Text? text;

    public override string Title => $"RichText Color ({TargetName(text)})";

    protected override bool HasTarget => text != null;

    protected override void SetColor(Color value) => text!.color = value;

    protected override Color GetColor() => text!.color;
}
