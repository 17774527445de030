namespace Kavrix.Engine;

/// <summary>A picture the game makes or changes in code; <see cref="Apply"/> sends the changed pixels on.</summary>
public sealed class Texture2D(int width, int height, TextureFormat format = TextureFormat.RGBA32)
    : Texture(width, height, format)
{
    /// <summary>Marks the pixels as changed, so that the renderer uploads them before the next draw.</summary>
    public void Apply() => MarkChanged();
}
