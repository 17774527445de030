using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// Measures on the ground plane, where a point's X is world X and its Y is world Z. Counter-clockwise here is
/// the positive turn of that plane, seen from above.
/// </summary>
internal static class PlaneGeometry
{
    public static Vector2 Flat(Vector3 p) => new(p.X, p.Z);

    /// <summary>Positive when b lies to the left of the line from the origin along a.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static float Turn(Vector2 a, Vector2 b, Vector2 c) => Cross(b - a, c - a);

    public static float SignedArea(ReadOnlySpan<Vector2> ring)
    {
        var area = 0f;
        for (var i = 0; i < ring.Length; i++) area += Cross(ring[i], ring[(i + 1) % ring.Length]);
        return area / 2;
    }

    public static Vector2 ClosestOnSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-12f), 0, 1);
        return a + ab * t;
    }
}
