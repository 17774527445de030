using System.Numerics;
using static Kavrix.Engine.PlaneGeometry;

namespace Kavrix.Engine;

/// <summary>
/// A navigation mesh: convex polygons on the ground, each of one area, joined to their neighbours across shared
/// stretches of edge. It plans paths (shortest over the polygons, then pulled tight to its corners), samples the
/// nearest point on it and tests straight moves, each restricted to the areas of a mask. Queries run on the main
/// thread and allocate nothing; a mesh is made by a <see cref="NavMeshBuilder"/>.
/// </summary>
public sealed class NavMesh
{
    public const int AreaCount = 32;

    /// <summary>The mask that lets a query use every area.</summary>
    public const int AllAreas = -1;

    /// <summary>How far round a path's start and end the mesh is looked for, sideways and up or down.</summary>
    public static readonly Vector2 SnapExtent = new(4, 3);

    private const float CellSize = 8;

    private static NavMesh? active;

    static NavMesh() => Statics.OnReset(() => active = null);

    /// <summary>The mesh of the world being played; an empty one, on which every query fails, until one is set.</summary>
    public static NavMesh Active
    {
        get => active ??= new NavMeshBuilder().Build();
        set => active = value;
    }

    /// <summary>A way across an edge into a neighbour; Left and Right as seen leaving this polygon.</summary>
    internal readonly record struct Link(int To, int Edge, Vector3 Left, Vector3 Right);

    internal readonly Vector3[] Vertices;
    internal readonly int[] FirstVertex;
    internal readonly int[] VertexCount;
    internal readonly int[] Areas;
    internal readonly Link[] Links;
    internal readonly int[] FirstLink;
    internal readonly int[] LinkCount;
    private readonly float[] costs;
    private readonly Vector2[] boundsMin;
    private readonly Vector2[] boundsMax;
    private readonly Vector4[] planes;

    private readonly Vector2 gridOrigin;
    private readonly int gridWidth;
    private readonly int gridHeight;
    private readonly int[] cellStart;
    private readonly int[] cellItems;
    private readonly int[] visitStamp;
    private int stamp;
    private readonly NavMeshSearch search;

    internal NavMesh(List<List<Vector3>> polygons, List<int> areas, List<Link>[] links, float[] areaCosts)
    {
        var count = polygons.Count;
        FirstVertex = new int[count];
        VertexCount = new int[count];
        Areas = [.. areas];
        FirstLink = new int[count];
        LinkCount = new int[count];
        costs = [.. areaCosts];
        boundsMin = new Vector2[count];
        boundsMax = new Vector2[count];
        planes = new Vector4[count];
        var vertices = new List<Vector3>();
        var allLinks = new List<Link>();
        for (var p = 0; p < count; p++)
        {
            FirstVertex[p] = vertices.Count;
            VertexCount[p] = polygons[p].Count;
            vertices.AddRange(polygons[p]);
            FirstLink[p] = allLinks.Count;
            LinkCount[p] = links[p].Count;
            allLinks.AddRange(links[p]);
            boundsMin[p] = new Vector2(float.MaxValue);
            boundsMax[p] = new Vector2(float.MinValue);
            foreach (var v in polygons[p])
            {
                boundsMin[p] = Vector2.Min(boundsMin[p], Flat(v));
                boundsMax[p] = Vector2.Max(boundsMax[p], Flat(v));
            }
            planes[p] = Plane(polygons[p]);
        }
        Vertices = [.. vertices];
        Links = [.. allLinks];
        visitStamp = new int[count];

        // A grid of cells listing the polygons whose bounds reach into each, for finding polygons near a point.
        var min = count == 0 ? Vector2.Zero : boundsMin.Aggregate(Vector2.Min);
        var max = count == 0 ? Vector2.Zero : boundsMax.Aggregate(Vector2.Max);
        gridOrigin = min;
        gridWidth = Math.Max(1, (int)((max.X - min.X) / CellSize) + 1);
        gridHeight = Math.Max(1, (int)((max.Y - min.Y) / CellSize) + 1);
        cellStart = new int[gridWidth * gridHeight + 1];
        for (var p = 0; p < count; p++)
            foreach (var c in Cells(p)) cellStart[c + 1]++;
        for (var c = 0; c < gridWidth * gridHeight; c++) cellStart[c + 1] += cellStart[c];
        cellItems = new int[cellStart[^1]];
        var filled = new int[gridWidth * gridHeight];
        for (var p = 0; p < count; p++)
            foreach (var c in Cells(p)) cellItems[cellStart[c] + filled[c]++] = p;
        search = new NavMeshSearch(this);
    }

