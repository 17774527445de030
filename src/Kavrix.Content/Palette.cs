/*
 * Holds the shared base colours as read-only values, parsed from hex once when the class is first
 * used. Builders take them as they are or derive shades by multiplying or changing alpha, so
 * editing one entry also shifts the tones made from it.
 */
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>The one palette the city is composed with: warm stone and terracotta, dark asphalt, greens, a blue sea.</summary>
public static class Palette
{
    public static readonly Color Stone = Color.Hex("#D9C7A7");
    public static readonly Color StoneShade = Color.Hex("#B8A283");
    public static readonly Color Terracotta = Color.Hex("#C8643B");
    public static readonly Color Asphalt = Color.Hex("#3B3E44");
    public static readonly Color Kerb = Color.Hex("#A9A59C");
    public static readonly Color LanePaint = Color.Hex("#ECE6D2");
    public static readonly Color Leaf = Color.Hex("#5E8C4A");
    public static readonly Color LeafDark = Color.Hex("#3F6B38");
    public static readonly Color Bark = Color.Hex("#6B4B34");
    public static readonly Color Sea = Color.Hex("#2F7FB0");
    public static readonly Color Accent = Color.Hex("#F2B134");
    /// <summary>
    /// Also the tow jobs' colour, through JobSites.Colour, for rings, kept slots and map targets.
    /// </summary>
    public static readonly Color Signal = Color.Hex("#3FB27F");
    public static readonly Color Warning = Color.Hex("#D9483B");
    /// <summary>
    /// The warehouse crates scale this by 0.85, 0.9 or 0.95.
    /// </summary>
    public static readonly Color Wood = Color.Hex("#B07A45");
    public static readonly Color SkyTop = Color.Hex("#4F8FD6");
    public static readonly Color SkyHorizon = Color.Hex("#CFE4F2");
    public static readonly Color Haze = Color.Hex("#D8E6EE");
}
