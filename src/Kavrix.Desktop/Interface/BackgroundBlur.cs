using Raylib_cs;

namespace Kavrix.Desktop.Interface;

/// <summary>
/// A blurred copy of the scene for frosted panels, made at most once a frame: the picture is shrunk step by step
/// with a smooth filter and grown back the same way, which spreads every pixel over its neighbours.
/// </summary>
internal sealed class BackgroundBlur : IDisposable
{
    private const int MaxIterations = 6;
    private readonly RenderTexture2D[] levels = new RenderTexture2D[MaxIterations + 1];
    private bool ready;
    private int builtIterations;

    /// <summary>Forgets the last copy; the next request of the frame makes a new one.</summary>
    public void BeginFrame() => ready = false;

    public Texture2D Get(Texture2D scene, int downsample, int iterations)
    {
        iterations = Math.Clamp(iterations, 1, MaxIterations);
        if (ready && builtIterations == iterations) return levels[0].Texture;
        var w = Math.Max(1, scene.Width / Math.Max(1, downsample));
        var h = Math.Max(1, scene.Height / Math.Max(1, downsample));
        for (var i = 0; i <= iterations; i++)
        {
            Ensure(i, Math.Max(1, w >> i), Math.Max(1, h >> i));
        }
        Pass(scene, levels[0]);
        for (var i = 1; i <= iterations; i++) Pass(levels[i - 1].Texture, levels[i]);
        for (var i = iterations; i >= 1; i--) Pass(levels[i].Texture, levels[i - 1]);
        ready = true;
        builtIterations = iterations;
        return levels[0].Texture;
    }

    public void Dispose()
    {
        for (var i = 0; i < levels.Length; i++)
        {
            if (levels[i].Id != 0) Raylib.UnloadRenderTexture(levels[i]);
            levels[i] = default;
        }
    }

    private void Ensure(int level, int width, int height)
    {
        var target = levels[level];
        if (target.Id != 0 && target.Texture.Width == width && target.Texture.Height == height) return;
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
        levels[level] = target;
    }

    /// <summary>Copies a picture into a target at the target's size, colour as it is and fully opaque.</summary>
    private static void Pass(Texture2D from, RenderTexture2D to)
    {
        Raylib.BeginTextureMode(to);
        Raylib.ClearBackground(Color.Black);
        // The scene leaves its alpha empty, so colour is copied without blending and alpha is kept opaque.
        Rlgl.DisableColorBlend();
        Rlgl.ColorMask(true, true, true, false);
        // Rows of a target run bottom up and flat drawing runs top down: flip, so the copy keeps the same way up.
        Raylib.DrawTexturePro(from, new Rectangle(0, 0, from.Width, -from.Height),
            new Rectangle(0, 0, to.Texture.Width, to.Texture.Height), System.Numerics.Vector2.Zero, 0, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.ColorMask(true, true, true, true);
        Rlgl.EnableColorBlend();
        Raylib.EndTextureMode();
    }
}
