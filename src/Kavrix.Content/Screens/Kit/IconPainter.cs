/*
 * Builds small icon bitmaps from signed distances, negative inside a shape and positive outside.
 * Each shape method hands a distance function to Paint, which runs over the whole coverage grid at
 * once and returns the painter for chaining. Added shapes keep the larger coverage and cuts lower
 * it, so a cut affects only what was painted before it. ToTexture comes last and turns the grid
 * into a texture.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// Paints white icons on a clear square by distance to simple shapes, with a one-pixel soft edge, so that they stay
/// clean when the interface tints and scales them.
/// </summary>
public sealed class IconPainter
{
    private readonly int size;
    /// <summary>
    /// One value from 0 (clear) to 1 (solid) per pixel, row by row from the lowest y; a new painter
    /// starts fully clear.
    /// </summary>
    private readonly float[] coverage;

    public IconPainter(int size = 128)
    {
        this.size = size;
        coverage = new float[size * size];
    }

    /// <summary>Units are a 0..1 square with y up; the stroke widths are in the same units.</summary>
    public IconPainter Disc(Vector2 centre, float radius) => Paint(p => Vector2.Distance(p, centre) - radius, true);

    public IconPainter Ring(Vector2 centre, float radius, float width) =>
        Paint(p => MathF.Abs(Vector2.Distance(p, centre) - radius) - width / 2, true);

    public IconPainter Line(Vector2 a, Vector2 b, float width) => Paint(p => SegmentDistance(p, a, b) - width / 2, true);

    public IconPainter Box(Vector2 centre, Vector2 halfSize, float corner = 0) => Paint(p =>
    {
        // Shrinking the box by the corner radius and subtracting it again below rounds the corners
        // without changing the outer size. With half width 0.3 and corner 0.05, a point 0.3 right
        // of the centre gives 0.05 - 0.05 = 0, exactly on the edge.
        var q = Vector2.Abs(p - centre) - halfSize + new Vector2(corner);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - corner;
    }, true);

    /// <summary>A filled convex polygon, its corners given in either turning order.</summary>
    public IconPainter Polygon(params Vector2[] corners) => Paint(p => PolygonDistance(p, corners), true);

    /// <summary>Cuts a shape out of what was painted before.</summary>
    public IconPainter CutDisc(Vector2 centre, float radius) => Paint(p => Vector2.Distance(p, centre) - radius, false);

    public IconPainter CutBox(Vector2 centre, Vector2 halfSize) => Paint(p =>
    {
        var q = Vector2.Abs(p - centre) - halfSize;
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0);
    }, false);

    /// <summary>
    /// Coverage becomes alpha over plain white. Each call makes a new texture.
    /// </summary>
    public Texture2D ToTexture(string name)
    {
        var texture = new Texture2D(size, size) { name = name };
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
                texture.SetPixel(x, y, new Color(1, 1, 1, coverage[y * size + x]));
        texture.Apply();
        return texture;
    }

    private IconPainter Paint(Func<Vector2, float> distance, bool add)
    {
        var pixel = 1f / size;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var p = new Vector2((x + 0.5f) * pixel, (y + 0.5f) * pixel);
                // Coverage is 0.5 on the edge, 1 from half a pixel inside and 0 from half a pixel
                // outside.
                var inside = Math.Clamp(0.5f - distance(p) / pixel, 0, 1);
                ref var c = ref coverage[y * size + x];
                c = add ? MathF.Max(c, inside) : MathF.Min(c, 1 - inside);
            }
        return this;
    }

    private static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        // Clamping t gives strokes round ends; the tiny floor avoids 0/0 when both ends coincide,
        // which leaves a dot.
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-9f), 0, 1);
        return Vector2.Distance(p, a + ab * t);
    }

    private static float PolygonDistance(Vector2 p, Vector2[] corners)
    {
        var inside = true;
        var nearest = float.MaxValue;
        var sign = 0f;
        for (var i = 0; i < corners.Length; i++)
        {
            var a = corners[i];
            var b = corners[(i + 1) % corners.Length];
            nearest = MathF.Min(nearest, SegmentDistance(p, a, b));
            // The sign tells which side of the edge the point is on. Inside a convex polygon all
            // nonzero signs agree, whichever way the corners turn; zero, on the edge's line,
            // decides nothing.
            var cross = (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
            if (sign == 0) sign = MathF.Sign(cross);
            else if (MathF.Sign(cross) != sign && cross != 0) inside = false;
        }
        return inside ? -nearest : nearest;
    }
}
