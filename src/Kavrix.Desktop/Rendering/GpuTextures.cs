using Raylib_cs;
using Engine = Kavrix.Engine;

namespace Kavrix.Desktop.Rendering;

/// <summary>
/// The device copies of the game's textures. A texture is uploaded when first drawn and again only when its version
/// changed; a render texture lives on the device, where the cameras draw into it. A copy is freed when its render
/// texture is released or when the game no longer holds its texture, so photos and passing pictures do not pile up.
/// </summary>
internal sealed unsafe class GpuTextures : IDisposable
{
    private sealed class Entry
    {
        public Texture2D Texture;
        public RenderTexture2D Target;
        public bool IsTarget;
        public int Version = int.MinValue;
        public int Width;
        public int Height;
        public Engine.TextureFormat Format;
        public Engine.FilterMode Filter;
    }

    private readonly DeviceCopies<Engine.Texture, Entry> entries = new(texture => texture.Id, Free);

    /// <summary>Frees the copies of textures that are gone; called once a picture, before drawing.</summary>
    public void Sweep() => entries.Sweep();

    /// <summary>A texture to sample: uploaded if it changed, or the colour buffer of a render texture.</summary>
    public Texture2D Get(Engine.Texture texture)
    {
        if (texture is Engine.RenderTexture target) return GetTarget(target).Texture;
        var entry = entries.Find(texture);
        if (entry == null)
        {
            entry = new Entry();
            entries.Add(texture, entry);
        }
        if (entry.Version == texture.Version && entry.Filter == texture.filterMode) return entry.Texture;
        fixed (byte* data = texture.Data)
        {
            if (entry.Texture.Id == 0 || entry.Width != texture.Width || entry.Height != texture.Height ||
                entry.Format != texture.Format)
            {
                if (entry.Texture.Id != 0) Rlgl.UnloadTexture(entry.Texture.Id);
                var format = PixelFormatOf(texture.Format);
                entry.Texture = new Texture2D
                {
                    Id = Rlgl.LoadTexture(data, texture.Width, texture.Height, format, 1),
                    Width = texture.Width,
                    Height = texture.Height,
                    Mipmaps = 1,
                    Format = format,
                };
                Raylib.SetTextureWrap(entry.Texture, TextureWrap.Repeat);
            }
            else
            {
                Raylib.UpdateTexture(entry.Texture, data);
            }
        }
        // Smooth textures get a mip chain, so that patterns repeated over large surfaces do not shimmer.
        var smooth = texture.filterMode != Engine.FilterMode.Point;
        if (smooth) Raylib.GenTextureMipmaps(ref entry.Texture);
        Raylib.SetTextureFilter(entry.Texture, smooth ? TextureFilter.Trilinear : TextureFilter.Point);
        entry.Version = texture.Version;
        entry.Width = texture.Width;
        entry.Height = texture.Height;
        entry.Format = texture.Format;
        entry.Filter = texture.filterMode;
        return entry.Texture;
    }

    /// <summary>The device target of a render texture, made (or made anew at a new size) when needed.</summary>
    public RenderTexture2D GetTarget(Engine.RenderTexture texture)
    {
        texture.Create();
        var entry = entries.Find(texture);
        if (entry == null)
        {
            entry = new Entry { IsTarget = true };
            entries.Add(texture, entry);
        }
        if (entry.Target.Id != 0 && entry.Width == texture.Width && entry.Height == texture.Height) return entry.Target;
        if (entry.Target.Id != 0) Raylib.UnloadRenderTexture(entry.Target);
        entry.Target = Raylib.LoadRenderTexture(texture.Width, texture.Height);
        Raylib.SetTextureFilter(entry.Target.Texture, TextureFilter.Bilinear);
        entry.Width = texture.Width;
        entry.Height = texture.Height;
        return entry.Target;
    }

    /// <summary>Whether a render texture has been drawn on the device, so that its pixels are there.</summary>
    public bool HasTarget(Engine.RenderTexture texture) => entries.Find(texture) is { Target.Id: not 0 };

    /// <summary>Reads a device target's pixels into a managed texture of the same size, row 0 at the bottom.</summary>
    public void ReadTarget(Engine.RenderTexture source, int x, int y, int width, int height, Engine.Texture into)
    {
        var image = Raylib.LoadImageFromTexture(GetTarget(source).Texture);
        try
        {
            var pixels = (byte*)image.Data;
            var bpp = Engine.Texture.BytesPerPixel(into.Format);
            for (var row = 0; row < height && row < into.Height; row++)
                for (var column = 0; column < width && column < into.Width; column++)
                {
                    var sx = Math.Clamp(x + column, 0, image.Width - 1);
                    var sy = Math.Clamp(y + row, 0, image.Height - 1);
                    var from = (sy * image.Width + sx) * 4;
                    var to = (row * into.Width + column) * bpp;
                    for (var c = 0; c < bpp; c++) into.Data[to + c] = pixels[from + c];
                }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Release(Engine.RenderTexture texture) => entries.Release(texture);

    public void Dispose() => entries.Clear();

    private static void Free(Entry entry)
    {
        if (entry.IsTarget && entry.Target.Id != 0) Raylib.UnloadRenderTexture(entry.Target);
        else if (entry.Texture.Id != 0) Rlgl.UnloadTexture(entry.Texture.Id);
    }

    private static PixelFormat PixelFormatOf(Engine.TextureFormat format) => format switch
    {
        Engine.TextureFormat.RGB24 => PixelFormat.UncompressedR8G8B8,
        Engine.TextureFormat.R8 => PixelFormat.UncompressedGrayscale,
        _ => PixelFormat.UncompressedR8G8B8A8,
    };
}
