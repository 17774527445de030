using Raylib_cs;

namespace Kavrix.Desktop;

/// <summary>Loads the game's typeface at a size with the glyphs of both languages.</summary>
internal static class FontLoader
{
    public const int BaseSize = 32;

    /// <summary>Latin letters, digits and signs, the Turkish letters and a few typographic marks.</summary>
    public static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 0x20; c <= 0x7E; c++) list.Add(c);
        for (var c = 0xA0; c <= 0xFF; c++) list.Add(c);
        list.AddRange([0x011E, 0x011F, 0x0130, 0x0131, 0x015E, 0x015F, 0x00C7, 0x00E7, 0x00D6, 0x00F6, 0x00DC, 0x00FC]);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20BA, 0x00B7]);
        return [.. list.Distinct()];
    }

    /// <summary>The typeface, or the library's own small font with a warning when it cannot be read.</summary>
    public static Font Load(string assemblyPath)
    {
        try
        {
            var bytes = Kavrix.Content.Typeface.ReadRegular(assemblyPath);
            var codepoints = Codepoints();
            // Tall glyphs such as the bar reach past the base size; the library only warns about it.
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            var font = Raylib.LoadFontFromMemory(".ttf", bytes, BaseSize, codepoints, codepoints.Length);
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            if (font.Texture.Id == 0 || font.GlyphCount == 0) throw new InvalidDataException("no glyphs");
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            return font;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or BadImageFormatException
                                      or UnauthorizedAccessException)
        {
            Kavrix.Engine.Log.Warning($"The typeface could not be loaded ({e.Message}); text uses a plain font.");
            return Raylib.GetFontDefault();
        }
    }
}
