/*
 * Describes each icon as a chain of painter calls in a unit square with y up, held in a lazy
 * field. The first read of a property runs its chain and builds the texture; later reads return
 * that same instance, so all users share it. Order within a chain matters, because a cut erases
 * only what is already painted and later shapes can fill the gap again.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>The interface's drawn icons: white on clear, tinted where they are used. Made once per process.</summary>
public static class Icons
{
    private static readonly Lazy<Texture2D> play = new(() => new IconPainter()
        .Polygon(new(0.32f, 0.2f), new(0.32f, 0.8f), new(0.82f, 0.5f)).ToTexture("Play"));

    private static readonly Lazy<Texture2D> settings = new(() =>
    {
        var p = new IconPainter();
        // Eight teeth, 45 degrees apart. They start at radius 0.2, under the disc of radius 0.3,
        // so no gap shows, and their round ends reach 0.38 + 0.07 = 0.45. The hole is cut last to
        // go through everything.
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.Tau / 8;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            p.Line(new Vector2(0.5f) + d * 0.2f, new Vector2(0.5f) + d * 0.38f, 0.14f);
        }
        return p.Disc(new(0.5f), 0.3f).CutDisc(new(0.5f), 0.12f).ToTexture("Settings");
    });

    /// <summary>
    /// The cut clears x from 0.47 to 0.53 around the middle, taking part of the vertical bar with
    /// it, so that bar is painted again afterwards.
    /// </summary>
    private static readonly Lazy<Texture2D> language = new(() => new IconPainter()
        .Ring(new(0.5f), 0.36f, 0.07f)
        .Line(new(0.14f, 0.5f), new(0.86f, 0.5f), 0.06f)
        .Line(new(0.5f, 0.14f), new(0.5f, 0.86f), 0.06f)
        .Ring(new(0.5f, 0.5f), 0.19f, 0.06f)
        .CutBox(new(0.5f, 0.5f), new(0.03f, 0.2f))
        .Line(new(0.5f, 0.14f), new(0.5f, 0.86f), 0.06f)
        .ToTexture("Language"));

    /// <summary>
    /// The cut opens the top of the ring between x 0.37 and 0.63; the upright stroke follows it, or
    /// its upper part would be erased.
    /// </summary>
    private static readonly Lazy<Texture2D> quit = new(() => new IconPainter()
        .Ring(new(0.5f, 0.46f), 0.3f, 0.09f)
        .CutBox(new(0.5f, 0.8f), new(0.13f, 0.22f))
        .Line(new(0.5f, 0.48f), new(0.5f, 0.86f), 0.09f)
        .ToTexture("Quit"));

    private static readonly Lazy<Texture2D> close = new(() => new IconPainter()
        .Line(new(0.25f, 0.25f), new(0.75f, 0.75f), 0.1f)
        .Line(new(0.25f, 0.75f), new(0.75f, 0.25f), 0.1f)
        .ToTexture("Close"));

    /// <summary>
    /// Both strokes share the point (0.42, 0.3), where their round ends make a smooth joint.
    /// </summary>
    private static readonly Lazy<Texture2D> check = new(() => new IconPainter()
        .Line(new(0.22f, 0.52f), new(0.42f, 0.3f), 0.11f)
        .Line(new(0.42f, 0.3f), new(0.8f, 0.72f), 0.11f)
        .ToTexture("Check"));

    private static readonly Lazy<Texture2D> back = new(() => new IconPainter()
        .Line(new(0.25f, 0.5f), new(0.78f, 0.5f), 0.1f)
        .Line(new(0.25f, 0.5f), new(0.48f, 0.73f), 0.1f)
        .Line(new(0.25f, 0.5f), new(0.48f, 0.27f), 0.1f)
        .ToTexture("Back"));

    /// <summary>
    /// The cut opens the ring at its upper right, and the triangle painted afterwards forms an
    /// arrowhead pointing right into that gap.
    /// </summary>
    private static readonly Lazy<Texture2D> again = new(() => new IconPainter()
        .Ring(new(0.5f, 0.48f), 0.28f, 0.1f)
        .CutBox(new(0.68f, 0.74f), new(0.16f, 0.1f))
        .Polygon(new(0.5f, 0.92f), new(0.5f, 0.6f), new(0.7f, 0.76f))
        .ToTexture("Again"));

    /// <summary>
    /// The six corners must stay convex, since the polygon's inside test relies on it.
    /// </summary>
    private static readonly Lazy<Texture2D> shield = new(() => new IconPainter()
        .Polygon(new(0.2f, 0.78f), new(0.5f, 0.88f), new(0.8f, 0.78f), new(0.8f, 0.5f), new(0.5f, 0.12f),
            new(0.2f, 0.5f))
        .CutBox(new(0.5f, 0.55f), new(0.05f, 0.2f))
        .ToTexture("Privacy"));

    /// <summary>
    /// Leaves a rim from radius 0.3 to 0.4, a clear band down to 0.24 and a solid middle.
    /// </summary>
    private static readonly Lazy<Texture2D> coin = new(() => new IconPainter()
        .Disc(new(0.5f), 0.4f).CutDisc(new(0.5f), 0.3f).Disc(new(0.5f), 0.24f)
        .ToTexture("Coin"));

    /// <summary>
    /// The walls reach y 0.58 and overlap the roof's base at 0.55, so no seam shows. The doorway is
    /// cut down to 0.13, just past the walls' bottom at 0.14, which leaves it open below; the two
    /// slats come after the cut to survive it.
    /// </summary>
    private static readonly Lazy<Texture2D> garage = new(() => new IconPainter()
        .Polygon(new(0.12f, 0.55f), new(0.5f, 0.86f), new(0.88f, 0.55f))
        .Box(new(0.5f, 0.36f), new(0.3f, 0.22f))
        .CutBox(new(0.5f, 0.3f), new(0.18f, 0.17f))
        .Line(new(0.34f, 0.34f), new(0.66f, 0.34f), 0.05f)
        .Line(new(0.34f, 0.22f), new(0.66f, 0.22f), 0.05f)
        .ToTexture("Garage"));

    /// <summary>
    /// The cut removes the ring's lower arc together with a band of the body from y 0.42 to 0.58,
    /// leaving the upper arc as a handle.
    /// </summary>
    private static readonly Lazy<Texture2D> shop = new(() => new IconPainter()
        .Box(new(0.5f, 0.4f), new(0.3f, 0.25f), 0.05f)
        .Ring(new(0.5f, 0.66f), 0.15f, 0.07f)
        .CutBox(new(0.5f, 0.5f), new(0.2f, 0.08f))
        .ToTexture("Shop"));

    public static Texture2D Play => play.Value;
    public static Texture2D Settings => settings.Value;
    public static Texture2D Language => language.Value;
    public static Texture2D Quit => quit.Value;
    public static Texture2D Close => close.Value;
    public static Texture2D Check => check.Value;
    public static Texture2D Back => back.Value;
    public static Texture2D Again => again.Value;
    public static Texture2D Privacy => shield.Value;
    public static Texture2D Coin => coin.Value;
    public static Texture2D Garage => garage.Value;
    public static Texture2D Shop => shop.Value;
}
