using System.Numerics;

namespace Kavrix.Engine;

/// <summary>A disc or ring inside its rectangle, filled part of the way round, as for a rev gauge or a timer.</summary>
public sealed class CircleShape : Graphic
{
    private float fill = 1;

    /// <summary>Ring width in canvas units; 0 draws a full disc.</summary>
    public float thickness;

    /// <summary>Where the fill starts, in degrees clockwise from the top.</summary>
    public float startAngle;

    public bool clockwise = true;

    /// <summary>How much of the circle shows, 0 to 1.</summary>
    public float Fill
    {
        get => fill;
        set => fill = Math.Clamp(value, 0, 1);
    }

    /// <summary>The radius: half the shorter side of the rectangle.</summary>
    public float Radius => MathF.Min(Rectangle.Rect.Width, Rectangle.Rect.Height) / 2;

    /// <summary>Pointers hit only the drawn ring or disc, not the rectangle's corners.</summary>
    public override bool HitsLocal(Vector2 local)
    {
        var distance = (local - Rectangle.Rect.Center).Length();
        return distance <= Radius && (thickness <= 0 || distance >= Radius - thickness);
    }
}
