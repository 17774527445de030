/*
 * Writes one colour to a Text when the step starts, through InstantColorAnimationBase; having no
 * length of its own, the step's total duration is just its delay.
 */
using Kavrix.Engine;

namespace Kavrix.VantorAnimation;

/// <summary>Sets the colour of a rich-text label at once.</summary>
public sealed class RichText_InstantColorAnimation : InstantColorAnimationBase
{
    public static string MenuPath => "Instant Color/RichText";

    public Text? text;

    public override string Title => $"RichText Instant Color ({TargetName(text)})";

    protected override bool HasTarget => text != null;

    protected override void SetColor(Color value) => text!.color = value;

    protected override Color GetColor() => text!.color;
}
