/*
 * Finds a route between two points of one mesh and writes its corners into the caller's path. Plan
 * snaps both ends onto polygons and runs Search, Corridor traces the chain of polygons back from
 * the last one, and Funnel turns that chain into corners. Search leaves its results in per-polygon
 * arrays that Plan and Corridor read afterwards, so both must finish before another Search begins.
 * As this state belongs to the instance, two plans on one instance must not overlap.
 */
using System.Numerics;
using static Kavrix.Engine.PlaneGeometry;

namespace Kavrix.Engine;

/// <summary>
/// Plans paths on one mesh: an A* search over the polygons, stepping between the middles of the edges they share
/// and weighing each stretch by its area's cost, then a funnel over the shared edges of the corridor found, which
/// keeps only the corners the path must turn at. Its working arrays are made once with the mesh.
/// </summary>
internal sealed class NavMeshSearch(NavMesh mesh)
{
    private readonly float[] cost = new float[mesh.PolygonCount];
    private readonly float[] estimate = new float[mesh.PolygonCount];
    private readonly int[] parent = new int[mesh.PolygonCount];
    /// <summary>
    /// Where the route comes into each polygon: the origin for the first, the middle of the crossed
    /// edge for the others. Search measures the next stretch from here.
    /// </summary>
    private readonly Vector3[] entry = new Vector3[mesh.PolygonCount];
    /// <summary>
    /// The generation that last opened each polygon. Unless it equals the current one, the
    /// polygon's cost, parent, entry, closed flag and heap slot are leftovers of an earlier search.
    /// </summary>
    private readonly int[] seen = new int[mesh.PolygonCount];
    private readonly bool[] closed = new bool[mesh.PolygonCount];
    private readonly int[] heapIndex = new int[mesh.PolygonCount];
    private readonly int[] heap = new int[mesh.PolygonCount];
    private readonly int[] visited = new int[mesh.PolygonCount];
    private int[] corridor = new int[64];
    private Vector3[] lefts = new Vector3[64];
    private Vector3[] rights = new Vector3[64];
    private int heapCount;
    private int visitedCount;
    private int generation;

    /// <summary>
    /// Returns false, leaving the path empty and invalid, only when the start finds no polygon; a
    /// partial path still returns true.
    /// </summary>
    public bool Plan(Vector3 start, Vector3 end, int areaMask, NavMeshPath path)
    {
        path.Clear();
        var from = mesh.Locate(start, areaMask, out var origin);
        if (from < 0) return false;
        var to = mesh.Locate(end, areaMask, out var goal);
        var reached = to >= 0 && Search(from, to, goal, origin, areaMask);
        var last = to;
        if (!reached)
        {
            // Out of reach: head for the point nearest the end of all the polygons the search could get to.
            last = from;
            var bestDistance = float.MaxValue;
            var flatEnd = Flat(end);
            // With an end off the mesh no search has run yet, so this one fills the visited list;
            // -1 matches no polygon, so it runs until the heap is empty. A search that failed to
            // reach a real goal has already done the same.
            if (to < 0) Search(from, -1, end, origin, areaMask);
            for (var i = 0; i < visitedCount; i++)
            {
                var polygon = visited[i];
                // Nearness is measured on the ground plane, so height does not count; on a tie the
                // polygon visited first stays.
                var d = Vector2.DistanceSquared(mesh.Closest(polygon, flatEnd), flatEnd);
                if (d < bestDistance)
                {
                    bestDistance = d;
                    last = polygon;
                }
            }
            goal = mesh.OnPolygon(last, mesh.Closest(last, flatEnd));
        }
        var length = Corridor(last);
        Funnel(length, origin, goal, path);
        path.Status = reached ? NavMeshPathStatus.Complete : NavMeshPathStatus.Partial;
        return true;
    }

