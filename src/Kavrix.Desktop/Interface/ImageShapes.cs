/*
 * Turns an image into textured rectangles and triangles handed to ShapeBatch. Draw works out the
 * texture region with UvOf and chooses between a plain quad, Sliced and Filled; Filled either cuts
 * the quad with Cut or goes on to Radial. Radial takes its pivot and angles from Sweep, finds rim
 * points with Exit and maps them to the texture with UvAt. Y grows upwards, so Rect.Min is the
 * lower left corner. Radial sorts corners in static scratch arrays, so two calls must not overlap.
 */
using System.Numerics;
using Kavrix.Engine;
using RlColor = Raylib_cs.Color;

namespace Kavrix.Desktop.Interface;

/// <summary>The quads of an image: whole, nine-sliced, or filled along an axis or by a sweep.</summary>
internal static class ImageShapes
{
    /// <summary>
    /// Radial's scratch space, kept to avoid allocating per draw; only the first count entries are
    /// valid in a call, the rest are left from earlier ones.
    /// </summary>
    private static readonly float[] cornerProgress = new float[4];
    private static readonly Vector2[] cornerPoints = new Vector2[4];

    /// <summary>The sprite's region in 0..1 texture coordinates; the whole picture without a sprite.</summary>
    public static Rect UvOf(Sprite? sprite)
    {
        if (sprite == null) return new Rect(0, 0, 1, 1);
        var r = sprite.PixelRegion;
        // At least 1, so an empty source does not divide by zero. A 16 by 16 region at (32, 0) of
        // a 64 by 64 picture gives (0.5, 0, 0.25, 0.25).
        float w = Math.Max(1, sprite.Source.Width);
        float h = Math.Max(1, sprite.Source.Height);
        return new Rect(r.X / w, r.Y / h, r.Width / w, r.Height / h);
    }

    public static void Draw(Image image, RlColor color)
    {
        var rect = image.Rectangle.Rect;
        var uv = UvOf(image.sprite);
        switch (image.type)
        {
            // Slicing needs borders, so a sliced image without a sprite falls through to the plain
            // quad.
            case ImageType.Sliced when image.sprite != null:
                Sliced(rect, uv, image.sprite, image.pixelsPerUnit, color);
                break;
            case ImageType.Filled:
                Filled(rect, uv, image.fillMethod, image.fillOrigin, image.fillClockwise, image.FillAmount, color);
                break;
            default:
                ShapeBatch.Rectangle(rect, uv, color);
                break;
        }
    }

