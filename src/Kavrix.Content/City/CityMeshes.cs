using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// Builds the meshes of one region from the plan: roads with lane paint and crossings, kerbs and pavements,
/// buildings, lamps, trees and the named places, each material merged into one mesh. The coarse model that
/// stands in for a region while it is away is made here too.
/// </summary>
public static class CityMeshes
{
    public const float RoadTop = 0.03f;
    public const float PavementTop = 0.16f;
    /// <summary>Long edges are cut into pieces no longer than this, each drawn by the region of its middle.</summary>
    public const float PieceLength = 60;

    /// <summary>Road edges looked at in one part of a region drawn a part at a time.</summary>
    private const int EdgesPerPart = 64;

    private static readonly Color Grass = Color.Hex("#7FA35A");
    private static readonly Color Verge = Color.Hex("#96A86A");

    /// <summary>The meshes of one region, by material; an empty builder is left out.</summary>
    public sealed class RegionMeshes
    {
        public readonly MeshBuilder Road = new();
        public readonly MeshBuilder Pavement = new();
        public readonly MeshBuilder Props = new();
        public readonly MeshBuilder Signs = new();
        public readonly MeshBuilder Containers = new();
        public readonly BuildingKit Buildings = new();

        /// <summary>Counts the triangles by building the meshes; for checks, not for every frame.</summary>
        public int Triangles => (Road.ToMesh().Indices.Length + Pavement.ToMesh().Indices.Length +
            Props.ToMesh().Indices.Length + Signs.ToMesh().Indices.Length + Containers.ToMesh().Indices.Length) / 3 + Buildings.Triangles;
    }

    public static RegionMeshes Region(CityPlan plan, int rx, int rz)
    {
        var m = new RegionMeshes();
        foreach (var _ in DrawRegion(plan, rx, rz, m))
        {
        }
        return m;
    }

    /// <summary>Draws one region's meshes a part at a time, for a region streamed in over several frames.</summary>
    public static IEnumerable<RegionMeshes> DrawRegion(CityPlan plan, int rx, int rz, RegionMeshes m)
    {
        // The loops are plain methods and the steps only call them: a step is recompiled by the runtime as it runs
        // once it has run often, on the frame that runs it, and a small one is quick to recompile.
        var degree = Degrees(plan);
        for (var from = 0; from < plan.Edges.Count; from += EdgesPerPart)
        {
            Roads(plan, from, Math.Min(from + EdgesPerPart, plan.Edges.Count), degree, rx, rz, m);
            yield return m;
        }
        Buildings(plan, rx, rz, m);
        yield return m;
        Props(plan, rx, rz, m);
        yield return m;
        foreach (var p in plan.Places)
            if (CityPlan.RegionOf(p.Position) == (rx, rz))
            {
                PlaceMeshes.Draw(m, p);
                yield return m;
            }
        Harbour(plan, rx, rz, m);
        yield return m;
    }

    private static void Roads(CityPlan plan, int from, int to, Dictionary<int, int> degree, int rx, int rz, RegionMeshes m)
    {
        for (var i = from; i < to; i++) Road(plan, plan.Edges[i], degree, rx, rz, m);
    }

    private static void Buildings(CityPlan plan, int rx, int rz, RegionMeshes m)
    {
        foreach (var b in plan.Buildings)
        {
            if (CityPlan.RegionOf(b.Centre) != (rx, rz)) continue;
            var foot = new Vector3(b.Centre.X, 0, b.Centre.Y);
            m.Buildings.Building(foot, b.Yaw, b.Width, b.Depth, b.Storeys, b.Wall, b.Pitched,
                b.District == DistrictKind.Harbour ? Palette.StoneShade : null);
            if (b.ShopFront) m.Buildings.ShopFront(foot, b.Yaw, b.Width, b.Depth, Awning(b));
        }
    }

    private static void Props(CityPlan plan, int rx, int rz, RegionMeshes m)
    {
        foreach (var p in plan.Props)
            if (CityPlan.RegionOf(p.Position) == (rx, rz)) Prop(m.Props, p);
    }

    /// <summary>The traffic signs, and in the harbour the container stacks and the cranes.</summary>
    private static void Harbour(CityPlan plan, int rx, int rz, RegionMeshes m)
    {
        foreach (var s in plan.Signs)
            if (CityPlan.RegionOf(s.Position) == (rx, rz)) CitySigns.AddTraffic(m.Signs, m.Props, s);
        foreach (var s in plan.Cargo)
            if (CityPlan.RegionOf(s.Centre) == (rx, rz)) Cargo(m.Containers, s);
        foreach (var c in plan.Cranes)
            if (CityPlan.RegionOf(c) == (rx, rz)) Crane(m.Props, c);
    }

