using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// The police band along a patrol car's flanks: deep blue with the word in both languages in white between two thin white lines,
/// and a row of blue and white checks along its lower edge. All police cars share the one picture.
/// </summary>
public static class PoliceLivery
{
    public const int Width = 256;
    public const int Height = 32;
    public const string Word = "POLICE - POLİS";

    public static readonly Color Blue = Color.Hex("#1F4A8C");
    private const int Scale = 2;
    private static Texture2D? picture;

    static PoliceLivery() => Statics.OnReset(() => picture = null);

    public static Texture2D Picture() => picture ??= Make();

    private static Texture2D Make()
    {
        var texture = new Texture2D(Width, Height) { name = "Police livery" };
        const int Checks = 8;
        for (var x = 0; x < Width; x++)
            for (var y = 0; y < Height; y++)
            {
                var check = y < Checks && (x / Checks + y / (Checks / 2)) % 2 == 0;
                var line = y is Checks or Checks + 1 or Height - 3 or Height - 4;
                texture.SetPixel(x, y, check || line ? Color.White : Blue);
            }
        var width = BlockLetters.Measure(Word) * Scale;
        // The empty cedilla row dips to the checks' line; the dot row above the letters stays inside the band.
        BlockLetters.Write(texture, Word, (Width - width) / 2, Checks + 1, Scale, Color.White);
        texture.Apply();
        return texture;
    }
}
