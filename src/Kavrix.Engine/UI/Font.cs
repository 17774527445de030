using System.Buffers.Binary;

namespace Kavrix.Engine;

/// <summary>
/// The metrics of a TrueType face read from its bytes: glyphs per character, advance widths, kerning pairs,
/// ascent, descent and line gap. Enough to measure and wrap text without drawing it.
/// </summary>
public sealed class Font
{
    private readonly ushort[] basicGlyphs = new ushort[0x10000];
    private readonly Dictionary<int, ushort> otherGlyphs = [];
    private readonly ushort[] advances;
    private readonly Dictionary<uint, short> kerning = [];

    private Font(string name, byte[] data)
    {
        Name = name;
        Bytes = data;
        var tables = ReadTableDirectory(data);
        var head = Table(tables, "head");
        UnitsPerEm = U16(data, head + 18);
        var hhea = Table(tables, "hhea");
        Ascent = S16(data, hhea + 4);
        Descent = S16(data, hhea + 6);
        LineGap = S16(data, hhea + 8);
        int metricCount = U16(data, hhea + 34);
        GlyphCount = U16(data, Table(tables, "maxp") + 4);
        advances = new ushort[GlyphCount];
        var hmtx = Table(tables, "hmtx");
        for (var g = 0; g < GlyphCount; g++)
            advances[g] = U16(data, hmtx + 4 * Math.Min(g, metricCount - 1));
        ReadCharacterMap(data, Table(tables, "cmap"));
        if (tables.TryGetValue("kern", out var kern)) ReadKerning(data, kern);
    }

    public string Name { get; }

    /// <summary>The file itself, for a renderer that rasterises the same face.</summary>
    public byte[] Bytes { get; }

    public int UnitsPerEm { get; }

    /// <summary>Height above the baseline, in font units.</summary>
    public int Ascent { get; }

    /// <summary>Depth below the baseline, in font units (negative).</summary>
    public int Descent { get; }

    public int LineGap { get; }
    public int GlyphCount { get; }

    /// <summary>Reads a face from the bytes of a TrueType file.</summary>
    public static Font Load(string name, byte[] data)
    {
        try
        {
            return new Font(name, data);
        }
        catch (Exception e) when (e is IndexOutOfRangeException or ArgumentOutOfRangeException or KeyNotFoundException)
        {
            throw new FormatException($"Font {name} is not a readable TrueType file.", e);
        }
    }

    /// <summary>The distance from one baseline to the next at a size, in the same units as the size.</summary>
    public float LineHeight(float size) => (Ascent - Descent + LineGap) * size / UnitsPerEm;

    public float AscentAt(float size) => Ascent * size / UnitsPerEm;

    public int GlyphOf(int codePoint)
    {
        if (codePoint is >= 0 and < 0x10000) return basicGlyphs[codePoint];
        return otherGlyphs.TryGetValue(codePoint, out var g) ? g : 0;
    }

    public bool HasGlyph(int codePoint) => GlyphOf(codePoint) != 0;

    /// <summary>The advance of a character at a size; characters the face lacks take its missing-glyph width.</summary>
    public float Advance(int codePoint, float size) => advances[GlyphOf(codePoint)] * size / UnitsPerEm;

    /// <summary>The kerning adjustment between two characters at a size, 0 when the face has no pair.</summary>
    public float Kerning(int left, int right, float size)
    {
        if (kerning.Count == 0) return 0;
        var key = (uint)GlyphOf(left) << 16 | (uint)GlyphOf(right);
        return kerning.TryGetValue(key, out var value) ? value * size / UnitsPerEm : 0;
    }

    /// <summary>The width of a line of plain text at a size, with kerning.</summary>
    public float Measure(ReadOnlySpan<char> text, float size)
    {
        float width = 0;
        for (var i = 0; i < text.Length; i++)
        {
            width += Advance(text[i], size);
            if (i + 1 < text.Length) width += Kerning(text[i], text[i + 1], size);
        }
        return width;
    }

