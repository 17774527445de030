/*
 * Draws the map pictures in code and keeps them for reuse. IconPainter makes the shapes in unit
 * coordinates with y upward; Layered tints two textures and stacks them, and Scaled shrinks a
 * glyph to leave a margin round it. Badge joins these steps with ColourOf and GlyphOf and caches
 * the result by kind, so the icons on both maps and the police station's target share one texture.
 * The lazy pictures are drawn at first use and stay, while a statics reset empties the badge
 * cache.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// The pictures on the maps: a round badge in each place's colour with its white sign, the player's arrow and the
/// target pin of the on-screen markers. Made once per process.
/// </summary>
public static class MapIcons
{
    private const int BadgeSize = 96;

    private static readonly Lazy<Texture2D> lockGlyph = new(() => new IconPainter()
        .Ring(new(0.5f, 0.62f), 0.14f, 0.07f)
        .Box(new(0.5f, 0.38f), new(0.24f, 0.18f), 0.04f)
        .CutDisc(new(0.5f, 0.4f), 0.05f)
        .ToTexture("Lock"));

    private static readonly Lazy<Texture2D> cutlery = new(() => new IconPainter()
        .Line(new(0.36f, 0.16f), new(0.36f, 0.84f), 0.07f)
        .Line(new(0.26f, 0.84f), new(0.26f, 0.62f), 0.05f)
        .Line(new(0.46f, 0.84f), new(0.46f, 0.62f), 0.05f)
        .Box(new(0.36f, 0.6f), new(0.1f, 0.03f))
        .Line(new(0.66f, 0.16f), new(0.66f, 0.84f), 0.07f)
        .Polygon(new(0.66f, 0.86f), new(0.76f, 0.74f), new(0.76f, 0.5f), new(0.66f, 0.5f))
        .ToTexture("Cutlery"));

    private static readonly Lazy<Texture2D> bed = new(() => new IconPainter()
        .Line(new(0.16f, 0.24f), new(0.16f, 0.74f), 0.07f)
        .Box(new(0.52f, 0.4f), new(0.34f, 0.07f))
        .Line(new(0.84f, 0.24f), new(0.84f, 0.48f), 0.07f)
        .Disc(new(0.32f, 0.56f), 0.09f)
        .Box(new(0.6f, 0.55f), new(0.22f, 0.07f), 0.04f)
        .ToTexture("Bed"));

    private static readonly Lazy<Texture2D> arrow = new(() =>
    {
        // The ink repeats this outline at a smaller size, its tip at 0.8 against 0.92, so the dark
        // shape shows round it as a border. The tip points up the texture, which is north on an
        // unturned map quad.
        var shape = new IconPainter()
            .Polygon(new(0.5f, 0.92f), new(0.86f, 0.12f), new(0.5f, 0.3f), new(0.14f, 0.12f)).ToTexture("Arrow");
        var ink = new IconPainter()
            .Polygon(new(0.5f, 0.8f), new(0.76f, 0.2f), new(0.5f, 0.36f), new(0.24f, 0.2f)).ToTexture("Arrow ink");
        return Layered("Player arrow", shape, Color.Hex("#101317"), ink, Palette.Accent);
    });

    /// <summary>
    /// No tint is baked in, because MapScreens colours the pin for each target through its Image.
    /// </summary>
    private static readonly Lazy<Texture2D> pin = new(() => new IconPainter()
        .Disc(new(0.5f, 0.6f), 0.3f)
        .Polygon(new(0.5f, 0.06f), new(0.24f, 0.44f), new(0.76f, 0.44f))
        .CutDisc(new(0.5f, 0.6f), 0.12f)
        .ToTexture("Pin"));

    private static readonly Dictionary<PlaceKind, Texture2D> badges = [];

    /// <summary>
    /// Field initialisers run before this body, so the dictionary exists when its Clear is bound.
    /// </summary>
    static MapIcons() => Statics.OnReset(badges.Clear);

    public static Texture2D PlayerArrow => arrow.Value;
    public static Texture2D Pin => pin.Value;

    public static Color ColourOf(PlaceKind kind) => kind switch
    {
        PlaceKind.PoliceStation => Color.Hex("#3D7BE0"),
        PlaceKind.FuelStation => Color.Hex("#E79A1E"),
        PlaceKind.CarWash => Color.Hex("#1AA6C0"),
        PlaceKind.RepairShop => Color.Hex("#D9534A"),
        PlaceKind.ImpoundLot => Color.Hex("#6D7683"),
        PlaceKind.Bank => Color.Hex("#2E9E6E"),
        PlaceKind.Warehouse => Color.Hex("#8063C9"),
        PlaceKind.Diner => Color.Hex("#D2568F"),
        PlaceKind.Kiosk => Color.Hex("#E0733A"),
        _ => Color.Hex("#9A5CC4"),
    };

    /// <summary>
    /// The default arm covers the same kinds as the one in ColourOf, so a new kind with its own
    /// look needs an arm in both.
    /// </summary>
    public static Texture2D GlyphOf(PlaceKind kind) => kind switch
    {
        PlaceKind.PoliceStation => Icons.Privacy,
        PlaceKind.FuelStation => VehicleIcons.Fuel,
        PlaceKind.CarWash => VehicleIcons.Wash,
        PlaceKind.RepairShop => VehicleIcons.Damage,
        PlaceKind.ImpoundLot => lockGlyph.Value,
        PlaceKind.Bank => Icons.Coin,
        PlaceKind.Warehouse => Icons.Garage,
        PlaceKind.Diner => cutlery.Value,
        PlaceKind.Kiosk => Icons.Shop,
        _ => bed.Value,
    };

    /// <summary>A place's badge: its colour in a disc with a dark rim, its sign in white.</summary>
    public static Texture2D Badge(PlaceKind kind)
    {
        if (badges.TryGetValue(kind, out var made)) return made;
        // Radius 0.48 against the face's 0.42 leaves a rim of 0.06 * 96, about 5.8 pixels.
        var disc = new IconPainter(BadgeSize).Disc(new(0.5f), 0.48f).ToTexture("Rim");
        var face = new IconPainter(BadgeSize).Disc(new(0.5f), 0.42f).ToTexture("Face");
        var withFace = Layered("Badge", disc, Color.Hex("#101317"), face, ColourOf(kind));
        // The white tint keeps the rim and face colours as already mixed. The glyph comes back at
        // badge size, so Layered reads it pixel for pixel.
        var badge = Layered($"{kind} badge", withFace, Color.White, Scaled(GlyphOf(kind), BadgeSize, 0.62f), Color.White);
        badges[kind] = badge;
        return badge;
    }

    /// <summary>Lays a tinted shape over a tinted base; both are coverage in their alpha.</summary>
    private static Texture2D Layered(string name, Texture2D under, Color underTint, Texture2D over, Color overTint)
    {
        // The base's width serves for both sides of the result, so the base has to be square. The
        // upper texture may have another size; it is read at the nearest lower pixel.
        var size = under.Width;
        var result = new Texture2D(size, size) { name = name };
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var a = under.GetPixel(x, y);
                var b = over.GetPixel(x * over.Width / size, y * over.Height / size);
                var baseColour = new Color(a.R * underTint.R, a.G * underTint.G, a.B * underTint.B, a.A * underTint.A);
                // Only the upper texture's alpha counts; its own colour gives way to the tint.
                var top = overTint with { A = b.A * overTint.A };
                // The upper layer hides its share of the base: a top alpha of 0.5 gives 0.5 + 1 *
                // 0.5 = 1 over an opaque base, and 0.5 over a clear one.
                var alpha = top.A + baseColour.A * (1 - top.A);
                var mixed = alpha <= 0 ? new Color(0, 0, 0, 0) : Color.Lerp(baseColour, top, top.A) with { A = alpha };
                result.SetPixel(x, y, mixed);
            }
        result.Apply();
        return result;
    }

    /// <summary>A glyph shrunk into the middle of a square of the given size.</summary>
    private static Texture2D Scaled(Texture2D glyph, int size, float share)
    {
        var result = new Texture2D(size, size) { name = glyph.name };
        var inner = size * share;
        var start = (size - inner) / 2;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                // Maps the pixel's centre back into the glyph's 0 to 1 range. For size 96 and
                // share 0.62, inner is 59.52 and start 18.24, so pixels 18 to 77 fall inside: 18
                // gives about 0.004 and 77 about 0.996.
                var u = (x + 0.5f - start) / inner;
                var v = (y + 0.5f - start) / inner;
                // Keeping u and v below 1 keeps the glyph's pixel index below its width and
                // height.
                var inside = u is >= 0 and < 1 && v is >= 0 and < 1;
                result.SetPixel(x, y, inside
                    ? glyph.GetPixel((int)(u * glyph.Width), (int)(v * glyph.Height))
                    : new Color(1, 1, 1, 0));
            }
        result.Apply();
        return result;
    }
}
