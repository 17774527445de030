/*
 * Draws each icon in code from discs, boxes, lines and polygons, and hands it out as a texture. A
 * private lazy field holds the drawing recipe, and a public property reads its value, so the
 * painting runs at the first read and later reads share that texture. Coordinates are fractions of
 * the icon with y pointing up, and box sizes are half extents. Shapes apply in order, so a cut
 * removes only what was drawn before it.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>The car's icons of the interface, drawn like the kit's own: white on clear, tinted where used.</summary>
public static class VehicleIcons
{
    private static readonly Lazy<Texture2D> fuel = new(() => new IconPainter()
        .Box(new(0.4f, 0.48f), new(0.2f, 0.34f), 0.05f)
        .CutBox(new(0.4f, 0.64f), new(0.12f, 0.09f))
        .Box(new(0.4f, 0.12f), new(0.26f, 0.04f))
        .Line(new(0.6f, 0.7f), new(0.78f, 0.6f), 0.07f)
        .Line(new(0.78f, 0.6f), new(0.78f, 0.3f), 0.07f)
        .Line(new(0.78f, 0.3f), new(0.68f, 0.24f), 0.07f)
        .ToTexture("Fuel"));

    // The drop's sides meet its round bottom where they are tangent to it, so the outline has no corner there.
    private static readonly Lazy<Texture2D> drop = new(() => new IconPainter()
        .Disc(new(0.5f, 0.36f), 0.26f)
        .Polygon(new(0.5f, 0.88f), new(0.278f, 0.495f), new(0.722f, 0.495f))
        .ToTexture("Drop"));

    /// <summary>
    /// The cut at 0.79 lies about 0.18 from the head's centre and reaches 0.31, past the head's 0.2
    /// radius, so it opens the jaw instead of leaving a hole. The small hole comes last, or the
    /// handle would fill it.
    /// </summary>
    private static readonly Lazy<Texture2D> wrench = new(() => new IconPainter()
        .Line(new(0.24f, 0.24f), new(0.6f, 0.6f), 0.13f)
        .Disc(new(0.24f, 0.24f), 0.09f)
        .Disc(new(0.66f, 0.66f), 0.2f)
        .CutDisc(new(0.79f, 0.79f), 0.13f)
        .CutDisc(new(0.24f, 0.24f), 0.035f)
        .ToTexture("Wrench"));

    /// <summary>
    /// The cut flattens the dome at y 0.30 (0.14 + 0.16). The base, which tops out at 0.31, must
    /// follow it or be erased.
    /// </summary>
    private static readonly Lazy<Texture2D> siren = new(() => new IconPainter()
        .Disc(new(0.5f, 0.34f), 0.24f)
        .CutBox(new(0.5f, 0.14f), new(0.5f, 0.16f))
        .Box(new(0.5f, 0.25f), new(0.33f, 0.06f), 0.02f)
        .Line(new(0.5f, 0.72f), new(0.5f, 0.86f), 0.07f)
        .Line(new(0.25f, 0.6f), new(0.15f, 0.7f), 0.07f)
        .Line(new(0.75f, 0.6f), new(0.85f, 0.7f), 0.07f)
        .Line(new(0.16f, 0.4f), new(0.06f, 0.4f), 0.07f)
        .Line(new(0.84f, 0.4f), new(0.94f, 0.4f), 0.07f)
        .ToTexture("Siren"));

    private static readonly Lazy<Texture2D> wash = new(() =>
    {
        // Wheels of radius 0.07 go in after arches of 0.11 are cut, leaving a clear gap of 0.04
        // around each.
        var p = new IconPainter()
            .Box(new(0.5f, 0.28f), new(0.38f, 0.09f), 0.04f)
            .Polygon(new(0.26f, 0.36f), new(0.36f, 0.5f), new(0.64f, 0.5f), new(0.74f, 0.36f))
            .CutDisc(new(0.3f, 0.18f), 0.11f)
            .CutDisc(new(0.7f, 0.18f), 0.11f)
            .Disc(new(0.3f, 0.18f), 0.07f)
            .Disc(new(0.7f, 0.18f), 0.07f);
        // The chain's result is dropped here, so this relies on the painter changing itself. Each
        // droplet's triangle starts about on its disc's edge.
        foreach (var x in new[] { 0.3f, 0.5f, 0.7f })
            p.Disc(new(x, 0.66f), 0.055f).Polygon(new(x, 0.84f), new(x - 0.047f, 0.69f), new(x + 0.047f, 0.69f));
        return p.ToTexture("Wash");
    });

    private static readonly Lazy<Texture2D> plate = new(() =>
    {
        // Half extents of 0.44 by 0.22 less 0.37 by 0.15 leave a rim 0.07 thick on all sides.
        var p = new IconPainter()
            .Box(new(0.5f, 0.5f), new(0.44f, 0.22f), 0.07f)
            .CutBox(new(0.5f, 0.5f), new(0.37f, 0.15f));
        // Strokes stand 0.09 apart within a pair and 0.13 between pairs, so they read as three
        // groups.
        foreach (var x in new[] { 0.25f, 0.34f, 0.47f, 0.56f, 0.69f, 0.78f })
            p.Line(new(x, 0.42f), new(x, 0.58f), 0.05f);
        return p.ToTexture("Plate");
    });

    private static readonly Lazy<Texture2D> nozzle = new(() => new IconPainter()
        .Polygon(new(0.22f, 0.8f), new(0.64f, 0.8f), new(0.64f, 0.64f), new(0.34f, 0.6f))
        .Polygon(new(0.34f, 0.66f), new(0.48f, 0.66f), new(0.4f, 0.2f), new(0.26f, 0.2f))
        .Line(new(0.6f, 0.74f), new(0.86f, 0.64f), 0.08f)
        .Line(new(0.44f, 0.46f), new(0.6f, 0.5f), 0.05f)
        .Line(new(0.6f, 0.5f), new(0.6f, 0.64f), 0.05f)
        .Disc(new(0.86f, 0.46f), 0.05f)
        .Polygon(new(0.86f, 0.58f), new(0.83f, 0.48f), new(0.89f, 0.48f))
        .ToTexture("Nozzle"));

    /// <summary>
    /// The spokes end 0.32 from the centre, inside the ring's band, so no gap shows.
    /// </summary>
    private static readonly Lazy<Texture2D> steering = new(() => new IconPainter()
        .Ring(new(0.5f), 0.34f, 0.1f)
        .Disc(new(0.5f), 0.1f)
        .Line(new(0.18f, 0.5f), new(0.82f, 0.5f), 0.08f)
        .Line(new(0.5f, 0.5f), new(0.5f, 0.18f), 0.08f)
        .ToTexture("Steering"));

    public static Texture2D Fuel => fuel.Value;
    /// <summary>
    /// Named for the gauge it serves, not for the drop it draws; the same goes for the wrench
    /// below.
    /// </summary>
    public static Texture2D Dirt => drop.Value;
    public static Texture2D Damage => wrench.Value;
    public static Texture2D Siren => siren.Value;
    public static Texture2D Wash => wash.Value;
    public static Texture2D Plate => plate.Value;
    public static Texture2D Nozzle => nozzle.Value;
    public static Texture2D Steering => steering.Value;
}
