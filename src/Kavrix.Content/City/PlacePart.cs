using System.Numerics;

namespace Kavrix.Content;

/// <summary>
/// A built part of a place: a box standing on its centre (world ground coordinates), turned by a yaw in degrees,
/// <see cref="Size"/> wide (X), high (Y) and deep (Z) before turning, its underside at <see cref="Base"/>.
/// </summary>
public sealed record PlacePart(PlacePartKind Kind, Vector2 Centre, float Yaw, Vector3 Size, float Base = 0)
{
    /// <summary>Whether a car on the ground runs into it; a canopy stands overhead.</summary>
    public bool Blocks => Base < 1.5f;

    /// <summary>Whether a point of the ground plane lies within the part's footprint grown by a margin.</summary>
    public bool Covers(Vector2 p, float margin = 0)
    {
        var a = Yaw * MathF.PI / 180;
        var d = p - Centre;
        // Into the part's own axes: its X is the world direction (cos, -sin) of the yaw, its Z (sin, cos).
        var x = d.X * MathF.Cos(a) - d.Y * MathF.Sin(a);
        var z = d.X * MathF.Sin(a) + d.Y * MathF.Cos(a);
        return MathF.Abs(x) <= Size.X / 2 + margin && MathF.Abs(z) <= Size.Z / 2 + margin;
    }
}
