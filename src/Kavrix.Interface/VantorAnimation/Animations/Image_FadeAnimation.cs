using Kavrix.Engine;

namespace Kavrix.VantorAnimation;

/// <summary>Fades an UI image: only its alpha changes, its colour is read afresh at each write.</summary>
public sealed class Image_FadeAnimation : FadeAnimationBase
{
    public static string MenuPath => "Fade/Image";

    public Image? image;

    public override string Title => $"Image Fade ({TargetName(image)})";

    protected override bool HasTarget => image != null;

    protected override void SetAlpha(float value) => image!.color = image.color.WithAlpha(value);

    protected override float GetAlpha() => image!.color.A;
}
