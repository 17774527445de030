using System.Numerics;
using static Kavrix.Engine.PlaneGeometry;

namespace Kavrix.Engine;

/// <summary>
/// Cuts a simple outline into convex pieces: it is cut into triangles by clipping ears, then neighbouring pieces
/// are merged again wherever the union stays convex, which leaves few pieces for the search to walk.
/// </summary>
internal static class ConvexPartition
{
    private const float Flatness = 1e-4f;

    /// <summary>Tidies an outline: no repeated points, no points on a straight run, wound counter-clockwise.</summary>
    public static List<Vector3> Clean(ReadOnlySpan<Vector3> outline)
    {
        var ring = new List<Vector3>(outline.Length);
        foreach (var p in outline)
            if (ring.Count == 0 || Vector2.DistanceSquared(Flat(ring[^1]), Flat(p)) > 1e-6f) ring.Add(p);
        if (ring.Count > 1 && Vector2.DistanceSquared(Flat(ring[0]), Flat(ring[^1])) <= 1e-6f) ring.RemoveAt(ring.Count - 1);
        var removed = true;
        while (removed && ring.Count >= 3)
        {
            removed = false;
            for (var i = 0; i < ring.Count && ring.Count >= 3; i++)
            {
                var a = Flat(ring[(i + ring.Count - 1) % ring.Count]);
                var b = Flat(ring[i]);
                var c = Flat(ring[(i + 1) % ring.Count]);
                var span = MathF.Max(Vector2.Distance(a, c), 1e-3f);
                if (MathF.Abs(Turn(a, b, c)) / span < Flatness * 10 && Vector2.Dot(b - a, c - b) >= 0)
                {
                    ring.RemoveAt(i);
                    removed = true;
                }
            }
        }
        if (ring.Count >= 3 && Area(ring) < 0) ring.Reverse();
        return ring;
    }

    public static float Area(List<Vector3> ring)
    {
        var area = 0f;
        for (var i = 0; i < ring.Count; i++) area += Cross(Flat(ring[i]), Flat(ring[(i + 1) % ring.Count]));
        return area / 2;
    }

    public static bool IsConvex(List<Vector3> ring)
    {
        for (var i = 0; i < ring.Count; i++)
            if (Turn(Flat(ring[i]), Flat(ring[(i + 1) % ring.Count]), Flat(ring[(i + 2) % ring.Count])) < -Flatness)
                return false;
        return true;
    }

    /// <summary>Convex pieces of a clean counter-clockwise outline, each counter-clockwise.</summary>
    public static List<List<Vector3>> Split(List<Vector3> ring)
    {
        if (IsConvex(ring)) return [ring];
        var pieces = new List<List<int>>();
        var open = Enumerable.Range(0, ring.Count).ToList();
        var guard = ring.Count * ring.Count;
        while (open.Count > 3 && guard-- > 0)
            for (var i = 0; i < open.Count; i++)
            {
                var (ia, ib, ic) = (open[(i + open.Count - 1) % open.Count], open[i], open[(i + 1) % open.Count]);
                if (!IsEar(ring, open, ia, ib, ic)) continue;
                pieces.Add([ia, ib, ic]);
                open.RemoveAt(i);
                break;
            }
        if (open.Count == 3) pieces.Add(open);
        Merge(ring, pieces);
        return pieces.Select(p => p.Select(i => ring[i]).ToList()).ToList();
    }

    private static bool IsEar(List<Vector3> ring, List<int> open, int ia, int ib, int ic)
    {
        var (a, b, c) = (Flat(ring[ia]), Flat(ring[ib]), Flat(ring[ic]));
        if (Turn(a, b, c) <= Flatness) return false;
        foreach (var j in open)
        {
            if (j == ia || j == ib || j == ic) continue;
            var p = Flat(ring[j]);
            if (Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0) return false;
        }
        return true;
    }

    /// <summary>Joins pairs of pieces across a shared edge while the joined piece is still convex.</summary>
    private static void Merge(List<Vector3> ring, List<List<int>> pieces)
    {
        var merged = true;
        while (merged)
        {
            merged = false;
            for (var p = 0; p < pieces.Count && !merged; p++)
                for (var q = p + 1; q < pieces.Count && !merged; q++)
                {
                    var joined = Join(pieces[p], pieces[q]);
                    if (joined == null || !IsConvex(joined.Select(i => ring[i]).ToList())) continue;
                    pieces[p] = joined;
                    pieces.RemoveAt(q);
                    merged = true;
                }
        }
    }

    /// <summary>The union of two pieces sharing an edge (walked a to b in one, b to a in the other), or null.</summary>
    private static List<int>? Join(List<int> p, List<int> q)
    {
        for (var i = 0; i < p.Count; i++)
        {
            var a = p[i];
            var b = p[(i + 1) % p.Count];
            for (var j = 0; j < q.Count; j++)
            {
                if (q[j] != b || q[(j + 1) % q.Count] != a) continue;
                var result = new List<int>(p.Count + q.Count - 2);
                for (var k = 0; k < p.Count; k++) result.Add(p[(i + 1 + k) % p.Count]);
                // After p's run from b round to a, q's vertices from past a round to before b.
                for (var k = 2; k < q.Count; k++) result.Add(q[(j + k) % q.Count]);
                return result;
            }
        }
        return null;
    }
}