    /// <summary>Searches from one polygon to another (or, with none, everywhere it can reach).</summary>
    private bool Search(int from, int to, Vector3 goal, Vector3 origin, int areaMask)
    {
        // Raising the generation forgets the last search without clearing the arrays. Before the
        // counter can overflow, the stamps are wiped and counting restarts at 1, since 0 marks a
        // polygon never seen.
        if (++generation == int.MaxValue)
        {
            Array.Clear(seen);
            generation = 1;
        }
        // The lowest cost among the allowed areas keeps the guess for the remaining way from
        // exceeding its true cost. With areas costing 1 and 3, 10 metres left are guessed as 10,
        // though they may cost up to 30.
        var cheapest = float.MaxValue;
        for (var area = 0; area < NavMesh.AreaCount; area++)
            if (NavMesh.InMask(area, areaMask)) cheapest = MathF.Min(cheapest, mesh.GetAreaCost(area));
        heapCount = 0;
        visitedCount = 0;
        Open(from, -1, origin, 0, Vector3.Distance(origin, goal) * cheapest);
        while (heapCount > 0)
        {
            var current = Pop();
            closed[current] = true;
            visited[visitedCount++] = current;
            if (current == to) return true;
            var here = entry[current];
            var rate = mesh.Cost(current);
            for (var l = mesh.FirstLink[current]; l < mesh.FirstLink[current] + mesh.LinkCount[current]; l++)
            {
                var link = mesh.Links[l];
                var next = link.To;
                if (!mesh.Allowed(next, areaMask) || (seen[next] == generation && closed[next])) continue;
                var through = (link.Left + link.Right) / 2;
                // The stretch up to the shared edge lies inside the current polygon, so that
                // polygon's rate applies, not the next one's.
                var g = cost[current] + Vector3.Distance(here, through) * rate;
                var h = Vector3.Distance(through, goal) * cheapest;
                if (next == to)
                {
                    // The last stretch, to the goal itself, is known exactly.
                    g += h / cheapest * mesh.Cost(next);
                    h = 0;
                }
                if (seen[next] == generation && g >= cost[next]) continue;
                Open(next, current, through, g, h);
            }
        }
        return false;
    }

    /// <summary>
    /// Records a polygon's new best way in, adding it to the heap only on its first opening in this
    /// search. Search skips closed polygons, so each enters the heap once and arrays of the polygon
    /// count suffice.
    /// </summary>
    private void Open(int polygon, int from, Vector3 at, float g, float h)
    {
        var known = seen[polygon] == generation;
        seen[polygon] = generation;
        closed[polygon] = false;
        parent[polygon] = from;
        entry[polygon] = at;
        cost[polygon] = g;
        estimate[polygon] = g + h;
        if (!known)
        {
            heap[heapCount] = polygon;
            heapIndex[polygon] = heapCount++;
        }
        Up(heapIndex[polygon]);
    }

    /// <summary>
    /// Takes the open polygon with the lowest estimate off the root and fills the gap with the last
    /// item. When that was the only item, it is copied onto itself, which does no harm.
    /// </summary>
    private int Pop()
    {
        var top = heap[0];
        heap[0] = heap[--heapCount];
        heapIndex[heap[0]] = 0;
        if (heapCount > 0) Down(0);
        return top;
    }

    /// <summary>
    /// Carries the item upwards, shifting larger parents down, and writes it once at its final
    /// slot. Each shift also updates heapIndex, which Open needs to find a polygon already in the
    /// heap.
    /// </summary>
    private void Up(int i)
    {
        var item = heap[i];
        while (i > 0)
        {
            var up = (i - 1) / 2;
            if (estimate[heap[up]] <= estimate[item]) break;
            heap[i] = heap[up];
            heapIndex[heap[i]] = i;
            i = up;
        }
        heap[i] = item;
        heapIndex[item] = i;
    }

