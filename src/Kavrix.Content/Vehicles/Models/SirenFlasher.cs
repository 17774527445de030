using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// Flashes a light bar's two halves in turn while it is enabled: red twice, then blue twice, in a steady beat.
/// A half that is not flashing glows dimly, as an unlit lens does in daylight.
/// </summary>
public sealed class SirenFlasher : Component
{
    public required Material red;
    public required Material blue;

    /// <summary>Seconds of one flash and the dark gap after it.</summary>
    public float beat = 0.12f;

    public static readonly Color RedLit = Color.Hex("#FF3A30");
    public static readonly Color BlueLit = Color.Hex("#3A7BFF");
    public static readonly Color RedDark = Color.Hex("#5A1A18");
    public static readonly Color BlueDark = Color.Hex("#18285A");

    private float clock;

    /// <summary>Which half is lit now: -1 for red, 1 for blue, 0 for none.</summary>
    public int Lit { get; private set; }

    protected override void OnEnable()
    {
        clock = 0;
        Show(-1);
    }

    protected override void OnDisable() => Show(0);

    protected override void OnFrame()
    {
        clock = (clock + Time.Delta) % (beat * 8);
        // Eight beats: red on, off, on, off, then blue the same.
        var step = (int)(clock / beat);
        Show(step % 2 == 1 ? 0 : step < 4 ? -1 : 1);
    }

    private void Show(int half)
    {
        if (half == Lit) return;
        Lit = half;
        red.color = half < 0 ? RedLit : RedDark;
        blue.color = half > 0 ? BlueLit : BlueDark;
    }
}