    private static Color Awning(CityBuilding b)
    {
        Color[] awnings = [Palette.Terracotta, Palette.Signal, Color.Hex("#3D6FA8"), Palette.Accent];
        return awnings[(int)MathF.Abs(b.Centre.X * 7 + b.Centre.Y * 13) % awnings.Length];
    }

    public static Dictionary<int, int> Degrees(CityPlan plan)
    {
        var d = new Dictionary<int, int>();
        foreach (var e in plan.Edges)
        {
            d[e.From] = d.GetValueOrDefault(e.From) + 1;
            d[e.To] = d.GetValueOrDefault(e.To) + 1;
        }
        return d;
    }

    /// <summary>How far from a junction paint and pavements stop: clear of the widest road meeting there.</summary>
    private static float Clearance(CityPlan plan, int node, int except, Dictionary<int, int> degree)
    {
        if (degree[node] <= 2) return 0;
        var widest = 0f;
        foreach (var e in plan.Edges)
            if (e.Id != except && (e.From == node || e.To == node)) widest = MathF.Max(widest, e.Width / 2 + e.Pavement);
        return widest;
    }

    private static void Road(CityPlan plan, RoadEdge e, Dictionary<int, int> degree, int rx, int rz, RegionMeshes m)
    {
        // Laying an edge out looks at every edge meeting its ends: an edge wholly outside the region is passed by.
        if (!MayCross(plan.NodePosition(e.From), plan.NodePosition(e.To), rx, rz)) return;
        var (a, along, right, length, clearA, clearB) = Stretch.Of(plan, e, degree);
        var pieces = Math.Max(1, (int)MathF.Ceiling(length / PieceLength));
        var half = e.Width / 2;
        for (var i = 0; i < pieces; i++)
        {
            var t0 = length * i / pieces;
            var t1 = length * (i + 1) / pieces;
            if (CityPlan.RegionOf(a + along * ((t0 + t1) / 2)) != (rx, rz)) continue;
            // The carriageway runs on under the junction by half its width, so that bends and corners close.
            var s0 = i == 0 ? t0 - half : t0;
            var s1 = i == pieces - 1 ? t1 + half : t1;
            Strip(m.Road, a, along, right, s0, s1, -half, half, RoadTop, Palette.Asphalt);
            var p0 = MathF.Max(t0, clearA);
            var p1 = MathF.Min(t1, length - clearB);
            if (p1 > p0) Paint(m.Road, e, a, along, right, p0, p1);
            var w0 = i == 0 ? (clearA > 0 ? clearA : -0.5f) : t0;
            var w1 = i == pieces - 1 ? (clearB > 0 ? length - clearB : length + 0.5f) : t1;
            if (w1 > w0)
                foreach (var side in (float[])[-1, 1])
                {
                    var inner = side * half;
                    var outer = side * (half + e.Pavement);
                    var box = new Vector3(e.Pavement, PavementTop, w1 - w0);
                    var mid2 = a + along * ((w0 + w1) / 2) + right * ((inner + outer) / 2);
                    var yaw = MathF.Atan2(along.X, along.Y) * Angles.RadiansToDegrees;
                    m.Pavement.At(new Vector3(mid2.X, PavementTop / 2, mid2.Y), new Vector3(0, yaw, 0))
                        .Box(box, Palette.Stone);
                    var kerb = a + along * ((w0 + w1) / 2) + right * (inner + side * 0.12f);
                    m.Pavement.At(new Vector3(kerb.X, PavementTop / 2 + 0.01f, kerb.Y), new Vector3(0, yaw, 0))
                        .Box(new Vector3(0.24f, PavementTop + 0.02f, w1 - w0), Palette.Kerb);
                }
            // Zebra crossings on the approach to a junction of wide roads.
            if (e.Width >= 9)
            {
                if (i == 0 && clearA > 0) Zebra(m.Road, a, along, right, clearA + 0.5f, half);
                if (i == pieces - 1 && clearB > 0) Zebra(m.Road, a, along, right, length - clearB - 3.5f, half);
            }
        }
    }