    private IEnumerable<int> Cells(int polygon)
    {
        var (x0, z0) = Cell(boundsMin[polygon]);
        var (x1, z1) = Cell(boundsMax[polygon]);
        for (var z = z0; z <= z1; z++)
            for (var x = x0; x <= x1; x++) yield return z * gridWidth + x;
    }

    public int PolygonCount => Areas.Length;

    public float GetAreaCost(int area) => costs[area];

    internal float Cost(int polygon) => costs[Areas[polygon]];

    /// <summary>
    /// Plans a path from start to end over the areas of the mask into a reused path. With the end off the mesh or
    /// out of reach the path is partial and ends at the reachable point nearest to it. False, with an invalid path,
    /// when the start is not on the mesh.
    /// </summary>
    public bool CalculatePath(Vector3 start, Vector3 end, int areaMask, NavMeshPath path)
    {
        ArgumentNullException.ThrowIfNull(path);
        return search.Plan(start, end, areaMask, path);
    }

    /// <summary>The point of the mesh nearest to a position within a distance, over the areas of a mask.</summary>
    public bool SamplePosition(Vector3 position, out NavMeshHit hit, float maxDistance, int areaMask)
    {
        hit = default;
        var polygon = Nearest(position, maxDistance, float.MaxValue, areaMask, out var point);
        if (polygon < 0 || Vector3.Distance(point, position) > maxDistance) return false;
        hit = new NavMeshHit { Position = point, Distance = Vector3.Distance(point, position), Area = Areas[polygon], Hit = true };
        return true;
    }

    /// <summary>
    /// Tests a straight move over the mesh from start towards end. True when an edge of the mesh stops it, with the
    /// hit at that point and the edge's outward normal; false when the whole move stays on the mesh.
    /// </summary>
    public bool Raycast(Vector3 start, Vector3 end, out NavMeshHit hit, int areaMask)
    {
        hit = default;
        // The polygon is found a hair along the move, so that a move from a corner or along a shared edge starts
        // in the polygon it heads into.
        var heading = Flat(end) - Flat(start);
        var lead = heading.LengthSquared() > 1e-6f ? Vector2.Normalize(heading) * 1e-3f : Vector2.Zero;
        var current = Locate(start + new Vector3(lead.X, 0, lead.Y), areaMask, out var from);
        if (current >= 0 && Vector2.Distance(Flat(from), Flat(start)) < 2e-3f) from = OnPolygon(current, Flat(start));
        if (current < 0)
        {
            hit = new NavMeshHit { Position = start, Hit = true };
            return true;
        }
        var a = Flat(from);
        var b = Flat(end);
        var previous = -1;
        for (var guard = 0; guard < PolygonCount + 1; guard++)
        {
            var (exit, edge) = Exit(current, a, b);
            if (edge < 0)
            {
                hit = new NavMeshHit { Position = OnPolygon(current, b), Distance = Vector2.Distance(a, b), Area = Areas[current] };
                return false;
            }
            var point = Vector2.Lerp(a, b, exit);
            var next = -1;
            for (var l = FirstLink[current]; l < FirstLink[current] + LinkCount[current]; l++)
            {
                var link = Links[l];
                if (link.Edge != edge || link.To == previous || !Allowed(link.To, areaMask)) continue;
                var right = Flat(link.Right);
                var across = Flat(link.Left) - right;
                var t = Vector2.Dot(point - right, across) / MathF.Max(across.LengthSquared(), 1e-12f);
                if (t is >= -1e-4f and <= 1 + 1e-4f)
                {
                    next = link.To;
                    break;
                }
            }
            if (next < 0)
            {
                var (ea, eb) = Edge(current, edge);
                var normal = Vector2.Normalize(new Vector2(eb.Y - ea.Y, ea.X - eb.X));
                hit = new NavMeshHit
                {
                    Position = OnPolygon(current, point),
                    Normal = new Vector3(normal.X, 0, normal.Y),
                    Distance = Vector2.Distance(a, point),
                    Area = Areas[current],
                    Hit = true,
                };
                return true;
            }
            previous = current;
            current = next;
        }
        hit = new NavMeshHit { Position = from, Hit = true };
        return true;
    }

