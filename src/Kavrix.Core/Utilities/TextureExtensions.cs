using Kavrix.Engine;

namespace Kavrix.Utilities;

/// <summary>Copies and resizes of textures on the graphics device: photos, thumbnails and scaled copies.</summary>
public static class TextureExtensions
{
    /// <summary>A new texture of the render texture's size and format, filled by a copy on the device.</summary>
    public static Texture2D ToTexture2D(this RenderTexture renderTexture)
    {
        var texture = new Texture2D(renderTexture.Width, renderTexture.Height, renderTexture.Format);
        Graphics.CopyTexture(renderTexture, texture);
        return texture;
    }

    /// <summary>A copy of the same size and format, resized afterwards by the multiplier when it is not 1.</summary>
    public static Texture2D GenerateCopy(this Texture2D texture, float resolutionMultiplier = 1)
    {
        var copy = new Texture2D(texture.Width, texture.Height, texture.Format) { filterMode = texture.filterMode };
        Graphics.CopyTexture(texture, copy);
        if (resolutionMultiplier != 1) copy.ResizeTexture(resolutionMultiplier);
        return copy;
    }

    /// <summary>Resizes by a multiplier of both sides, each truncated to whole pixels.</summary>
    public static bool ResizeTexture(this Texture2D texture, float resolutionMultiplier) =>
        texture.ResizeTexture((int)(texture.Width * resolutionMultiplier), (int)(texture.Height * resolutionMultiplier));

    /// <summary>
    /// Draws the texture into a temporary target of the new size, re-creates the texture at that size and reads the
    /// target back into it. Returns false, leaving the texture as it was, when it cannot be re-created.
    /// </summary>
    public static bool ResizeTexture(this Texture2D texture, int width, int height)
    {
        if (width <= 0 || height <= 0) return false;
        var target = new RenderTexture(width, height, depthBuffer: false, texture.Format);
        try
        {
            Graphics.Blit(texture, target);
            if (!texture.Reinitialize(width, height)) return false;
            Graphics.ReadPixels(target, 0, 0, width, height, texture);
            texture.Apply();
            return true;
        }
        finally
        {
            target.Release();
        }
    }
}
