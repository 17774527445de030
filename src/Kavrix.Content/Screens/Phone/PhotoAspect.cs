using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>Gives a chat picture the height that keeps its photo's shape at the bubble's width.</summary>
public sealed class PhotoAspect : Component
{
    public required RawImage image;
    public required LayoutElement element;

    private IImageSource? shown;

    protected override void OnFrame()
    {
        if (image.texture == shown) return;
        shown = image.texture;
        if (shown is not Texture photo) return;
        element.preferredHeight = element.preferredWidth * photo.Height / photo.Width;
        image.SetDirty();
    }
}
