namespace Kavrix.Engine;

/// <summary>
/// Copies between textures on the graphics device. Without a window they work on the managed pixels; the desktop
/// installs a device that does them on the GPU.
/// </summary>
public static class Graphics
{
    internal static IGraphicsDevice Device { get; set; } = new ManagedGraphicsDevice();

    /// <summary>Copies every pixel of one texture into another of the same size and format.</summary>
    public static void CopyTexture(Texture source, Texture destination)
    {
        if (source.Width != destination.Width || source.Height != destination.Height ||
            source.Format != destination.Format)
            throw new ArgumentException(
                $"Cannot copy {source} into {destination}: the size and format must be the same.");
        Device.Copy(source, destination);
    }

    /// <summary>Draws a texture over the whole of a render texture, scaled to its size.</summary>
    public static void Blit(Texture source, RenderTexture destination)
    {
        destination.Create();
        Device.Blit(source, destination);
    }

    /// <summary>Reads a rectangle of a render texture into the bottom left of a texture.</summary>
    public static void ReadPixels(RenderTexture source, int x, int y, int width, int height, Texture2D destination)
    {
        Device.ReadPixels(source, x, y, width, height, destination);
    }
}