    /// <summary>
    /// The outline of the areas of a mask: every stretch of polygon edge not shared with a neighbour in the mask,
    /// as pairs of points. For looking at the mesh, not for every frame.
    /// </summary>
    public List<(Vector3 Start, Vector3 End)> Outline(int areaMask)
    {
        var outline = new List<(Vector3, Vector3)>();
        var shared = new List<(float From, float To)>();
        for (var p = 0; p < PolygonCount; p++)
        {
            if (!Allowed(p, areaMask)) continue;
            for (var e = 0; e < VertexCount[p]; e++)
            {
                var a3 = Vertices[FirstVertex[p] + e];
                var b3 = Vertices[FirstVertex[p] + (e + 1) % VertexCount[p]];
                var (a, b) = (Flat(a3), Flat(b3));
                var length = Vector2.Distance(a, b);
                if (length < 1e-4f) continue;
                shared.Clear();
                for (var l = FirstLink[p]; l < FirstLink[p] + LinkCount[p]; l++)
                    if (Links[l].Edge == e && Allowed(Links[l].To, areaMask))
                        shared.Add((Vector2.Distance(a, Flat(Links[l].Right)), Vector2.Distance(a, Flat(Links[l].Left))));
                shared.Sort();
                var at = 0f;
                foreach (var (from, to) in shared)
                {
                    if (from > at + 1e-3f) outline.Add((Vector3.Lerp(a3, b3, at / length), Vector3.Lerp(a3, b3, from / length)));
                    at = MathF.Max(at, to);
                }
                if (at < length - 1e-3f) outline.Add((Vector3.Lerp(a3, b3, at / length), b3));
            }
        }
        return outline;
    }

    internal static bool InMask(int area, int areaMask) => (areaMask & (1 << area)) != 0;

    internal bool Allowed(int polygon, int areaMask) => InMask(Areas[polygon], areaMask);

    /// <summary>The polygon a point stands on or next to, within the snapping extent, and the point on it.</summary>
    internal int Locate(Vector3 position, int areaMask, out Vector3 onMesh) =>
        Nearest(position, SnapExtent.X, SnapExtent.Y, areaMask, out onMesh);

    /// <summary>The polygon nearest a point within a reach sideways and a reach in height, or -1.</summary>
    internal int Nearest(Vector3 position, float reach, float heightReach, int areaMask, out Vector3 onMesh)
    {
        onMesh = position;
        if (PolygonCount == 0) return -1;
        if (++stamp == int.MaxValue)
        {
            Array.Clear(visitStamp);
            stamp = 1;
        }
        var p = Flat(position);
        var (x0, z0) = Cell(p - new Vector2(reach));
        var (x1, z1) = Cell(p + new Vector2(reach));
        var best = -1;
        var bestDistance = float.MaxValue;
        for (var z = z0; z <= z1; z++)
            for (var x = x0; x <= x1; x++)
            {
                var c = z * gridWidth + x;
                for (var i = cellStart[c]; i < cellStart[c + 1]; i++)
                {
                    var polygon = cellItems[i];
                    if (visitStamp[polygon] == stamp) continue;
                    visitStamp[polygon] = stamp;
                    if (!Allowed(polygon, areaMask)) continue;
                    var lo = boundsMin[polygon] - new Vector2(reach);
                    var hi = boundsMax[polygon] + new Vector2(reach);
                    if (p.X < lo.X || p.Y < lo.Y || p.X > hi.X || p.Y > hi.Y) continue;
                    var point = OnPolygon(polygon, Closest(polygon, p));
                    var flat = Vector2.Distance(Flat(point), p);
                    var rise = MathF.Abs(point.Y - position.Y);
                    if (flat > reach || rise > heightReach) continue;
                    // Sideways distance decides; height only breaks ties between floors above one another.
                    var distance = flat + rise * 1e-3f;
                    if (distance >= bestDistance) continue;
                    bestDistance = distance;
                    best = polygon;
                    onMesh = point;
                }
            }
        return best;
    }

