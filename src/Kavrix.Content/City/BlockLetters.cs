using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// A small square-dot typeface for writing into textures made by code: plates and street signs. Each capital,
/// digit and the Turkish capitals stand five dots wide and seven high, with a row above for dots and breves and
/// a row below for cedillas. Letters it does not know are left as spaces.
/// </summary>
public static class BlockLetters
{
    public const int GlyphWidth = 5;
    public const int GlyphHeight = 9;
    public const int Advance = GlyphWidth + 1;

    private static readonly Dictionary<char, string[]> Shapes = new()
    {
        ['A'] = [".###.", "#...#", "#...#", "#####", "#...#", "#...#", "#...#"],
        ['B'] = ["####.", "#...#", "#...#", "####.", "#...#", "#...#", "####."],
        ['C'] = [".###.", "#...#", "#....", "#....", "#....", "#...#", ".###."],
        ['D'] = ["####.", "#...#", "#...#", "#...#", "#...#", "#...#", "####."],
        ['E'] = ["#####", "#....", "#....", "####.", "#....", "#....", "#####"],
        ['F'] = ["#####", "#....", "#....", "####.", "#....", "#....", "#...."],
        ['G'] = [".###.", "#...#", "#....", "#.###", "#...#", "#...#", ".####"],
        ['H'] = ["#...#", "#...#", "#...#", "#####", "#...#", "#...#", "#...#"],
        ['I'] = ["#####", "..#..", "..#..", "..#..", "..#..", "..#..", "#####"],
        ['J'] = ["..###", "...#.", "...#.", "...#.", "...#.", "#..#.", ".##.."],
        ['K'] = ["#...#", "#..#.", "#.#..", "##...", "#.#..", "#..#.", "#...#"],
        ['L'] = ["#....", "#....", "#....", "#....", "#....", "#....", "#####"],
        ['M'] = ["#...#", "##.##", "#.#.#", "#.#.#", "#...#", "#...#", "#...#"],
        ['N'] = ["#...#", "##..#", "#.#.#", "#..##", "#...#", "#...#", "#...#"],
        ['O'] = [".###.", "#...#", "#...#", "#...#", "#...#", "#...#", ".###."],
        ['P'] = ["####.", "#...#", "#...#", "####.", "#....", "#....", "#...."],
        ['Q'] = [".###.", "#...#", "#...#", "#...#", "#.#.#", "#..#.", ".##.#"],
        ['R'] = ["####.", "#...#", "#...#", "####.", "#.#..", "#..#.", "#...#"],
        ['S'] = [".####", "#....", "#....", ".###.", "....#", "....#", "####."],
        ['T'] = ["#####", "..#..", "..#..", "..#..", "..#..", "..#..", "..#.."],
        ['U'] = ["#...#", "#...#", "#...#", "#...#", "#...#", "#...#", ".###."],
        ['V'] = ["#...#", "#...#", "#...#", "#...#", "#...#", ".#.#.", "..#.."],
        ['W'] = ["#...#", "#...#", "#...#", "#.#.#", "#.#.#", "##.##", "#...#"],
        ['X'] = ["#...#", "#...#", ".#.#.", "..#..", ".#.#.", "#...#", "#...#"],
        ['Y'] = ["#...#", "#...#", ".#.#.", "..#..", "..#..", "..#..", "..#.."],
        ['Z'] = ["#####", "....#", "...#.", "..#..", ".#...", "#....", "#####"],
        ['0'] = [".###.", "#...#", "#..##", "#.#.#", "##..#", "#...#", ".###."],
        ['1'] = ["..#..", ".##..", "..#..", "..#..", "..#..", "..#..", ".###."],
        ['2'] = [".###.", "#...#", "....#", "...#.", "..#..", ".#...", "#####"],
        ['3'] = ["####.", "....#", "....#", ".###.", "....#", "....#", "####."],
        ['4'] = ["...#.", "..##.", ".#.#.", "#..#.", "#####", "...#.", "...#."],
        ['5'] = ["#####", "#....", "####.", "....#", "....#", "#...#", ".###."],
        ['6'] = [".###.", "#....", "#....", "####.", "#...#", "#...#", ".###."],
        ['7'] = ["#####", "....#", "...#.", "..#..", ".#...", ".#...", ".#..."],
        ['8'] = [".###.", "#...#", "#...#", ".###.", "#...#", "#...#", ".###."],
        ['9'] = [".###.", "#...#", "#...#", ".####", "....#", "....#", ".###."],
        ['-'] = [".....", ".....", ".....", "#####", ".....", ".....", "....."],
        ['.'] = [".....", ".....", ".....", ".....", ".....", ".##..", ".##.."],
        ['$'] = ["..#..", ".####", "#.#..", ".###.", "..#.#", "####.", "..#.."],
    };

    /// <summary>Turkish capitals: the base letter and the mark above (row -1) or below (row 7).</summary>
    private static readonly Dictionary<char, (char Base, string Mark, bool Above)> Marked = new()
    {
        ['Ç'] = ('C', "..#..", false),
        ['Ş'] = ('S', "..#..", false),
        ['Ğ'] = ('G', ".###.", true),
        ['İ'] = ('I', "..#..", true),
        ['Ö'] = ('O', ".#.#.", true),
        ['Ü'] = ('U', ".#.#.", true),
    };

    /// <summary>How many dots across a line of text stands, without the space after its last letter.</summary>
    public static int Measure(string text) => Math.Max(0, text.Length * Advance - 1);

    /// <summary>Whether a dot of a letter is inked; row 0 is the mark row above, 8 the one below.</summary>
    public static bool Inked(char c, int column, int row)
    {
        if ((uint)column >= GlyphWidth || (uint)row >= GlyphHeight) return false;
        c = char.ToUpperInvariant(c);
        if (Marked.TryGetValue(c, out var marked))
        {
            if (row == 0) return marked.Above && marked.Mark[column] == '#';
            if (row == GlyphHeight - 1) return !marked.Above && marked.Mark[column] == '#';
            c = marked.Base;
        }
        if (row is 0 or GlyphHeight - 1) return false;
        return Shapes.TryGetValue(c, out var shape) && shape[row - 1][column] == '#';
    }

    /// <summary>
    /// Writes a line of text into a texture with its bottom-left at a pixel, each dot a square of the given scale.
    /// Rows of the texture count from the bottom, so the letters' top rows go highest.
    /// </summary>
    public static void Write(Texture2D texture, string text, int left, int bottom, int scale, Color ink)
    {
        for (var i = 0; i < text.Length; i++)
            for (var column = 0; column < GlyphWidth; column++)
                for (var row = 0; row < GlyphHeight; row++)
                {
                    if (!Inked(text[i], column, row)) continue;
                    var x0 = left + (i * Advance + column) * scale;
                    var y0 = bottom + (GlyphHeight - 1 - row) * scale;
                    for (var dx = 0; dx < scale; dx++)
                        for (var dy = 0; dy < scale; dy++)
                            texture.SetPixel(x0 + dx, y0 + dy, ink);
                }
    }
}
