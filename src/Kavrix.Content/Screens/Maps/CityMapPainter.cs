/*
 * Paints on the CPU into a row-major buffer of colours, indexed y * Resolution + x. Paint first
 * colours each pixel from its world position, then lays the blocks over that and the roads over
 * both, so each pass covers the one before; only then is the buffer copied into a texture.
 * MetresPerPixel ties world to pixel coordinates, with -CityPlan.Half at pixel edge 0 on both
 * axes. CityMap.Build puts the result on the maps' ground quad.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// Paints the city's plan, once, into the texture the maps show: dark land, the blocks in their district's tone,
/// the park and water, and the roads on top with the ring road and avenues brighter. Row 0 is the south edge.
/// </summary>
public static class CityMapPainter
{
    public const int Resolution = 1024;

    /// <summary>The narrowest a road is painted, in pixels, so that lanes stay visible zoomed out.</summary>
    private const float MinimumRoadPixels = 1.6f;

    private static readonly Color Land = Color.Hex("#232830");
    private static readonly Color Water = Color.Hex("#1C3F5C");
    private static readonly Color Park = Color.Hex("#2A4A34");
    private static readonly Color Hill = Color.Hex("#35573C");
    private static readonly Color MajorRoad = Color.Hex("#D9B36A");
    private static readonly Color MinorRoad = Color.Hex("#8D96A3");

    /// <summary>
    /// Kinds without an arm here take the park's green, so their blocks merge with park ground.
    /// </summary>
    private static Color Block(DistrictKind kind) => kind switch
    {
        DistrictKind.Downtown => Color.Hex("#3A4250"),
        DistrictKind.OldTown => Color.Hex("#4A4038"),
        DistrictKind.Suburb => Color.Hex("#37433C"),
        DistrictKind.Harbour => Color.Hex("#3A3D42"),
        _ => Park,
    };

    /// <summary>Metres of the city per pixel.</summary>
    public static float MetresPerPixel => CityPlan.Size / Resolution;

    public static Texture2D Paint(CityPlan plan)
    {
        var pixels = new Color[Resolution * Resolution];
        for (var y = 0; y < Resolution; y++)
            for (var x = 0; x < Resolution; x++)
                pixels[y * Resolution + x] = Ground(plan, ToWorld(x, y));
        foreach (var block in plan.Blocks) FillRect(pixels, block.Min, block.Max, Block(block.District));
        // False sorts before true, so minor roads go down first and a ring road or avenue stays
        // unbroken where they cross it.
        foreach (var e in plan.Edges.OrderBy(e => IsMajor(e.Kind)))
            Road(pixels, plan.NodePosition(e.From), plan.NodePosition(e.To), e.Width,
                IsMajor(e.Kind) ? MajorRoad : MinorRoad);
        var texture = new Texture2D(Resolution, Resolution) { name = "City map" };
        for (var y = 0; y < Resolution; y++)
            for (var x = 0; x < Resolution; x++)
                texture.SetPixel(x, y, pixels[y * Resolution + x]);
        texture.Apply();
        return texture;
    }

    private static bool IsMajor(RoadKind kind) => kind is RoadKind.Ring or RoadKind.Avenue;

    /// <summary>
    /// The half pixel moves the sample to the pixel's centre: x = 0 lies half a pixel east of the
    /// west edge.
    /// </summary>
    private static Vector2 ToWorld(float x, float y) =>
        new(-CityPlan.Half + (x + 0.5f) * MetresPerPixel, -CityPlan.Half + (y + 0.5f) * MetresPerPixel);

    private static Color Ground(CityPlan plan, Vector2 p)
    {
        // The order of the tests settles overlaps: water wins over the hill, and the hill over the
        // park.
        if (p.Y < CityPlan.Shore || Vector2.Distance(p, CityPlan.PondCentre) < CityPlan.PondRadius) return Water;
        if (Vector2.Distance(p, CityPlan.HillCentre) < CityPlan.HillRadius) return Hill;
        return plan.DistrictAt(p) == DistrictKind.Park ? Park : Land;
    }

    private static void FillRect(Color[] pixels, Vector2 min, Vector2 max, Color color)
    {
        // Both corner pixels are painted, and the loop bounds drop whatever lies off the texture.
        var (x0, y0) = ToPixel(min);
        var (x1, y1) = ToPixel(max);
        for (var y = Math.Max(0, y0); y <= Math.Min(Resolution - 1, y1); y++)
            for (var x = Math.Max(0, x0); x <= Math.Min(Resolution - 1, x1); x++)
                pixels[y * Resolution + x] = color;
    }

    /// <summary>A segment with a soft one-pixel edge.</summary>
    private static void Road(Color[] pixels, Vector2 a, Vector2 b, float width, Color color)
    {
        var half = MathF.Max(width / 2 / MetresPerPixel, MinimumRoadPixels / 2);
        var pa = (a + new Vector2(CityPlan.Half)) / MetresPerPixel;
        var pb = (b + new Vector2(CityPlan.Half)) / MetresPerPixel;
        // The box reaches a pixel beyond the half-width because the soft edge ends half a pixel
        // past it; the clamps keep the indices inside the buffer.
        var x0 = Math.Max(0, (int)MathF.Floor(MathF.Min(pa.X, pb.X) - half - 1));
        var x1 = Math.Min(Resolution - 1, (int)MathF.Ceiling(MathF.Max(pa.X, pb.X) + half + 1));
        var y0 = Math.Max(0, (int)MathF.Floor(MathF.Min(pa.Y, pb.Y) - half - 1));
        var y1 = Math.Min(Resolution - 1, (int)MathF.Ceiling(MathF.Max(pa.Y, pb.Y) + half + 1));
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
            {
                var d = CityPlan.DistanceToSegment(new Vector2(x + 0.5f, y + 0.5f), pa, pb);
                // Cover is full up to half a pixel inside the edge and gone half a pixel outside.
                // With half at 0.8, a pixel centre 0.2 away gives 1.1, clamped to 1, and one 1.0
                // away gives 0.3.
                var cover = Math.Clamp(half - d + 0.5f, 0, 1);
                if (cover <= 0) continue;
                // Blending reads the colour already in the buffer, so the ground and blocks must
                // be painted before any road.
                ref var pixel = ref pixels[y * Resolution + x];
                pixel = Color.Lerp(pixel, color, cover);
            }
    }

    private static (int X, int Y) ToPixel(Vector2 world) => (
        (int)MathF.Floor((world.X + CityPlan.Half) / MetresPerPixel),
        (int)MathF.Floor((world.Y + CityPlan.Half) / MetresPerPixel));
}