    /// <summary>The point of a polygon nearest to a point, on the ground plane.</summary>
    internal Vector2 Closest(int polygon, Vector2 p)
    {
        var first = FirstVertex[polygon];
        var n = VertexCount[polygon];
        var inside = true;
        var best = p;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < n; i++)
        {
            var a = Flat(Vertices[first + i]);
            var b = Flat(Vertices[first + (i + 1) % n]);
            if (Turn(a, b, p) >= 0) continue;
            inside = false;
            var q = ClosestOnSegment(p, a, b);
            var d = Vector2.DistanceSquared(p, q);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = q;
            }
        }
        return inside ? p : best;
    }

    /// <summary>A ground point lifted to the polygon's surface.</summary>
    internal Vector3 OnPolygon(int polygon, Vector2 p)
    {
        var plane = planes[polygon];
        return new Vector3(p.X, (plane.W - plane.X * p.X - plane.Z * p.Y) / plane.Y, p.Y);
    }

    internal (Vector2 A, Vector2 B) Edge(int polygon, int edge)
    {
        var first = FirstVertex[polygon];
        var n = VertexCount[polygon];
        return (Flat(Vertices[first + edge]), Flat(Vertices[first + (edge + 1) % n]));
    }

    /// <summary>Where along a to b the segment leaves a convex polygon, and across which edge (-1: it does not).</summary>
    private (float T, int Edge) Exit(int polygon, Vector2 a, Vector2 b)
    {
        var exit = 1f;
        var edge = -1;
        var d = b - a;
        for (var i = 0; i < VertexCount[polygon]; i++)
        {
            var (ea, eb) = Edge(polygon, i);
            var along = eb - ea;
            // Heading out of the polygon across this edge when moving to its right.
            var rate = Cross(along, d);
            if (rate >= -1e-9f) continue;
            var t = Cross(along, a - ea) / -rate;
            if (t < exit)
            {
                exit = MathF.Max(t, 0);
                edge = i;
            }
        }
        return (exit, edge);
    }

    private (int X, int Z) Cell(Vector2 p) => (
        Math.Clamp((int)((p.X - gridOrigin.X) / CellSize), 0, gridWidth - 1),
        Math.Clamp((int)((p.Y - gridOrigin.Y) / CellSize), 0, gridHeight - 1));

    /// <summary>The plane through a polygon as (normal, offset), its normal pointing up.</summary>
    private static Vector4 Plane(List<Vector3> ring)
    {
        var normal = Vector3.Zero;
        for (var i = 0; i < ring.Count; i++)
        {
            var a = ring[i];
            var b = ring[(i + 1) % ring.Count];
            normal += new Vector3((a.Y - b.Y) * (a.Z + b.Z), (a.Z - b.Z) * (a.X + b.X), (a.X - b.X) * (a.Y + b.Y));
        }
        normal = normal.LengthSquared() < 1e-12f ? Vector3.UnitY : Vector3.Normalize(normal);
        if (normal.Y < 0) normal = -normal;
        if (normal.Y < 1e-3f) normal = Vector3.UnitY;
        var centre = Vector3.Zero;
        foreach (var v in ring) centre += v;
        centre /= ring.Count;
        return new Vector4(normal, Vector3.Dot(normal, centre));
    }
}
