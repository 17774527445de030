using Raylib_cs;
using EngineFont = Kavrix.Engine.Font;

namespace Kavrix.Desktop.Interface;

/// <summary>
/// Glyph atlases rasterised at the exact pixel size text is drawn at, one per face and size, so text stays crisp
/// at every window size. At most one new atlas is made a frame; until then the nearest one stands in, scaled.
/// The least recently used atlases are released when too many are kept.
/// </summary>
internal sealed class GlyphAtlases : IDisposable
{
    /// <summary>Atlas heights are whole pixels within these bounds; larger text is scaled from the largest.</summary>
    public const int MinPixelSize = 4;
    public const int MaxPixelSize = 256;

    public const int MaxAtlases = 48;

    private sealed class Entry
    {
        public Font Atlas;
        public long LastUsed;
    }

    private readonly Dictionary<(EngineFont Face, int Size), Entry> entries = [];
    private readonly Func<EngineFont, int, Font> rasterise;
    private long frame;
    private bool madeThisFrame;

    /// <summary>Atlases made by the window's font rasteriser.</summary>
    public GlyphAtlases() : this(Rasterise) { }

    /// <summary>Atlases made by a given rasteriser, so that the choice of atlases can be checked without a window.</summary>
    public GlyphAtlases(Func<EngineFont, int, Font> rasterise) => this.rasterise = rasterise;

    public int Count => entries.Count;

    /// <summary>
    /// The atlas pixel size (the face's ascent to descent, as the rasteriser counts it) for text whose em is a given
    /// number of window pixels.
    /// </summary>
    public static int PixelSize(EngineFont face, float emPixels)
    {
        var size = MathF.Round(emPixels * (face.Ascent - face.Descent) / face.UnitsPerEm);
        return (int)Math.Clamp(size, MinPixelSize, MaxPixelSize);
    }

    /// <summary>Starts a frame: one more atlas may be made.</summary>
    public void BeginFrame()
    {
        frame++;
        madeThisFrame = false;
    }

    /// <summary>The atlas for a face at a pixel size: the exact one, or the nearest made while it waits its turn.</summary>
    public Font Get(EngineFont face, int size, out bool exact)
    {
        if (entries.TryGetValue((face, size), out var entry))
        {
            entry.LastUsed = frame;
            exact = true;
            return entry.Atlas;
        }
        exact = false;
        var nearest = Nearest(face, size);
        if (madeThisFrame && nearest != null)
        {
            nearest.LastUsed = frame;
            return nearest.Atlas;
        }
        madeThisFrame = true;
        if (entries.Count >= MaxAtlases) Evict();
        entry = new Entry { Atlas = rasterise(face, size), LastUsed = frame };
        entries[(face, size)] = entry;
        exact = true;
        return entry.Atlas;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            if (entry.Atlas.Texture.Id != 0) Raylib.UnloadFont(entry.Atlas);
        entries.Clear();
    }

    private Entry? Nearest(EngineFont face, int size)
    {
        Entry? best = null;
        var bestDistance = int.MaxValue;
        foreach (var ((f, s), entry) in entries)
        {
            if (f != face) continue;
            // Prefer a larger atlas: scaling down blurs less than scaling up.
            var distance = s >= size ? s - size : 2 * (size - s);
            if (distance >= bestDistance) continue;
            bestDistance = distance;
            best = entry;
        }
        return best;
    }

    private void Evict()
    {
        (EngineFont, int) oldest = default;
        var oldestUse = long.MaxValue;
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUsed >= oldestUse) continue;
            oldestUse = entry.LastUsed;
            oldest = key;
        }
        if (entries.Remove(oldest, out var removed) && removed.Atlas.Texture.Id != 0) Raylib.UnloadFont(removed.Atlas);
    }

    private static int[]? codepoints;

    private static Font Rasterise(EngineFont face, int size)
    {
        codepoints ??= FontLoader.Codepoints();
        // Tall glyphs such as the bar reach past the nominal size; the library only warns about it.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var atlas = Raylib.LoadFontFromMemory(".ttf", face.Bytes, size, codepoints, codepoints.Length);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Drawn one texel to one pixel, a smooth filter changes nothing; scaled stand-ins look better with it.
        if (atlas.Texture.Id != 0) Raylib.SetTextureFilter(atlas.Texture, TextureFilter.Bilinear);
        return atlas;
    }
}
