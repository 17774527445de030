/*
 * Holds a colour as four floats; its operations return new values and do not clamp the channels,
 * so scaling or the constructor can take them outside 0 to 1.
 */
using System.Globalization;
using System.Numerics;

namespace Kavrix.Engine;

/// <summary>A colour with red, green, blue and alpha from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);

    /// <summary>A colour from a hex text such as "#E07A5F" or "E07A5FFF".</summary>
    public static Color Hex(string hex)
    {
        var text = hex.TrimStart('#');
        // The length check keeps the two-character slices below in range; three-digit short forms
        // are rejected.
        if (text.Length is not (6 or 8)) throw new FormatException($"Not a colour: {hex}");
        // Two hex digits become a fraction of 255: "E0" is 224, giving about 0.878. Non-hex digits
        // make the parse throw FormatException too.
        float Part(int i) => int.Parse(text.AsSpan(i, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
        return new Color(Part(0), Part(2), Part(4), text.Length == 8 ? Part(6) : 1);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color Lerp(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return new Color(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
    /// <summary>
    /// Alpha is kept, so scaling dims or brightens without changing opacity, unlike the product of
    /// two colours.
    /// </summary>
    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A);

    public Vector4 ToVector4() => new(R, G, B, A);
}
