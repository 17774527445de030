/*
 * Hands a Text to InstantColorAnimationBase, whose OnPlay replaces the colour outright, so a fade
 * of the same label loses its alpha to this colour's.
 */
using Kavrix.Engine;

namespace Kavrix.VantorAnimation;

/// <summary>Sets the colour of a text label at once.</summary>
public sealed class Text_InstantColorAnimation : InstantColorAnimationBase
{
    public static string MenuPath => "Instant Color/Text";

    public Text? text;

    public override string Title => $"Text Instant Color ({TargetName(text)})";

    protected override bool HasTarget => text != null;

    protected override void SetColor(Color value) => text!.color = value;

    protected override Color GetColor() => text!.color;
}
