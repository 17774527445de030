namespace Kavrix.Engine;

/// <summary>A whole picture, such as a render target, drawn with a rectangle of its texture coordinates.</summary>
public sealed class RawImage : Graphic
{
    public IImageSource? texture;

    /// <summary>The part of the picture shown, in 0..1 coordinates from its lower-left corner.</summary>
    public Rect uvRect = new(0, 0, 1, 1);
}
