using System.Numerics;
using Raylib_cs;
using Engine = Kavrix.Engine;

namespace Kavrix.Desktop.Interface;

/// <summary>
/// Rounded boxes, their borders and soft shadows, and circles, built as fans and rings of triangles. Edges fade
/// over one window pixel so that they stay smooth without multisampling.
/// </summary>
internal static class RoundedShapes
{
    private const int MaxCornerDetail = 32;
    private const int CircleSegments = 72;

    /// <summary>
    /// Window pixels by which a curve's straight pieces may fall inside the true curve. Below a fifth of a pixel,
    /// under the one-pixel fade of the edge, more pieces change nothing that shows; they only cost triangles.
    /// </summary>
    internal const float CurveTolerance = 0.2f;
    private static readonly Vector2[] unitCorners = new Vector2[4 * (MaxCornerDetail + 1)];
    private static readonly Vector2[] cornerCentres = new Vector2[4 * (MaxCornerDetail + 1)];
    private static readonly Vector2[] diagonals = new Vector2[4 * (MaxCornerDetail + 1)];
    private static int pointCount;

    /// <summary>A box, filled or as a border of the given thickness, with optional texture coordinates over it.</summary>
    public static void Box(Engine.Rect rect, float radius, int detail, float thickness, Color color, Engine.Rect uv,
        float feather)
    {
        Prepare(rect, radius, detail);
        var clear = color with { A = 0 };
        if (thickness <= 0 || thickness * 2 >= MathF.Min(rect.Width, rect.Height))
        {
            Fan(rect, radius, -feather / 2, color, uv);
            Ring(rect, radius, -feather / 2, color, feather / 2, clear, uv);
            return;
        }
        Ring(rect, radius, -thickness - feather / 2, clear, -thickness + feather / 2, color, uv);
        Ring(rect, radius, -thickness + feather / 2, color, -feather / 2, color, uv);
        Ring(rect, radius, -feather / 2, color, feather / 2, clear, uv);
    }

    /// <summary>
    /// A shadow: a band fading to nothing across the blur width around the grown box. Its inside is left empty so
    /// that a translucent box over it does not turn dark.
    /// </summary>
    public static void Shadow(Engine.Rect rect, float radius, int detail, float spread, float blur, Color color)
    {
        Prepare(rect, radius, detail);
        var half = MathF.Max(blur, 1) / 2;
        Ring(rect, radius, spread - half, color with { A = 0 }, spread, color, default);
        Ring(rect, radius, spread, color, spread + half, color with { A = 0 }, default);
    }

    /// <summary>A disc or ring in a rectangle, filled part of the way round from an angle clockwise from the top.</summary>
    public static void Circle(Engine.Rect rect, float thickness, float startAngle, bool clockwise, float fill,
        Color color, float feather)
    {
        if (fill <= 0) return;
        var centre = rect.Center;
        var radius = MathF.Min(rect.Width, rect.Height) / 2;
        var inner = thickness <= 0 || thickness >= radius ? 0 : radius - thickness;
        var whole = Math.Min(CircleSegments, PiecesFor(radius * ShapeBatch.Map.PixelsPerUnit, 2 * MathF.PI));
        var segments = Math.Max(4, (int)MathF.Ceiling(whole * fill));
        var sweep = (clockwise ? 1 : -1) * fill * 360 / segments;
        var clear = color with { A = 0 };
        for (var i = 0; i < segments; i++)
        {
            var a = Direction(startAngle + sweep * i);
            var b = Direction(startAngle + sweep * (i + 1));
            Band(centre, a, b, radius - feather / 2, color, radius + feather / 2, clear);
            if (inner <= 0)
            {
                ShapeBatch.Triangle(centre, default, color, centre + a * (radius - feather / 2), default, color,
                    centre + b * (radius - feather / 2), default, color);
                continue;
            }
            Band(centre, a, b, inner + feather / 2, color, radius - feather / 2, color);
            Band(centre, a, b, MathF.Max(0, inner - feather / 2), clear, inner + feather / 2, color);
        }
    }

    /// <summary>The outline of a rounded box grown by an offset, round its edge; the count of points it wrote.</summary>
    public static int Outline(Engine.Rect rect, float radius, int detail, float offset, Span<Vector2> into)
    {
        Prepare(rect, radius, detail);
        for (var i = 0; i < pointCount; i++) into[i] = Point(i, radius, offset);
        return pointCount;
    }

