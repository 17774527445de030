using System.Numerics;

namespace Kavrix.Engine;

/// <summary>A region of a picture, with borders in pixels (left, bottom, right, top) that a sliced image keeps unscaled.</summary>
public sealed class Sprite
{
    public required IImageSource Source { get; init; }

    /// <summary>The region in pixels from the picture's lower-left corner; the whole picture when empty.</summary>
    public Rect Region { get; init; }

    public Vector4 Border { get; init; }

    public Rect PixelRegion => Region.Width > 0 ? Region : new Rect(0, 0, Source.Width, Source.Height);
}