    /// <summary>Whether any point of a segment may lie in a region; the edge regions take the land beyond them.</summary>
    private static bool MayCross(Vector2 a, Vector2 b, int rx, int rz)
    {
        var last = CityPlan.RegionsAcross - 1;
        var centre = CityPlan.RegionCentre(rx, rz);
        var half = CityPlan.RegionSize / 2 + 1;
        var (minX, maxX) = (rx == 0 ? float.NegativeInfinity : centre.X - half, rx == last ? float.PositiveInfinity : centre.X + half);
        var (minZ, maxZ) = (rz == 0 ? float.NegativeInfinity : centre.Y - half, rz == last ? float.PositiveInfinity : centre.Y + half);
        return MathF.Max(a.X, b.X) >= minX && MathF.Min(a.X, b.X) <= maxX &&
            MathF.Max(a.Y, b.Y) >= minZ && MathF.Min(a.Y, b.Y) <= maxZ;
    }

    /// <summary>
    /// The pavement of every road as boxes from kerb to wall, stopping short of wide junctions as the drawn ones do:
    /// centre, yaw and size, one box for each side of an edge.
    /// </summary>
    public static IEnumerable<(Vector3 Centre, float Yaw, Vector3 Size)> Pavements(CityPlan plan)
    {
        var degree = Degrees(plan);
        foreach (var e in plan.Edges)
        {
            var (a, along, right, length, clearA, clearB) = Stretch.Of(plan, e, degree);
            var w0 = clearA > 0 ? clearA : -0.5f;
            var w1 = clearB > 0 ? length - clearB : length + 0.5f;
            if (w1 <= w0) continue;
            var yaw = MathF.Atan2(along.X, along.Y) * Angles.RadiansToDegrees;
            foreach (var side in (float[])[-1, 1])
            {
                var mid = a + along * ((w0 + w1) / 2) + right * (side * (e.Width / 2 + e.Pavement / 2));
                yield return (new Vector3(mid.X, PavementTop / 2, mid.Y), yaw, new Vector3(e.Pavement, PavementTop, w1 - w0));
            }
        }
    }

    /// <summary>
    /// A road edge laid out for drawing: its start, the unit directions along it and to its right, its length, and
    /// how far from each end the junctions keep clear.
    /// </summary>
    private readonly record struct Stretch(Vector2 A, Vector2 Along, Vector2 Right, float Length, float ClearA, float ClearB)
    {
        public static Stretch Of(CityPlan plan, RoadEdge e, Dictionary<int, int> degree)
        {
            var a = plan.NodePosition(e.From);
            var b = plan.NodePosition(e.To);
            var length = Vector2.Distance(a, b);
            var along = (b - a) / length;
            return new Stretch(a, along, new Vector2(along.Y, -along.X), length,
                Clearance(plan, e.From, e.Id, degree), Clearance(plan, e.To, e.Id, degree));
        }
    }

    private static void Paint(MeshBuilder road, RoadEdge e, Vector2 a, Vector2 along, Vector2 right, float t0,
        float t1)
    {
        var y = RoadTop + 0.01f;
        var half = e.Width / 2;
        if (e.Lanes >= 4)
        {
            // A double centre line, dashed lane lines between, and edge lines.
            Strip(road, a, along, right, t0, t1, -0.3f, -0.15f, y, Palette.Accent);
            Strip(road, a, along, right, t0, t1, 0.15f, 0.3f, y, Palette.Accent);
            foreach (var side in (float[])[-1, 1])
            {
                Dashes(road, a, along, right, t0, t1, side * half / 2, y);
                Strip(road, a, along, right, t0, t1, side * (half - 0.45f) - 0.08f, side * (half - 0.45f) + 0.08f,
                    y, Palette.LanePaint);
            }
        }
        else if (e.Lanes == 2) Dashes(road, a, along, right, t0, t1, 0, y);
    }

    private static void Dashes(MeshBuilder road, Vector2 a, Vector2 along, Vector2 right, float t0, float t1,
        float offset, float y)
    {
        for (var t = t0 + 1; t + 3 <= t1; t += 9)
            Strip(road, a, along, right, t, t + 3, offset - 0.075f, offset + 0.075f, y, Palette.LanePaint);
    }

    private static void Zebra(MeshBuilder road, Vector2 a, Vector2 along, Vector2 right, float t, float half)
    {
        for (var x = -half + 0.8f; x + 0.5f <= half - 0.5f; x += 1.1f)
            Strip(road, a, along, right, t, t + 3, x, x + 0.5f, RoadTop + 0.01f, Palette.LanePaint);
    }

    /// <summary>A flat quad along a line: from t0 to t1 along it, from l0 to l1 across it (to the right).</summary>
    private static void Strip(MeshBuilder mb, Vector2 a, Vector2 along, Vector2 right, float t0, float t1, float l0,
        float l1, float y, Color color)
    {
        mb.Transform = Matrix4x4.Identity;
        Vector3 P(float t, float l)
        {
            var p = a + along * t + right * l;
            return new Vector3(p.X, y, p.Y);
        }
        mb.Quad(P(t0, l0), P(t1, l0), P(t1, l1), P(t0, l1), color);
    }

