/*
 * Supplies the image end of a colour blend: ColorAnimationBase reads the start colour in OnPlay
 * and writes a mix, alpha included, at each progress.
 */
using Kavrix.Engine;

namespace Kavrix.VantorAnimation;

/// <summary>Blends the colour of an UI image.</summary>
public sealed class Image_ColorAnimation : ColorAnimationBase
{
    public static string MenuPath => "Color/Image";

    public Image? image;

    public override string Title => $"Image Color ({TargetName(image)})";

    protected override bool HasTarget => image != null;

    /// <summary>
    /// The base checks HasTarget first, so image is set here.
    /// </summary>
    protected override void SetColor(Color value) => image!.color = value;

    protected override Color GetColor() => image!.color;
}
