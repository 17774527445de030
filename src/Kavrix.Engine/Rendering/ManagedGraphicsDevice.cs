/*
 * Does texture work on the CPU with no state of its own: Blit resamples through Sample, and Render
 * fills the camera's target with one colour.
 */
namespace Kavrix.Engine;

/// <summary>The graphics device without a window: copies move managed pixels and a drawn camera only clears.</summary>
internal sealed class ManagedGraphicsDevice : IGraphicsDevice
{
    public void Copy(Texture source, Texture destination)
    {
        // Bytes move unconverted and unscaled, so the destination array must hold at least as many
        // or BlockCopy throws.
        Buffer.BlockCopy(source.Data, 0, destination.Data, 0, source.Data.Length);
        destination.MarkChanged();
    }

    public void Blit(Texture source, RenderTexture destination)
    {
        // Bilinear sampling at pixel centres, the way a drawn quad samples its texture.
        for (var y = 0; y < destination.Height; y++)
            for (var x = 0; x < destination.Width; x++)
            {
                // Going from 4 texels to 2, x = 0 gives 0.5, an even mix of texels 0 and 1; from 2
                // to 4 it gives -0.25.
                var u = (x + 0.5f) / destination.Width * source.Width - 0.5f;
                var v = (y + 0.5f) / destination.Height * source.Height - 0.5f;
                destination.SetPixel(x, y, Sample(source, u, v));
            }
        destination.MarkChanged();
    }

    public void ReadPixels(RenderTexture source, int x, int y, int width, int height, Texture2D destination)
    {
        // The offset applies to the source only; writing starts at (0, 0) and stops at the
        // destination's edge.
        for (var row = 0; row < height && row < destination.Height; row++)
            for (var column = 0; column < width && column < destination.Width; column++)
                destination.SetPixel(column, row, source.GetPixel(x + column, y + row));
    }

    public void Release(RenderTexture texture) { }

    public void Render(Camera camera)
    {
        // A camera without a target texture draws nothing here.
        if (camera.targetTexture is not { } target) return;
        target.Create();
        target.Fill(camera.clearFlags == CameraClear.Sky ? RenderSettings.skyHorizonColor : camera.backgroundColor);
    }

    private static Color Sample(Texture t, float u, float v)
    {
        if (t.filterMode == FilterMode.Point) return t.GetPixel((int)MathF.Round(u), (int)MathF.Round(v));
        // Floor, unlike a cast, rounds -0.25 down to -1, keeping the weight fx at 0.75 instead of
        // negative.
        var x0 = (int)MathF.Floor(u);
        var y0 = (int)MathF.Floor(v);
        var fx = u - x0;
        var fy = v - y0;
        var bottom = Color.Lerp(t.GetPixel(x0, y0), t.GetPixel(x0 + 1, y0), fx);
        var top = Color.Lerp(t.GetPixel(x0, y0 + 1), t.GetPixel(x0 + 1, y0 + 1), fx);
        return Color.Lerp(bottom, top, fy);
    }
}
