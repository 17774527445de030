using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// Plate pictures made by code: white with a dark border and a blue band at the left. A plate either carries its
/// text, written in block letters and redrawn whenever it changes, or dark marks where characters stand.
/// </summary>
public static class PlatePicture
{
    public const int Width = 128;
    public const int Height = 32;

    /// <summary>The size of a plate that carries its text: wide enough for "34 KA 271" at three pixels a dot.</summary>
    public const int TextWidth = 208;
    public const int TextHeight = 48;

    private const int TextScale = 3;
    private static readonly Color Ground = Color.Hex("#F4F4F0");
    private static readonly Color Ink = Color.Hex("#1A1C20");
    private static readonly Color Band = Color.Hex("#2347A8");

    /// <summary>A plate whose character marks follow a seed, so that two cars seldom look alike.</summary>
    public static Texture2D Make(int seed = 1)
    {
        var texture = new Texture2D(Width, Height) { name = "Plate" };
        Blank(texture, 14);
        // Seven marks in three groups, like "34 KA 271": blocks with a gap cut in each so they read as letters.
        var random = new Random(seed);
        var left = 22;
        int[] groups = [2, 2, 3];
        foreach (var count in groups)
        {
            for (var c = 0; c < count; c++)
            {
                var gapY = 9 + random.Next(12);
                for (var x = left; x < left + 9; x++)
                    for (var y = 7; y < Height - 7; y++)
                        if (!(x > left + 2 && x < left + 6 && y >= gapY && y < gapY + 4)) texture.SetPixel(x, y, Ink);
                left += 12;
            }
            left += 8;
        }
        texture.Apply();
        return texture;
    }

    /// <summary>A new plate showing a text.</summary>
    public static Texture2D ForText(string text)
    {
        var texture = new Texture2D(TextWidth, TextHeight) { name = "Plate" };
        Write(texture, text);
        return texture;
    }

    /// <summary>
    /// Draws a plate with a text over a texture of the text plate's size, in capitals, centred in the space right
    /// of the band; a text too long for it is cut at the last character that fits.
    /// </summary>
    public static void Write(Texture2D texture, string text)
    {
        const int BandWidth = 20;
        Blank(texture, BandWidth);
        var room = texture.Width - BandWidth - 8;
        var fits = Math.Max(0, (room / TextScale + 1) / BlockLetters.Advance);
        var shown = text.Trim().ToUpperInvariant();
        if (shown.Length > fits) shown = shown[..fits];
        var width = BlockLetters.Measure(shown) * TextScale;
        // The glyphs' mark rows are empty on a plate, so the seven letter rows sit in the middle.
        var bottom = (texture.Height - BlockLetters.GlyphHeight * TextScale) / 2;
        BlockLetters.Write(texture, shown, BandWidth + 4 + (room - width) / 2, bottom, TextScale, Ink);
        texture.Apply();
    }

    private static void Blank(Texture2D texture, int band)
    {
        for (var x = 0; x < texture.Width; x++)
            for (var y = 0; y < texture.Height; y++)
            {
                var border = x < 2 || y < 2 || x >= texture.Width - 2 || y >= texture.Height - 2;
                texture.SetPixel(x, y, border ? Ink : x < band ? Band : Ground);
            }
    }
}
