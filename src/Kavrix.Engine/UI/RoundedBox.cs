namespace Kavrix.Engine;

/// <summary>A box with rounded corners, filled or drawn as a border, the panel shape of the screens.</summary>
public sealed class RoundedBox : Graphic
{
    /// <summary>Corner radius in canvas units; clamped to half the shorter side when drawn.</summary>
    public float cornerRadius = 12;

    /// <summary>Border width in canvas units; 0 fills the box.</summary>
    public float thickness;

    /// <summary>Grows (or with a negative value shrinks) the box beyond its rectangle on every side.</summary>
    public float inflate;

    /// <summary>Segments per corner when the renderer builds the outline.</summary>
    public int detail = 8;

    /// <summary>The radius that is drawn: never more than half the shorter side of the inflated box.</summary>
    public float EffectiveRadius
    {
        get
        {
            var r = Rectangle.Rect;
            var half = MathF.Min(r.Width, r.Height) / 2 + inflate;
            return Math.Clamp(cornerRadius, 0, MathF.Max(0, half));
        }
    }
}