    /// <summary>Nine pieces: the borders keep their size (shrunk together when the rectangle is too small).</summary>
    public static void Sliced(Rect rect, Rect uv, Sprite sprite, float pixelsPerUnit, RlColor color)
    {
        // Border holds left, bottom, right and top as X, Y, Z and W. With borders of 10 and 10 in
        // a width of 10, sx is 0.5: each side becomes 5 wide and the middle column vanishes.
        var border = sprite.Border / MathF.Max(0.0001f, pixelsPerUnit);
        var sx = MathF.Min(1, rect.Width / MathF.Max(0.0001f, border.X + border.Z));
        var sy = MathF.Min(1, rect.Height / MathF.Max(0.0001f, border.Y + border.W));
        var region = sprite.PixelRegion;
        Span<float> xs = [rect.X, rect.X + border.X * sx, rect.XMax - border.Z * sx, rect.XMax];
        Span<float> ys = [rect.Y, rect.Y + border.Y * sy, rect.YMax - border.W * sy, rect.YMax];
        // Texture cuts use the unshrunk border, so a squeezed corner still shows its whole
        // artwork. A border of 8 in a region 32 wide, with uv from 0 to 1, cuts at 0.25 and 0.75.
        var us = new Vector4(uv.X, uv.X + uv.Width * sprite.Border.X / region.Width,
            uv.XMax - uv.Width * sprite.Border.Z / region.Width, uv.XMax);
        var vs = new Vector4(uv.Y, uv.Y + uv.Height * sprite.Border.Y / region.Height,
            uv.YMax - uv.Height * sprite.Border.W / region.Height, uv.YMax);
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
            {
                var piece = Rect.FromMinMax(new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]));
                // Columns or rows without a border, or a middle squeezed to nothing, give empty
                // pieces.
                if (piece.Width <= 0 || piece.Height <= 0) continue;
                var pieceUv = Rect.FromMinMax(new Vector2(us[column], vs[row]), new Vector2(us[column + 1], vs[row + 1]));
                ShapeBatch.Rectangle(piece, pieceUv, color);
            }
    }

    public static void Filled(Rect rect, Rect uv, FillMethod method, int origin, bool clockwise, float amount,
        RlColor color)
    {
        if (amount <= 0) return;
        switch (method)
        {
            case FillMethod.Horizontal:
            case FillMethod.Vertical:
                var axis = method == FillMethod.Horizontal ? 0 : 1;
                // An odd origin fills from the right or the top. Rectangle and texture are cut
                // alike, so the picture is uncovered rather than squeezed.
                var fromEnd = (origin & 1) == 1;
                ShapeBatch.Rectangle(Cut(rect, axis, fromEnd, amount), Cut(uv, axis, fromEnd, amount), color);
                break;
            default:
                // The mask keeps origin within 0 to 3, the cases that Sweep and Edge tell apart.
                Radial(rect, uv, method, origin & 3, clockwise, amount, color);
                break;
        }
    }

    /// <summary>The pivot, the angle the sweep starts at (degrees anticlockwise from +x) and its full span.</summary>
    public static (Vector2 Pivot, float Start, float Span) Sweep(Rect rect, FillMethod method, int origin,
        bool clockwise)
    {
        var sign = clockwise ? -1 : 1;
        switch (method)
        {
            case FillMethod.Radial90:
                {
                    // Corners from the lower left round: lower left, upper left, upper right, lower right.
                    var pivot = origin switch
                    {
                        0 => rect.Min,
                        1 => new Vector2(rect.X, rect.YMax),
                        2 => rect.Max,
                        _ => new Vector2(rect.XMax, rect.Y),
                    };
                    // The direction from the corner along the diagonal: 45 for lower left, -45 for
                    // upper left. Stepping back half the span gives the starting edge, so lower
                    // left runs from 0 to 90 anticlockwise, or from 90 to 0 clockwise.
                    var inward = 45 - 90 * origin;
                    return (pivot, inward - sign * 45, sign * 90);
                }
            case FillMethod.Radial180:
                {
                    // Edges from the bottom round: bottom, left, top, right, each swept about its middle.
                    var (pivot, outward) = Edge(rect, origin);
                    // Adding 180 turns the outward direction inward. For the bottom edge that is
                    // 90, so the sweep starts at 0 anticlockwise or at 180 clockwise.
                    return (pivot, outward + 180 - sign * 90, sign * 180);
                }
            default:
                {
                    // A full turn starts towards the chosen edge's middle but pivots on the
                    // centre.
                    var (_, outward) = Edge(rect, origin);
                    return (rect.Center, outward, sign * 360);
                }
        }
    }

    private static (Vector2 Middle, float Outward) Edge(Rect rect, int origin) => origin switch
    {
        0 => (new Vector2(rect.Center.X, rect.Y), -90),
        1 => (new Vector2(rect.X, rect.Center.Y), 180),
        2 => (new Vector2(rect.Center.X, rect.YMax), 90),
        _ => (new Vector2(rect.XMax, rect.Center.Y), 0),
    };

    private static Rect Cut(Rect r, int axis, bool fromEnd, float amount)
    {
        if (axis == 0)
        {
            // A width of 100 with amount 0.25 keeps 0 to 25, or 75 to 100 from the end.
            var w = r.Width * amount;
            return new Rect(fromEnd ? r.XMax - w : r.X, r.Y, w, r.Height);
        }
        var h = r.Height * amount;
        return new Rect(r.X, fromEnd ? r.YMax - h : r.Y, r.Width, h);
    }

    /// <summary>A fan from the pivot through the rectangle's corners that the sweep passes, so edges stay straight.</summary>
    private static void Radial(Rect rect, Rect uv, FillMethod method, int origin, bool clockwise, float amount,
        RlColor color)
    {
        var (pivot, start, span) = Sweep(rect, method, origin, clockwise);
        var reach = MathF.Abs(span) * amount;
        var count = 0;
        for (var c = 0; c < 4; c++)
        {
            var corner = c switch
            {
                0 => rect.Min,
                1 => new Vector2(rect.XMax, rect.Y),
                2 => rect.Max,
                _ => new Vector2(rect.X, rect.YMax),
            };
            var d = corner - pivot;
            // In a quarter sweep the pivot is itself a corner and has no direction.
            if (d.LengthSquared() < 1e-6f) continue;
            var angle = MathF.Atan2(d.Y, d.X) * 180 / MathF.PI;
            // Degrees travelled from the start in the sweep's own direction, wrapped to 0 up to
            // 360. With start 90 anticlockwise, a corner at 45 gives -45 and wraps to 315.
            var progress = ((angle - start) * MathF.Sign(span) % 360 + 360) % 360;
            // Corners at either end are left out because Exit supplies those points; keeping them
            // would add triangles of no area.
            if (progress <= 0.001f || progress >= reach - 0.001f) continue;
            var at = count++;
            // Insertion sort by progress: the fan must meet the corners in sweep order or its
            // triangles would overlap.
            while (at > 0 && cornerProgress[at - 1] > progress)
            {
                cornerProgress[at] = cornerProgress[at - 1];
                cornerPoints[at] = cornerPoints[at - 1];
                at--;
            }
            cornerProgress[at] = progress;
            cornerPoints[at] = corner;
        }
        var previous = Exit(rect, pivot, start);
        // One triangle more than there are corners, the last ending at the sweep's edge. A square
        // half filled clockwise from the top passes the corners at 45 and 135, giving three
        // triangles.
        for (var i = 0; i <= count; i++)
        {
            var next = i < count ? cornerPoints[i] : Exit(rect, pivot, start + MathF.Sign(span) * reach);
            ShapeBatch.Triangle(pivot, UvAt(pivot, rect, uv), color, previous, UvAt(previous, rect, uv), color, next,
                UvAt(next, rect, uv), color);
            previous = next;
        }
    }

    /// <summary>Where a ray from a point inside or on the rectangle leaves it.</summary>
    private static Vector2 Exit(Rect rect, Vector2 from, float degrees)
    {
        var r = degrees * MathF.PI / 180;
        var d = new Vector2(MathF.Cos(r), MathF.Sin(r));
        var t = float.PositiveInfinity;
        // The nearest side the ray heads for limits it. The threshold ignores tiny components,
        // such as the cosine of 90 degrees in floats, which is not exactly zero. A unit direction
        // has at least one larger component, so t ends up finite.
        if (d.X > 1e-6f) t = MathF.Min(t, (rect.XMax - from.X) / d.X);
        else if (d.X < -1e-6f) t = MathF.Min(t, (rect.X - from.X) / d.X);
        if (d.Y > 1e-6f) t = MathF.Min(t, (rect.YMax - from.Y) / d.Y);
        else if (d.Y < -1e-6f) t = MathF.Min(t, (rect.Y - from.Y) / d.Y);
        return from + d * MathF.Max(0, t);
    }

    /// <summary>
    /// Maps a point by its relative place in the rectangle, so the fan shows the same picture, in
    /// the same place, as the whole quad would.
    /// </summary>
    private static Vector2 UvAt(Vector2 p, Rect rect, Rect uv) => new(
        uv.X + (p.X - rect.X) / MathF.Max(0.0001f, rect.Width) * uv.Width,
        uv.Y + (p.Y - rect.Y) / MathF.Max(0.0001f, rect.Height) * uv.Height);
}