    /// <summary>
    /// Containers one on another in corrugated steel, each with a dark band at its doors so that the stack reads as
    /// boxes.
    /// </summary>
    private static void Cargo(MeshBuilder mb, CargoStack s)
    {
        var c = CargoStack.Container;
        for (var tier = 0; tier < s.Tiers; tier++)
        {
            var tint = s.Colour * (tier % 2 == 0 ? 1 : 0.86f);
            var foot = new Vector3(s.Centre.X, c.Y * (tier + 0.5f), s.Centre.Y);
            mb.At(foot, new Vector3(0, s.Yaw, 0)).Box(c - new Vector3(0, 0.06f, 0), tint);
            mb.At(foot, new Vector3(0, s.Yaw, 0)).Box(new Vector3(c.X + 0.04f, c.Y - 0.3f, 0.25f), tint * 0.6f);
        }
    }

    /// <summary>A quay crane: four legs astride the quay's edge, a girder reaching out over the water, a cab.</summary>
    public static void Crane(MeshBuilder mb, Vector2 foot)
    {
        var paint = Palette.Warning;
        var at = new Vector3(foot.X, 0, foot.Y);
        foreach (var (x, z) in CraneLegs)
            mb.At(at + new Vector3(x, CraneHeight / 2, z)).Box(new Vector3(0.9f, CraneHeight, 0.9f), paint);
        foreach (var z in (float[])[-8, 8])
            mb.At(at + new Vector3(0, CraneHeight - 1, z)).Box(new Vector3(14, 1.2f, 1), paint);
        mb.At(at + new Vector3(0, CraneHeight + 1, -22)).Box(new Vector3(3, 1.6f, 72), paint);
        mb.At(at + new Vector3(0, CraneHeight - 1.5f, -12)).Box(new Vector3(2.6f, 2.4f, 3), Palette.LanePaint);
        mb.At(at + new Vector3(0, CraneHeight + 6, 4)).Box(new Vector3(1, 10, 1), paint);
    }

    public const float CraneHeight = 30;
    public static readonly (float X, float Z)[] CraneLegs = [(-7, -8), (7, -8), (-7, 8), (7, 8)];

    private static void Prop(MeshBuilder mb, StreetProp p)
    {
        var foot = new Vector3(p.Position.X, 0, p.Position.Y);
        if (p.IsTree)
        {
            var size = 0.8f + MathF.Abs(MathF.Sin(p.Position.X * 0.37f + p.Position.Y)) * 0.5f;
            mb.At(foot + new Vector3(0, 1.1f * size, 0)).Box(new Vector3(0.3f, 2.2f, 0.3f) * size, Palette.Bark);
            mb.At(foot + new Vector3(0, 3.4f * size, 0), new Vector3(0, p.Position.X * 31 % 90, 0), new Vector3(size))
                .Frustum(1.9f, 0.6f, 2.8f, Palette.Leaf, 6);
            mb.At(foot + new Vector3(0, 4.8f * size, 0), scale: new Vector3(size)).Cone(1.1f, 1.4f, Palette.LeafDark, 6);
        }
        else
        {
            mb.At(foot + new Vector3(0, 3, 0)).Box(new Vector3(0.14f, 6, 0.14f), Palette.Asphalt);
            mb.At(foot + new Vector3(0, 6.05f, 0)).Box(new Vector3(0.5f, 0.18f, 0.5f), Palette.LanePaint);
        }
    }

