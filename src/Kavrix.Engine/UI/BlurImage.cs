namespace Kavrix.Engine;

/// <summary>Shows what lies behind its rectangle blurred and tinted, as frosted glass behind a panel.</summary>
public sealed class BlurImage : Graphic
{
    /// <summary>0 shows the background sharp, 1 as blurred as the source allows.</summary>
    public float strength = 1;

    /// <summary>Laid over the blurred background; its alpha is how much of the tint shows.</summary>
    public Color tint = new(0, 0, 0, 0.4f);

    /// <summary>The blur source the picture comes from; none draws only the tint.</summary>
    public BlurSource? Source { get; set; }
}
