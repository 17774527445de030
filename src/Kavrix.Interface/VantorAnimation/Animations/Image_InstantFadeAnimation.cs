using Kavrix.Engine;

namespace Kavrix.VantorAnimation;

/// <summary>Sets the alpha of an UI image at once, keeping its colour.</summary>
public sealed class Image_InstantFadeAnimation : InstantFadeAnimationBase
{
    public static string MenuPath => "Instant Fade/Image";

    public Image? image;

    public override string Title => $"Image Instant Fade ({TargetName(image)})";

    protected override bool HasTarget => image != null;

    protected override void SetFade(float value) => image!.color = image.color.WithAlpha(value);

    protected override float GetFade() => image!.color.A;
}