    /// <summary>
    /// The stand-in for a region seen from afar: a box per building with windows on its walls, and a plain box per
    /// place's house and canopy, per container stack and crane, and a ribbon per road. It draws with the facade
    /// material in one mesh: the walls carry the facade's coordinates, and all else one texel of plain wall, so it
    /// shows its own colour.
    /// </summary>
    public static Mesh Coarse(CityPlan plan, int rx, int rz)
    {
        var walls = new MeshBuilder();
        var rest = new MeshBuilder();
        foreach (var b in plan.Buildings)
        {
            if (CityPlan.RegionOf(b.Centre) != (rx, rz)) continue;
            var h = b.Storeys * BuildingKit.Storey;
            var half = b.HalfExtents;
            CoarseBuilding(walls, rest, new Vector3(b.Centre.X, h / 2, b.Centre.Y), new Vector3(half.X, h / 2, half.Y), b.Wall);
        }
        foreach (var p in plan.Places)
        {
            if (CityPlan.RegionOf(p.Position) != (rx, rz)) continue;
            foreach (var part in p.Parts)
                if (part.Kind is PlacePartKind.Building or PlacePartKind.Canopy or PlacePartKind.Wall)
                    rest.At(new Vector3(part.Centre.X, part.Base + part.Size.Y / 2, part.Centre.Y), new Vector3(0, part.Yaw, 0))
                        .Box(part.Size, part.Kind == PlacePartKind.Canopy ? CitySigns.Board(p.Kind).Ground : Palette.Stone);
        }
        foreach (var c in plan.Cranes)
            if (CityPlan.RegionOf(c) == (rx, rz)) Crane(rest, c);
        foreach (var s in plan.Cargo)
            if (CityPlan.RegionOf(s.Centre) == (rx, rz))
                rest.At(new Vector3(s.Centre.X, s.Height / 2, s.Centre.Y))
                    .Box(new Vector3(s.HalfExtents.X * 2, s.Height, s.HalfExtents.Y * 2), s.Colour);
        foreach (var e in plan.Edges)
        {
            var a = plan.NodePosition(e.From);
            var b = plan.NodePosition(e.To);
            if (CityPlan.RegionOf((a + b) / 2) != (rx, rz)) continue;
            var along = Vector2.Normalize(b - a);
            var l = Vector2.Distance(a, b);
            Strip(rest, a, along, new Vector2(along.Y, -along.X), -e.Width / 2, l + e.Width / 2, -e.Width / 2,
                e.Width / 2, RoadTop, Palette.Asphalt);
        }
        var plain = rest.ToMesh();
        plain.Uvs = Enumerable.Repeat(PlainWallUv, plain.Vertices.Length).ToArray();
        walls.Transform = Matrix4x4.Identity;
        walls.Add(plain, Matrix4x4.Identity);
        return walls.ToMesh($"Coarse {rx},{rz}");
    }

    /// <summary>A point of the facade picture beside its window, in metres as the facade material scales them.</summary>
    private static readonly Vector2 PlainWallUv = new(0.1f * BuildingKit.Bay, 0.5f * BuildingKit.Storey);

    /// <summary>A coarse building: four walls whose windows line up with the storeys, and a plain flat top.</summary>
    private static void CoarseBuilding(MeshBuilder walls, MeshBuilder rest, Vector3 centre, Vector3 h, Color wall)
    {
        walls.At(centre);
        Span<Vector3> p =
        [
            new(-h.X, -h.Y, -h.Z), new(h.X, -h.Y, -h.Z), new(h.X, h.Y, -h.Z), new(-h.X, h.Y, -h.Z),
            new(-h.X, -h.Y, h.Z), new(h.X, -h.Y, h.Z), new(h.X, h.Y, h.Z), new(-h.X, h.Y, h.Z),
        ];
        walls.Quad(p[0], p[3], p[2], p[1], wall);
        walls.Quad(p[5], p[6], p[7], p[4], wall);
        walls.Quad(p[4], p[7], p[3], p[0], wall);
        walls.Quad(p[1], p[2], p[6], p[5], wall);
        rest.At(centre).Quad(p[3], p[7], p[6], p[2], wall);
    }

    /// <summary>
    /// The ground of the whole city in 50 m squares tinted by what lies there, grass in the gardens; the sea is left
    /// open.
    /// </summary>
    public static Mesh Ground(CityPlan plan)
    {
        const float Cell = 50;
        var gardens = plan.Gardens.ToArray();
        var mb = new MeshBuilder();
        for (var x = -CityPlan.Half; x < CityPlan.Half; x += Cell)
            for (var z = CityPlan.Shore; z < CityPlan.Half; z += MathF.Min(Cell, CityPlan.Half - z))
            {
                var z1 = MathF.Min(z + Cell, CityPlan.Half);
                var mid = new Vector2(x + Cell / 2, (z + z1) / 2);
                var inside = MathF.Max(MathF.Abs(mid.X), MathF.Abs(mid.Y)) < CityPlan.RingHalf + 10;
                var garden = gardens.Any(g => mid.X > g.Min.X && mid.X < g.Max.X && mid.Y > g.Min.Y && mid.Y < g.Max.Y);
                var colour = !inside ? Verge : garden ? Grass : plan.DistrictAt(mid) switch
                {
                    DistrictKind.Park or DistrictKind.Suburb => Grass,
                    DistrictKind.Harbour => Palette.Kerb,
                    _ => Palette.StoneShade,
                };
                Strip(mb, new Vector2(x, z), Vector2.UnitY, Vector2.UnitX, 0, z1 - z, 0, Cell, 0, colour);
            }
        return mb.ToMesh("City ground");
    }
}
