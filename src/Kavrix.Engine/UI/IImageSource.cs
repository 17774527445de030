namespace Kavrix.Engine;

/// <summary>A picture the renderer can draw from, such as a texture or a render target; sizes in pixels.</summary>
public interface IImageSource
{
    int Width { get; }
    int Height { get; }
}
