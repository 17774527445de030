/*
 * Collects road lines as straight segments and turns them into nodes and edges. Line must be
 * called for every road before Build, which cuts each segment where it meets others, merges the
 * cut points into nodes through NodeAt, drops short dead ends in TrimStubs and numbers what
 * remains. Inside Build, edges refer to nodes by index into positions until the last step swaps
 * those indexes for final ids.
 */
using System.Numerics;

namespace Kavrix.Content;

/// <summary>
/// Turns drawn road lines into a network: wherever two lines cross or one ends on another a junction node is
/// made, nearby points merge, and short stubs left where a line ran past its target are trimmed.
/// </summary>
internal sealed class RoadGraphBuilder
{
    private const float MergeDistance = 1.5f;
    private const float StubLength = 20;

    private readonly List<(Vector2 A, Vector2 B, RoadKind Kind)> segments = [];

    public void Line(RoadKind kind, params ReadOnlySpan<Vector2> points)
    {
        // Fewer than two points add nothing, and a closed ring must repeat its first point.
        for (var i = 0; i + 1 < points.Length; i++) segments.Add((points[i], points[i + 1], kind));
    }

    public (List<RoadNode> Nodes, List<RoadEdge> Edges) Build()
    {
        var cuts = new List<float>[segments.Count];
        // Cuts are fractions along the segment; 0 and 1 stand for its ends, so an uncrossed
        // segment still gives one edge.
        for (var i = 0; i < cuts.Length; i++) cuts[i] = [0, 1];
        for (var i = 0; i < segments.Count; i++)
            for (var j = i + 1; j < segments.Count; j++)
                if (Intersect(segments[i].A, segments[i].B, segments[j].A, segments[j].B, out var t, out var u))
                {
                    cuts[i].Add(t);
                    cuts[j].Add(u);
                }

        var positions = new List<Vector2>();
        var pending = new List<(int From, int To, RoadKind Kind)>();
        for (var i = 0; i < segments.Count; i++)
        {
            var (a, b, kind) = segments[i];
            // Sorting makes neighbouring cuts the ends of one piece: 0, 0.4 and 1 on a segment 100
            // long give edges of 40 and 60.
            cuts[i].Sort();
            var previous = NodeAt(positions, a);
            foreach (var t in cuts[i])
            {
                var node = NodeAt(positions, Vector2.Lerp(a, b, Math.Clamp(t, 0, 1)));
                // Cuts merged into one node would make an edge to itself. A pair already joined,
                // either way round, keeps its first edge and kind.
                if (node != previous && !pending.Exists(e => (e.From == previous && e.To == node) ||
                        (e.From == node && e.To == previous)))
                    pending.Add((previous, node, kind));
                previous = node;
            }
        }
        TrimStubs(positions, pending);

        // Renumber the nodes still in use so that ids are dense.
        var used = new SortedSet<int>();
        foreach (var e in pending)
        {
            used.Add(e.From);
            used.Add(e.To);
        }
        var ids = new Dictionary<int, int>();
        var nodes = new List<RoadNode>();
        foreach (var n in used)
        {
            // The id is taken before the node is added, so it equals the node's index in the list:
            // nodes 0, 2 and 5 become 0, 1 and 2.
            ids[n] = nodes.Count;
            nodes.Add(new RoadNode(nodes.Count, positions[n]));
        }
        var edges = new List<RoadEdge>();
        foreach (var (from, to, kind) in pending)
        {
            var (width, lanes) = Profile(kind);
            edges.Add(new RoadEdge(edges.Count, ids[from], ids[to], kind, width, lanes));
        }
        return (nodes, edges);
    }

    public static (float Width, int Lanes) Profile(RoadKind kind) => kind switch
    {
        RoadKind.Ring => (15, 4),
        RoadKind.Avenue => (13, 4),
        RoadKind.Street => (9, 2),
        RoadKind.Quay => (10, 2),
        RoadKind.Drive => (7, 2),
        _ => (6, 1),
    };

    private static int NodeAt(List<Vector2> positions, Vector2 p)
    {
        // The first node in range wins, not the nearest, and keeps its position, so the order of
        // lines affects the result.
        for (var i = 0; i < positions.Count; i++)
            if (Vector2.DistanceSquared(positions[i], p) < MergeDistance * MergeDistance) return i;
        positions.Add(p);
        return positions.Count - 1;
    }

    private static void TrimStubs(List<Vector2> positions, List<(int From, int To, RoadKind Kind)> edges)
    {
        bool removed;
        do
        {
            removed = false;
            var degree = new Dictionary<int, int>();
            foreach (var e in edges)
            {
                degree[e.From] = degree.GetValueOrDefault(e.From) + 1;
                degree[e.To] = degree.GetValueOrDefault(e.To) + 1;
            }
            for (var i = edges.Count - 1; i >= 0; i--)
            {
                var e = edges[i];
                var dangling = degree[e.From] == 1 || degree[e.To] == 1;
                if (dangling && Vector2.Distance(positions[e.From], positions[e.To]) < StubLength)
                {
                    edges.RemoveAt(i);
                    removed = true;
                    // One removal can leave the next edge dangling, so degrees are counted afresh.
                    // A dead end of two pieces of 15 therefore goes entirely, though it is 30
                    // long.
                    break;
                }
            }
        } while (removed);
    }

    private static bool Intersect(Vector2 p, Vector2 p2, Vector2 q, Vector2 q2, out float t, out float u)
    {
        // A fraction of each segment's length, 0.2 on one of 100, so that a line ending just short
        // of another still joins it. Build clamps the overshoot.
        const float Slack = 0.002f;
        var r = p2 - p;
        var s = q2 - q;
        var d = Cross(r, s);
        t = u = 0;
        // Parallel lines give no cut, even where they overlap.
        if (MathF.Abs(d) < 1e-4f) return false;
        // Solves p + t*r = q + u*s. For (0,0)-(10,0) and (4,-5)-(4,5), d is 100, t is 40/100 = 0.4
        // and u is 50/100 = 0.5, which meet at (4,0).
        t = Cross(q - p, s) / d;
        u = Cross(q - p, r) / d;
        return t >= -Slack && t <= 1 + Slack && u >= -Slack && u <= 1 + Slack;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
