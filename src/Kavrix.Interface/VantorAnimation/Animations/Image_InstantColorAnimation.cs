/*
 * Gives InstantColorAnimationBase an image to write to: its OnPlay sets the whole colour once,
 * alpha included, or logs a warning when image is null.
 */
using Kavrix.Engine;

namespace Kavrix.VantorAnimation;

/// <summary>Sets the colour of an UI image at once.</summary>
public sealed class Image_InstantColorAnimation : InstantColorAnimationBase
{
    public static string MenuPath => "Instant Color/Image";

    public Image? image;

    public override string Title => $"Image Instant Color ({TargetName(image)})";

    protected override bool HasTarget => image != null;

    protected override void SetColor(Color value) => image!.color = value;

    protected override Color GetColor() => image!.color;
}
