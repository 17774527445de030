using Kavrix.Engine;

namespace Kavrix.Optimizers;

/// <summary>Puts a picture loaded on demand into an interface image, and takes it out again when it is given back.</summary>
public sealed class LazyLoadImage : LazyLoadBehaviour<Sprite, ContentReference<Sprite>>
{
    public required Image targetImage;

    protected override void OnLoadComplete(Sprite asset) => targetImage.sprite = asset;

    protected override void OnUnload() => targetImage.sprite = null;
}