    private static void Prepare(Engine.Rect rect, float radius, int detail)
    {
        var needed = PiecesFor(radius * ShapeBatch.Map.PixelsPerUnit, MathF.PI / 2);
        detail = Math.Clamp(radius > 0 ? Math.Min(detail, needed) : 0, 0, MaxCornerDetail);
        radius = MathF.Max(0, radius);
        var n = 0;
        // Corners anticlockwise from the lower right, each swept through its quarter.
        for (var corner = 0; corner < 4; corner++)
        {
            var centre = corner switch
            {
                0 => new Vector2(rect.XMax - radius, rect.Y + radius),
                1 => new Vector2(rect.XMax - radius, rect.YMax - radius),
                2 => new Vector2(rect.X + radius, rect.YMax - radius),
                _ => new Vector2(rect.X + radius, rect.Y + radius),
            };
            var from = -90 + 90 * corner;
            var diagonal = corner switch
            {
                0 => new Vector2(1, -1),
                1 => new Vector2(1, 1),
                2 => new Vector2(-1, 1),
                _ => new Vector2(-1, -1),
            };
            for (var s = 0; s <= detail; s++)
            {
                var angle = (from + (detail == 0 ? 45 : 90f * s / detail)) * MathF.PI / 180;
                var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                // A sharp corner still grows along its diagonal, so offsets keep the box's shape.
                if (detail == 0) dir *= MathF.Sqrt(2);
                unitCorners[n] = dir;
                cornerCentres[n] = centre;
                diagonals[n] = diagonal;
                n++;
            }
        }
        pointCount = n;
    }

    /// <summary>
    /// How many straight pieces an arc of a radius in window pixels and a sweep in radians needs, so that none falls
    /// more than the tolerance inside it.
    /// </summary>
    internal static int PiecesFor(float pixels, float sweep)
    {
        if (pixels <= CurveTolerance) return 1;
        // A piece spanning an angle t falls r (1 - cos(t / 2)) inside the arc.
        var widest = 2 * MathF.Acos(1 - CurveTolerance / pixels);
        return Math.Max(1, (int)MathF.Ceiling(sweep / widest));
    }

    /// <summary>A point of the outline grown by an offset; shrunk past its radius, a corner turns sharp.</summary>
    private static Vector2 Point(int i, float radius, float offset)
    {
        var k = radius + offset;
        return cornerCentres[i] + (k >= 0 ? unitCorners[i] : diagonals[i]) * k;
    }

    private static Vector2 Uv(Vector2 p, Engine.Rect rect, Engine.Rect uv) => uv.Width == 0 ? default :
        new Vector2(uv.X + (p.X - rect.X) / rect.Width * uv.Width, uv.Y + (p.Y - rect.Y) / rect.Height * uv.Height);

    private static void Fan(Engine.Rect rect, float radius, float offset, Color color, Engine.Rect uv)
    {
        var centre = rect.Center;
        var cu = Uv(centre, rect, uv);
        // Two neighbouring triangles of the fan make one quad with the centre as its first corner.
        for (var i = 0; i < pointCount; i += 2)
        {
            var a = Point(i, radius, offset);
            var b = Point((i + 1) % pointCount, radius, offset);
            if (i + 1 == pointCount)
            {
                ShapeBatch.Triangle(centre, cu, color, a, Uv(a, rect, uv), color, b, Uv(b, rect, uv), color);
                break;
            }
            var c = Point((i + 2) % pointCount, radius, offset);
            ShapeBatch.Quad(centre, cu, a, Uv(a, rect, uv), b, Uv(b, rect, uv), c, Uv(c, rect, uv), color);
        }
    }

    private static void Ring(Engine.Rect rect, float radius, float innerOffset, Color innerColor, float outerOffset,
        Color outerColor, Engine.Rect uv)
    {
        for (var i = 0; i < pointCount; i++)
        {
            var next = (i + 1) % pointCount;
            var a = Point(i, radius, innerOffset);
            var b = Point(next, radius, innerOffset);
            var c = Point(next, radius, outerOffset);
            var d = Point(i, radius, outerOffset);
            var ua = Uv(a, rect, uv);
            var ub = Uv(b, rect, uv);
            var uc = Uv(c, rect, uv);
            var ud = Uv(d, rect, uv);
            ShapeBatch.Quad(a, ua, innerColor, b, ub, innerColor, c, uc, outerColor, d, ud, outerColor);
        }
    }

    private static void Band(Vector2 centre, Vector2 a, Vector2 b, float inner, Color innerColor, float outer,
        Color outerColor)
    {
        ShapeBatch.Quad(centre + a * inner, default, innerColor, centre + b * inner, default, innerColor,
            centre + b * outer, default, outerColor, centre + a * outer, default, outerColor);
    }

    /// <summary>The unit direction at an angle clockwise from the top, in a space with y up.</summary>
    private static Vector2 Direction(float degrees)
    {
        var r = degrees * MathF.PI / 180;
        return new Vector2(MathF.Sin(r), MathF.Cos(r));
    }
}
