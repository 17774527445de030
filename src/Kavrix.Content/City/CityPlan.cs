using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// The whole city as data, drawn from a seed: districts, the road network, blocks, buildings, street props,
/// named places and the borders. Roads, colliders, regions and maps are all built from this one plan.
/// Positions are on the ground plane: a Vector2's X is world X (east) and its Y is world Z (north).
/// </summary>
public sealed class CityPlan
{
    public const float Size = 1600;
    public const float Half = Size / 2;
    public const float RegionSize = 200;
    public const int RegionsAcross = (int)(Size / RegionSize);
    /// <summary>The ring road's straight sides stand this far from the centre, bending round corners.</summary>
    public const float RingHalf = 560;
    public const float RingCorner = 140;
    public const float Quay = -600;
    /// <summary>The sea begins south of this line.</summary>
    public const float Shore = -640;

    /// <summary>The hill in the north-west park, its foot kept clear of the ring road round it.</summary>
    public static readonly Vector2 HillCentre = new(-430, 470);
    public const float HillRadius = 72;
    public const float HillHeight = 20;

    /// <summary>The park's pond.</summary>
    public static readonly Vector2 PondCentre = new(380, 70);
    public const float PondRadius = 34;

    public required int Seed { get; init; }
    public required IReadOnlyList<District> Districts { get; init; }
    public required IReadOnlyList<RoadNode> Nodes { get; init; }
    public required IReadOnlyList<RoadEdge> Edges { get; init; }
    public required IReadOnlyList<CityBlock> Blocks { get; init; }
    public required IReadOnlyList<CityBuilding> Buildings { get; init; }
    public required IReadOnlyList<StreetProp> Props { get; init; }
    public required IReadOnlyList<CityPlace> Places { get; init; }
    public required IReadOnlyList<CityBorder> Borders { get; init; }

    /// <summary>Speed limits at the start of long roads and give-way signs where a minor road meets a major one.</summary>
    public IReadOnlyList<StreetSign> Signs { get; init; } = [];

    /// <summary>Container stacks on the harbour's yards.</summary>
    public IReadOnlyList<CargoStack> Cargo { get; init; } = [];

    /// <summary>The quay cranes' feet, on the strip between the quay road and the water.</summary>
    public IReadOnlyList<Vector2> Cranes { get; init; } = [];

    public static CityPlan Generate(int seed) => new CityPlanner(seed).Plan();

    public CityPlace Place(PlaceKind kind) => Places.First(p => p.Kind == kind);

    /// <summary>
    /// The downtown blocks that hold a place: their ground is grass with trees on it, so that the yard behind a
    /// place's lot reads as a garden and not as bare ground.
    /// </summary>
    public IEnumerable<CityBlock> Gardens => Blocks.Where(b => b.District == DistrictKind.Downtown &&
        Places.Any(p => p.Position.X > b.Min.X && p.Position.X < b.Max.X && p.Position.Y > b.Min.Y && p.Position.Y < b.Max.Y));

    public DistrictKind DistrictAt(Vector2 p)
    {
        foreach (var d in Districts)
            if (d.Contains(p)) return d.Kind;
        return DistrictKind.Park;
    }

    /// <summary>The region a point falls in, clamped to the city.</summary>
    public static (int X, int Z) RegionOf(Vector2 p) => (
        Math.Clamp((int)MathF.Floor((p.X + Half) / RegionSize), 0, RegionsAcross - 1),
        Math.Clamp((int)MathF.Floor((p.Y + Half) / RegionSize), 0, RegionsAcross - 1));

    public static Vector2 RegionCentre(int x, int z) =>
        new(-Half + (x + 0.5f) * RegionSize, -Half + (z + 0.5f) * RegionSize);

    public Vector2 NodePosition(int id) => Nodes[id].Position;

    /// <summary>How far a point lies from the centre line of an edge.</summary>
    public float DistanceToEdge(RoadEdge e, Vector2 p) => DistanceToSegment(p, Nodes[e.From].Position,
        Nodes[e.To].Position);

    /// <summary>The road whose carriageway edge is nearest, and the gap from that edge (negative on the road).</summary>
    public (RoadEdge Edge, float Gap) NearestRoad(Vector2 p)
    {
        RoadEdge best = Edges[0];
        var gap = float.MaxValue;
        foreach (var e in Edges)
        {
            var g = DistanceToEdge(e, p) - e.Width / 2;
            if (g < gap)
            {
                gap = g;
                best = e;
            }
        }
        return (best, gap);
    }

    public static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-6f), 0, 1);
        return Vector2.Distance(p, a + ab * t);
    }

    /// <summary>Whether an axis-aligned rectangle comes nearer than a margin to any carriageway.</summary>
    public bool RectTouchesRoad(Vector2 centre, Vector2 half, float margin)
    {
        foreach (var e in Edges)
            if (RectNearSegment(centre, half, Nodes[e.From].Position, Nodes[e.To].Position, e.Width / 2 + margin))
                return true;
        return false;
    }

    internal static bool RectNearSegment(Vector2 centre, Vector2 half, Vector2 a, Vector2 b, float reach)
    {
        // Sample the segment densely enough against the rectangle's distance field.
        var length = Vector2.Distance(a, b);
        var steps = Math.Max(1, (int)(length / 2));
        for (var i = 0; i <= steps; i++)
        {
            var p = Vector2.Lerp(a, b, i / (float)steps) - centre;
            var dx = MathF.Max(MathF.Abs(p.X) - half.X, 0);
            var dz = MathF.Max(MathF.Abs(p.Y) - half.Y, 0);
            if (dx * dx + dz * dz < reach * reach) return true;
        }
        return false;
    }

    /// <summary>The colour a district's walls are drawn from.</summary>
    public static Color[] WallColours(DistrictKind kind) => kind switch
    {
        DistrictKind.Downtown => [Color.Hex("#C9CFD6"), Color.Hex("#A9B8C6"), Color.Hex("#D9D2C4"),
            Color.Hex("#8FA3B5")],
        DistrictKind.OldTown => [Color.Hex("#E3C58E"), Color.Hex("#E8D7B5"), Color.Hex("#D99A74"),
            Color.Hex("#E7B9A0"), Color.Hex("#F0E2C0")],
        DistrictKind.Suburb => [Color.Hex("#F2EBDD"), Color.Hex("#DCE6E0"), Color.Hex("#EAD9C6"),
            Color.Hex("#D6DCE8")],
        _ => [Color.Hex("#8E959C"), Color.Hex("#7D8C99"), Color.Hex("#A66B4F"), Color.Hex("#B4B0A4")],
    };
}
