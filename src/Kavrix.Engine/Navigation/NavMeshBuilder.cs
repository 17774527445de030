using System.Numerics;
using static Kavrix.Engine.PlaneGeometry;

namespace Kavrix.Engine;

/// <summary>
/// Makes a navigation mesh from walkable outlines. Each outline is a simple polygon on the ground (either winding,
/// concave allowed) with the area it belongs to; it is cut into convex polygons. Outlines that meet along an edge,
/// lying on one line with the inside on opposite sides, are joined across the stretch they share, so content can
/// lay a mesh out of pieces that touch without sharing corners.
/// </summary>
public sealed class NavMeshBuilder
{
    /// <summary>How far apart two edges may lie and still count as one line.</summary>
    public const float JoinTolerance = 0.05f;

    /// <summary>How far apart in height two joined edges may be: about a kerb.</summary>
    public const float StepHeight = 0.5f;

    /// <summary>The shortest shared stretch that joins two pieces.</summary>
    public const float MinimumPortal = 0.1f;

    private const float CellSize = 16;

    private readonly List<List<Vector3>> polygons = [];
    private readonly List<int> areas = [];
    private readonly float[] costs = Enumerable.Repeat(1f, NavMesh.AreaCount).ToArray();

    public int PolygonCount => polygons.Count;

    /// <summary>Adds a walkable outline of an area (0 to 31). Outlines with no area to speak of are left out.</summary>
    public NavMeshBuilder AddOutline(ReadOnlySpan<Vector3> outline, int area)
    {
        if (area is < 0 or >= NavMesh.AreaCount) throw new ArgumentOutOfRangeException(nameof(area));
        var ring = ConvexPartition.Clean(outline);
        if (ring.Count < 3 || ConvexPartition.Area(ring) < 1e-3f) return this;
        foreach (var piece in ConvexPartition.Split(ring))
        {
            polygons.Add(piece);
            areas.Add(area);
        }
        return this;
    }

    /// <summary>Sets how much a metre across an area counts against a metre across the cheapest (at least 1).</summary>
    public NavMeshBuilder AreaCost(int area, float cost)
    {
        if (area is < 0 or >= NavMesh.AreaCount) throw new ArgumentOutOfRangeException(nameof(area));
        if (!(cost >= 1)) throw new ArgumentOutOfRangeException(nameof(cost), "An area costs at least 1 a metre.");
        costs[area] = cost;
        return this;
    }

    public NavMesh Build()
    {
        var links = new List<NavMesh.Link>[polygons.Count];
        for (var i = 0; i < links.Length; i++) links[i] = [];
        Join(links);
        return new NavMesh(polygons, areas, links, costs);
    }

    /// <summary>Finds every pair of edges on one line with opposite windings, bucketed by the cells they cross.</summary>
    private void Join(List<NavMesh.Link>[] links)
    {
        if (polygons.Count == 0) return;
        var edges = new List<(int Polygon, int Edge, Vector2 A, Vector2 B)>();
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var p = 0; p < polygons.Count; p++)
            for (var e = 0; e < polygons[p].Count; e++)
            {
                var a = Flat(polygons[p][e]);
                var b = Flat(polygons[p][(e + 1) % polygons[p].Count]);
                edges.Add((p, e, a, b));
                min = Vector2.Min(min, Vector2.Min(a, b));
                max = Vector2.Max(max, Vector2.Max(a, b));
            }
        var across = Math.Max(1, (int)MathF.Ceiling((max.X - min.X) / CellSize) + 1);
        var buckets = new Dictionary<int, List<int>>();
        for (var i = 0; i < edges.Count; i++)
        {
            var (_, _, a, b) = edges[i];
            var lo = Vector2.Min(a, b) - new Vector2(JoinTolerance) - min;
            var hi = Vector2.Max(a, b) + new Vector2(JoinTolerance) - min;
            for (var x = (int)(lo.X / CellSize); x <= (int)(hi.X / CellSize); x++)
                for (var z = (int)(lo.Y / CellSize); z <= (int)(hi.Y / CellSize); z++)
                {
                    var key = z * across + x;
                    if (!buckets.TryGetValue(key, out var list)) buckets[key] = list = [];
                    list.Add(i);
                }
        }
        var seen = new HashSet<(int, int)>();
        foreach (var bucket in buckets.Values)
            for (var i = 0; i < bucket.Count; i++)
                for (var j = i + 1; j < bucket.Count; j++)
                {
                    var (ei, ej) = (Math.Min(bucket[i], bucket[j]), Math.Max(bucket[i], bucket[j]));
                    if (edges[ei].Polygon == edges[ej].Polygon || !seen.Add((ei, ej))) continue;
                    TryJoin(edges[ei], edges[ej], links);
                }
    }

    private void TryJoin((int Polygon, int Edge, Vector2 A, Vector2 B) first,
        (int Polygon, int Edge, Vector2 A, Vector2 B) second, List<NavMesh.Link>[] links)
    {
        var length = Vector2.Distance(first.A, first.B);
        if (length < MinimumPortal) return;
        var along = (first.B - first.A) / length;
        var other = second.B - second.A;
        if (Vector2.Dot(along, other) > -0.999f * other.Length()) return;
        if (MathF.Abs(Cross(along, second.A - first.A)) > JoinTolerance ||
            MathF.Abs(Cross(along, second.B - first.A)) > JoinTolerance) return;
        var ta = Vector2.Dot(second.A - first.A, along);
        var tb = Vector2.Dot(second.B - first.A, along);
        var lo = MathF.Max(0, MathF.Min(ta, tb));
        var hi = MathF.Min(length, MathF.Max(ta, tb));
        if (hi - lo < MinimumPortal) return;
        var start = polygons[first.Polygon][first.Edge];
        var end = polygons[first.Polygon][(first.Edge + 1) % polygons[first.Polygon].Count];
        var near = Vector3.Lerp(start, end, lo / length);
        var far = Vector3.Lerp(start, end, hi / length);
        var theirs = polygons[second.Polygon];
        var middle = (lo + hi) / 2;
        var ours = Vector3.Lerp(start, end, middle / length).Y;
        var theirFraction = Math.Clamp((middle - ta) / (tb - ta), 0, 1);
        var theirY = float.Lerp(theirs[second.Edge].Y, theirs[(second.Edge + 1) % theirs.Count].Y, theirFraction);
        if (MathF.Abs(ours - theirY) > StepHeight) return;
        // Leaving a counter-clockwise polygon across its edge, the edge's end lies on the left.
        links[first.Polygon].Add(new NavMesh.Link(second.Polygon, first.Edge, far, near));
        links[second.Polygon].Add(new NavMesh.Link(first.Polygon, second.Edge, near, far));
    }
}