    private static Dictionary<string, int> ReadTableDirectory(byte[] data)
    {
        var version = BinaryPrimitives.ReadUInt32BigEndian(data);
        if (version is not (0x00010000 or 0x74727565)) throw new FormatException("Not a TrueType file.");
        var count = U16(data, 4);
        var tables = new Dictionary<string, int>();
        for (var i = 0; i < count; i++)
        {
            var entry = 12 + 16 * i;
            var tag = System.Text.Encoding.ASCII.GetString(data, entry, 4);
            tables[tag] = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(entry + 8));
        }
        return tables;
    }

    private static int Table(Dictionary<string, int> tables, string tag) =>
        tables.TryGetValue(tag, out var offset) ? offset : throw new FormatException($"The font has no {tag} table.");

    private void ReadCharacterMap(byte[] data, int cmap)
    {
        int count = U16(data, cmap + 2);
        int best = -1;
        var bestRank = 0;
        for (var i = 0; i < count; i++)
        {
            var record = cmap + 4 + 8 * i;
            int platform = U16(data, record);
            int encoding = U16(data, record + 2);
            var offset = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(record + 4));
            int format = U16(data, offset);
            // Prefer the full Unicode map, then the basic plane; other encodings are not text we show.
            var rank = (platform, encoding, format) switch
            {
                (3, 10, 12) or (0, 4, 12) or (0, 6, 12) => 3,
                (3, 1, 4) or (0, 3, 4) => 2,
                (0, _, 4) => 1,
                _ => 0,
            };
            if (rank > bestRank)
            {
                bestRank = rank;
                best = offset;
            }
        }
        if (best < 0) throw new FormatException("The font has no Unicode character map.");
        if (U16(data, best) == 12) ReadFormat12(data, best);
        else ReadFormat4(data, best);
    }

    private void ReadFormat4(byte[] data, int table)
    {
        var segments = U16(data, table + 6) / 2;
        var ends = table + 14;
        var starts = ends + 2 * segments + 2;
        var deltas = starts + 2 * segments;
        var ranges = deltas + 2 * segments;
        for (var s = 0; s < segments; s++)
        {
            int end = U16(data, ends + 2 * s);
            int start = U16(data, starts + 2 * s);
            var delta = S16(data, deltas + 2 * s);
            var rangeAt = ranges + 2 * s;
            int range = U16(data, rangeAt);
            for (var c = start; c <= end && c < 0xFFFF; c++)
            {
                int glyph;
                if (range == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    glyph = U16(data, rangeAt + range + 2 * (c - start));
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph < GlyphCount) basicGlyphs[c] = (ushort)glyph;
            }
        }
    }

    private void ReadFormat12(byte[] data, int table)
    {
        var groups = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(table + 12));
        for (var i = 0; i < groups; i++)
        {
            var g = data.AsSpan(table + 16 + 12 * i);
            var start = (int)BinaryPrimitives.ReadUInt32BigEndian(g);
            var end = (int)BinaryPrimitives.ReadUInt32BigEndian(g[4..]);
            var glyph = (int)BinaryPrimitives.ReadUInt32BigEndian(g[8..]);
            for (var c = start; c <= end; c++, glyph++)
            {
                if (glyph >= GlyphCount) continue;
                if (c < 0x10000) basicGlyphs[c] = (ushort)glyph;
                else otherGlyphs[c] = (ushort)glyph;
            }
        }
    }

    private void ReadKerning(byte[] data, int kern)
    {
        if (U16(data, kern) != 0) return;
        int tables = U16(data, kern + 2);
        var at = kern + 4;
        for (var t = 0; t < tables; t++)
        {
            int length = U16(data, at + 2);
            int coverage = U16(data, at + 4);
            // Horizontal pairs of format 0 only; cross-stream and minimum tables do not change advances.
            if (coverage >> 8 == 0 && (coverage & 0b111) == 1)
            {
                int pairs = U16(data, at + 6);
                for (var p = 0; p < pairs; p++)
                {
                    var pair = at + 14 + 6 * p;
                    kerning[(uint)U16(data, pair) << 16 | U16(data, pair + 2)] = S16(data, pair + 4);
                }
            }
            at += length;
        }
    }

    private static ushort U16(byte[] data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    private static short S16(byte[] data, int at) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(at));
}
