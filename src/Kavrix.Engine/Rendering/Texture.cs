namespace Kavrix.Engine;

/// <summary>How a texture is sampled between its pixels.</summary>
public enum FilterMode
{
    Point,
    Bilinear,
}

/// <summary>
/// Pixels in managed memory, row 0 at the bottom. <see cref="Version"/> rises on <see cref="Texture2D.Apply"/> and
/// on re-creation so that the renderer uploads a texture only when it changed.
/// </summary>
public abstract class Texture : IImageSource
{
    private static int nextId;

    protected Texture(int width, int height, TextureFormat format)
    {
        Id = Interlocked.Increment(ref nextId);
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Format = format;
        Data = new byte[Width * Height * BytesPerPixel(format)];
    }

    public string name = "";
    public FilterMode filterMode = FilterMode.Bilinear;

    /// <summary>Tells textures apart for the renderer's caches.</summary>
    public int Id { get; }

    public int Width { get; private set; }
    public int Height { get; private set; }
    public TextureFormat Format { get; private set; }

    /// <summary>The pixels, row by row from the bottom, <see cref="BytesPerPixel(TextureFormat)"/> bytes each.</summary>
    public byte[] Data { get; private set; }

    public int Version { get; protected set; }

    public static int BytesPerPixel(TextureFormat format) => format switch
    {
        TextureFormat.RGBA32 => 4,
        TextureFormat.RGB24 => 3,
        _ => 1,
    };

    public Color GetPixel(int x, int y)
    {
        x = Math.Clamp(x, 0, Width - 1);
        y = Math.Clamp(y, 0, Height - 1);
        var i = (y * Width + x) * BytesPerPixel(Format);
        return Format switch
        {
            TextureFormat.RGBA32 => new Color(Data[i] / 255f, Data[i + 1] / 255f, Data[i + 2] / 255f, Data[i + 3] / 255f),
            TextureFormat.RGB24 => new Color(Data[i] / 255f, Data[i + 1] / 255f, Data[i + 2] / 255f),
            _ => new Color(Data[i] / 255f, Data[i] / 255f, Data[i] / 255f),
        };
    }

    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) return;
        var i = (y * Width + x) * BytesPerPixel(Format);
        Data[i] = ToByte(color.R);
        if (Format == TextureFormat.R8) return;
        Data[i + 1] = ToByte(color.G);
        Data[i + 2] = ToByte(color.B);
        if (Format == TextureFormat.RGBA32) Data[i + 3] = ToByte(color.A);
    }

    /// <summary>Fills every pixel with one colour.</summary>
    public void Fill(Color color)
    {
        // One pixel is written, then the filled part is copied on after itself, doubling each time: a map camera
        // clears its picture many times a second.
        SetPixel(0, 0, color);
        var bytes = Data.AsSpan();
        for (var filled = Math.Min(BytesPerPixel(Format), bytes.Length); filled < bytes.Length;)
        {
            var count = Math.Min(filled, bytes.Length - filled);
            bytes[..count].CopyTo(bytes[filled..]);
            filled += count;
        }
    }

    /// <summary>Makes the texture anew at another size and format, with cleared pixels; false when it cannot.</summary>
    public bool Reinitialize(int width, int height, TextureFormat? format = null)
    {
        if (width <= 0 || height <= 0 || (long)width * height > MaxPixels) return false;
        Width = width;
        Height = height;
        Format = format ?? Format;
        Data = new byte[width * height * BytesPerPixel(Format)];
        Version++;
        return true;
    }

    /// <summary>The largest texture the engine makes: 16384 a side.</summary>
    public const long MaxPixels = 16384L * 16384L;

    internal void MarkChanged() => Version++;

    private static byte ToByte(float value) => (byte)Math.Clamp(MathF.Round(value * 255f), 0, 255);

    public override string ToString() => $"{(name.Length > 0 ? name : GetType().Name)} {Width}x{Height} {Format}";
}
