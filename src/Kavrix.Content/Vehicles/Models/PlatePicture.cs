using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// A plate picture made by code: white with a dark border and a blue band at the left, with dark marks where the
/// characters stand, so that a plate reads as one from a car's length away.
/// </summary>
public static class PlatePicture
{
    public const int Width = 128;
    public const int Height = 32;

    private static readonly Color Ground = Color.Hex("#F4F4F0");
    private static readonly Color Ink = Color.Hex("#1A1C20");
    private static readonly Color Band = Color.Hex("#2347A8");

    /// <summary>A plate whose character marks follow a seed, so that two cars seldom look alike.</summary>
    public static Texture2D Make(int seed = 1)
    {
        var texture = new Texture2D(Width, Height) { name = "Plate" };
        texture.Fill(Ground);
        for (var x = 0; x < Width; x++)
            for (var y = 0; y < Height; y++)
            {
                var border = x < 2 || y < 2 || x >= Width - 2 || y >= Height - 2;
                if (border) texture.SetPixel(x, y, Ink);
                else if (x < 14) texture.SetPixel(x, y, Band);
            }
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
}
