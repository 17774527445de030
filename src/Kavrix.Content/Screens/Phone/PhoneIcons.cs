/*
 * Paints the three icon textures with chained IconPainter calls, each held in a Lazy, so the
 * painting runs on the first read of its property and later reads return the same texture.
 */
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>The phone's icons, drawn like the kit's own: white on clear, tinted where used.</summary>
public static class PhoneIcons
{
    private static readonly Lazy<Texture2D> phone = new(() => new IconPainter()
        .Box(new(0.5f, 0.5f), new(0.22f, 0.38f), 0.08f)
        .CutBox(new(0.5f, 0.52f), new(0.16f, 0.27f))
        .Disc(new(0.5f, 0.18f), 0.04f)
        .ToTexture("Phone"));

    /// <summary>
    /// The cut of radius 0.17 comes before the disc of 0.1 at the same centre, which leaves a clear
    /// ring round a white lens; cutting last would take the lens away.
    /// </summary>
    private static readonly Lazy<Texture2D> camera = new(() => new IconPainter()
        .Box(new(0.5f, 0.45f), new(0.38f, 0.26f), 0.07f)
        .Box(new(0.5f, 0.74f), new(0.13f, 0.06f), 0.02f)
        .CutDisc(new(0.5f, 0.45f), 0.17f)
        .Disc(new(0.5f, 0.45f), 0.1f)
        .ToTexture("Camera"));

    private static readonly Lazy<Texture2D> messages = new(() => new IconPainter()
        .Box(new(0.5f, 0.56f), new(0.36f, 0.24f), 0.1f)
        .Polygon(new(0.26f, 0.36f), new(0.44f, 0.36f), new(0.22f, 0.16f))
        .CutDisc(new(0.34f, 0.56f), 0.045f)
        .CutDisc(new(0.5f, 0.56f), 0.045f)
        .CutDisc(new(0.66f, 0.56f), 0.045f)
        .ToTexture("Messages"));

    public static Texture2D Phone => phone.Value;
    public static Texture2D Camera => camera.Value;
    public static Texture2D Messages => messages.Value;

}