    /// <summary>
    /// Follows the smaller child at each level, so that whichever moves up is no larger than its
    /// sibling.
    /// </summary>
    private void Down(int i)
    {
        var item = heap[i];
        while (true)
        {
            var child = 2 * i + 1;
            if (child >= heapCount) break;
            if (child + 1 < heapCount && estimate[heap[child + 1]] < estimate[heap[child]]) child++;
            if (estimate[heap[child]] >= estimate[item]) break;
            heap[i] = heap[child];
            heapIndex[heap[i]] = i;
            i = child;
        }
        heap[i] = item;
        heapIndex[item] = i;
    }

    /// <summary>Walks the parents back from the last polygon and lays the corridor out from the start.</summary>
    private int Corridor(int last)
    {
        var length = 0;
        // The start polygon's parent is -1, which ends the walk. Parents 7 to 4 to 2 are gathered
        // as 7, 4, 2 and reversed to 2, 4, 7.
        for (var p = last; p >= 0; p = parent[p])
        {
            if (length == corridor.Length) Array.Resize(ref corridor, length * 2);
            corridor[length++] = p;
        }
        Array.Reverse(corridor, 0, length);
        return length;
    }

    /// <summary>Pulls the path through the corridor's shared edges tight, keeping the corners it bends at.</summary>
    private void Funnel(int length, Vector3 origin, Vector3 goal, NavMeshPath path)
    {
        // One portal for the origin, one per shared edge and one for the goal: 3 polygons have 2
        // shared edges and 4 portals. The two ends are portals of zero width, and all are refilled
        // below, so growing copies nothing.
        var portals = length + 1;
        if (lefts.Length < portals)
        {
            lefts = new Vector3[portals * 2];
            rights = new Vector3[portals * 2];
        }
        lefts[0] = rights[0] = origin;
        for (var i = 0; i + 1 < length; i++)
        {
            var (left, right) = Portal(corridor[i], corridor[i + 1]);
            lefts[i + 1] = left;
            rights[i + 1] = right;
        }
        lefts[length] = rights[length] = goal;

        path.Add(origin);
        var apex = Flat(origin);
        var left2 = apex;
        var right2 = apex;
        int apexIndex = 0, leftIndex = 0, rightIndex = 0;
        for (var i = 1; i <= length; i++)
        {
            var l = Flat(lefts[i]);
            var r = Flat(rights[i]);
            // A new right side that narrows the funnel; past the left side, the left becomes a corner.
            if (Turn(apex, right2, r) >= 0)
            {
                // A side equal to the apex has no direction yet, so any point may replace it.
                if (apex == right2 || Turn(apex, left2, r) < 0)
                {
                    right2 = r;
                    rightIndex = i;
                }
                else
                {
                    path.Add(lefts[leftIndex]);
                    apex = right2 = left2;
                    apexIndex = rightIndex = leftIndex;
                    // Scanning resumes at the portal after the new apex, because the later ones
                    // were judged from the old apex.
                    i = apexIndex;
                    continue;
                }
            }
            if (Turn(apex, left2, l) <= 0)
            {
                if (apex == left2 || Turn(apex, right2, l) > 0)
                {
                    left2 = l;
                    leftIndex = i;
                }
                else
                {
                    path.Add(rights[rightIndex]);
                    apex = left2 = right2;
                    apexIndex = leftIndex = rightIndex;
                    i = apexIndex;
                }
            }
        }
        // Path.Add drops a corner that all but coincides with the one before, so a goal lying on
        // the last corner is not listed twice.
        path.Add(goal);
    }

    /// <summary>
    /// Looks the edge up among the links of the polygon being left, as Funnel needs left and right
    /// for that direction of travel. Corridor neighbours come from links Search followed, so the
    /// throw guards against a broken parent chain.
    /// </summary>
    private (Vector3 Left, Vector3 Right) Portal(int from, int to)
    {
        for (var l = mesh.FirstLink[from]; l < mesh.FirstLink[from] + mesh.LinkCount[from]; l++)
            if (mesh.Links[l].To == to) return (mesh.Links[l].Left, mesh.Links[l].Right);
        throw new InvalidOperationException("A corridor stepped between polygons that are not joined.");
    }
}
