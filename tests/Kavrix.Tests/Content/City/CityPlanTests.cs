using System.Numerics;
using Kavrix.Content;
using Xunit;

namespace Kavrix.Tests.Content.City;

public sealed class CityPlanTests
{
    /// <summary>The most triangles one region's detail may hold, so that a few loaded regions stay cheap to draw.</summary>
    private const int RegionTriangleBudget = 30000;

    /// <summary>
    /// Generated once for the class and read by the tests and by ClosestOn. A test that changed it
    /// would disturb the others, so treat it as read-only.
    /// </summary>
    private static readonly CityPlan Plan = CityPlan.Generate(CityScene.Seed);

    [Fact]
    public void The_same_seed_draws_the_same_city_and_another_seed_varies_it()
    {
        var again = CityPlan.Generate(CityScene.Seed);
        Assert.Equal(Plan.Nodes, again.Nodes);
        Assert.Equal(Plan.Edges, again.Edges);
        Assert.Equal(Plan.Buildings, again.Buildings);
        Assert.Equal(Plan.Props, again.Props);
        Assert.Equal(Plan.Places.Select(Describe), again.Places.Select(Describe));
        var other = CityPlan.Generate(CityScene.Seed + 1);
        Assert.NotEqual(Plan.Buildings.Select(b => b.Centre), other.Buildings.Select(b => b.Centre));
    }

    [Fact]
    public void Every_road_is_connected_to_one_network_with_junctions_and_bends()
    {
        // A breadth-first walk from node 0 along the edges in both directions. Node numbers in the
        // edges are taken to match the node list, so a full walk reaches as many numbers as there
        // are nodes; an island of roads leaves the count short.
        var reached = new HashSet<int> { 0 };
        var queue = new Queue<int>([0]);
        while (queue.Count > 0)
        {
            var n = queue.Dequeue();
            // Add answers false for a node already reached, so a node is queued once at most and
            // the walk ends even where roads form loops.
            foreach (var e in Plan.Edges)
                if ((e.From == n || e.To == n) && reached.Add(e.Other(n))) queue.Enqueue(e.Other(n));
        }
        Assert.Equal(Plan.Nodes.Count, reached.Count);
        Assert.All(Plan.Edges, e => Assert.True(Vector2.Distance(Plan.NodePosition(e.From),
            Plan.NodePosition(e.To)) > 1, $"edge {e.Id} is degenerate"));
        // Not one bare grid: every class of road is there, and some edges run off the axes.
        Assert.Equal(Enum.GetValues<RoadKind>().Order(), Plan.Edges.Select(e => e.Kind).Distinct().Order());
        // The edge must move more than 2 units on both axes: one running (50, 1) still counts as
        // straight, one running (50, 10) as slanted.
        Assert.Contains(Plan.Edges, e =>
        {
            var d = Plan.NodePosition(e.To) - Plan.NodePosition(e.From);
            return MathF.Abs(d.X) > 2 && MathF.Abs(d.Y) > 2;
        });
    }

    [Fact]
    public void No_two_roads_cross_without_a_junction()
    {
        var edges = Plan.Edges;
        // Starting j after i tests each pair once and never an edge against itself.
        for (var i = 0; i < edges.Count; i++)
            for (var j = i + 1; j < edges.Count; j++)
            {
                var a = edges[i];
                var b = edges[j];
                // Edges that share a node meet at a junction there, which is allowed, so the pair
                // is left out.
                if (a.From == b.From || a.From == b.To || a.To == b.From || a.To == b.To) continue;
                Assert.False(Crosses(Plan.NodePosition(a.From), Plan.NodePosition(a.To), Plan.NodePosition(b.From),
                    Plan.NodePosition(b.To)), $"edges {a.Id} and {b.Id} cross");
            }
    }

    [Fact]
    public void Places_stand_beside_roads_with_their_lots_clear_of_buildings()
    {
        var counts = Plan.Places.GroupBy(p => p.Kind).ToDictionary(g => g.Key, g => g.Count());
        // GetValueOrDefault turns a kind with no place into 0, so a missing kind fails the
        // comparison instead of throwing on the lookup.
        Assert.All(Enum.GetValues<PlaceKind>(), k => Assert.Equal(k == PlaceKind.FuelStation ? 3 : 1,
            counts.GetValueOrDefault(k)));
        foreach (var p in Plan.Places)
        {
            // Half the lot's size along the plan's axes. LotSize.X runs across the heading and
            // LotSize.Y along it, so a place facing sideways swaps them: headings 90 and 270 both
            // leave 90 after the remainder, and a 40 by 20 lot then gives (10, 20) instead of (20,
            // 10).
            var half = p.Heading % 180 is > 45 and < 135
                ? new Vector2(p.LotSize.Y / 2, p.LotSize.X / 2)
                : new Vector2(p.LotSize.X / 2, p.LotSize.Y / 2);
            var (road, gap) = Plan.NearestRoad(p.Position);
            Assert.InRange(gap, 1, 40);
            Assert.False(Plan.RectTouchesRoad(p.Position, half, 0), $"{p.Name} at {p.Position} heading {p.Heading} lies on a road, nearest {road}");
            Assert.DoesNotContain(Plan.Buildings, b => Overlap(b.Centre, b.HalfExtents, p.Position, half));
            // The heading faces the road it stands beside.
            var facing = new Vector2(MathF.Sin(p.Heading * MathF.PI / 180), MathF.Cos(p.Heading * MathF.PI / 180));
            // Both vectors have length 1, so their dot product is the cosine of the angle between
            // them, and 0.95 allows about 18 degrees. Heading 0 looks along plan Y and 90 along
            // plan X, which is why the sine comes first above.
            var toRoad = Vector2.Normalize(ClosestOn(road, p.Position) - p.Position);
            Assert.True(Vector2.Dot(facing, toRoad) > 0.95f, $"{p.Name} turns its back on the road");
        }
    }

    [Fact]
    public void Buildings_keep_off_roads_and_the_districts_differ()
    {
        Assert.All(Plan.Buildings, b => Assert.False(Plan.RectTouchesRoad(b.Centre, b.HalfExtents, 0),
            $"a building at {b.Centre} stands on a road"));
        // Groups exist only for districts that have buildings, so the missing Park key proves the
        // park is empty, and a lookup below throws if its district has none.
        var by = Plan.Buildings.GroupBy(b => b.District).ToDictionary(g => g.Key, g => g.ToList());
        Assert.False(by.ContainsKey(DistrictKind.Park));
        Assert.True(by[DistrictKind.Downtown].Average(b => b.Storeys) > 2 * by[DistrictKind.OldTown].Average(b => b.Storeys));
        Assert.All(by[DistrictKind.OldTown], b => Assert.True(b.Pitched));
        Assert.Contains(by[DistrictKind.OldTown], b => b.ShopFront);
        Assert.True(by[DistrictKind.Harbour].Average(b => b.Width) > 2 * by[DistrictKind.Suburb].Average(b => b.Width));
    }

    [Fact]
    public void Every_region_in_the_city_holds_its_share_within_the_triangle_budget()
    {
        // The largest count seen so far. It must end above zero, since a city of empty meshes
        // would also keep within the budget.
        var most = 0;
        for (var x = 0; x < CityPlan.RegionsAcross; x++)
            for (var z = 0; z < CityPlan.RegionsAcross; z++)
            {
                var c = CityPlan.RegionCentre(x, z);
                var m = CityMeshes.Region(Plan, x, z);
                var triangles = m.Triangles;
                most = Math.Max(most, triangles);
                Assert.True(triangles <= RegionTriangleBudget, $"region {x},{z} holds {triangles} triangles");
                // The larger of the two distances measures a square, not a circle: only regions
                // centred inside the square reaching RingHalf from the middle must have road and
                // props. Those further out may be bare but still answer to the budget.
                if (MathF.Max(MathF.Abs(c.X), MathF.Abs(c.Y)) < CityPlan.RingHalf)
                    Assert.True(m.Road.VertexCount > 0 && m.Props.VertexCount > 0, $"region {x},{z} is bare");
            }
        Assert.True(Plan.Buildings.Count > 400, $"only {Plan.Buildings.Count} buildings");
        Assert.True(most > 0);
    }

    [Fact]
    public void A_regions_coarse_stand_in_has_windows_on_its_walls_and_none_on_roofs_roads_or_yards()
    {
        var (x, z) = CityPlan.RegionOf(Vector2.Zero);
        var coarse = CityMeshes.Coarse(Plan, x, z);
        // The texture coordinate of the first upward-facing vertex stands for a surface without
        // windows, and the other upward-facing vertices must share it. First throws if the mesh
        // has no such vertex.
        var plain = coarse.Uvs[coarse.Normals.Select((n, i) => (n, i)).First(v => v.n.Y > 0.9f).i];
        var wallUvs = new HashSet<Vector2>();
        for (var i = 0; i < coarse.Vertices.Length; i++)
        {
            // A normal's Y near 1 means a flat top and near 0 an upright wall. Slopes between the
            // two, from 0.1 to 0.9, are left out of both checks.
            if (coarse.Normals[i].Y > 0.9f) Assert.Equal(plain, coarse.Uvs[i]);
            else if (MathF.Abs(coarse.Normals[i].Y) < 0.1f) wallUvs.Add(coarse.Uvs[i]);
        }
        Assert.True(wallUvs.Count > 100, $"only {wallUvs.Count} distinct coordinates on the walls");
    }

    /// <summary>Everything a place holds, as text, so that two plans can be compared in full.</summary>
    private static string Describe(CityPlace p) => string.Join(";", [p.ToString(), .. p.Parts.Select(x => x.ToString()),
        .. p.ParkingSlots.Select(s => s.ToString()), .. p.FuelBays.Select(s => s.ToString()), p.ServicePoint.ToString(),
        p.WashBay.ToString(), p.RepairBay.ToString(), p.AutomaticGate.ToString(), p.ManualGate.ToString(),
        p.PlayerStart.ToString(), p.Sign.ToString()]);

    /// <summary>
    /// Projects p onto the edge and clamps the share to its ends. For an edge from (0, 0) to (10,
    /// 0) and p at (14, 3), the share is 140 / 100 = 1.4, clamped to 1, which gives (10, 0). The
    /// edge needs some length, as its square is the divisor.
    /// </summary>
    private static Vector2 ClosestOn(RoadEdge e, Vector2 p)
    {
        var a = Plan.NodePosition(e.From);
        var ab = Plan.NodePosition(e.To) - a;
        return a + ab * Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
    }

    /// <summary>
    /// Boxes are given by centre and half size. Both comparisons are strict, so boxes that only
    /// touch do not overlap: halves of 5 and 3 with centres 8 apart are still clear.
    /// </summary>
    private static bool Overlap(Vector2 a, Vector2 ha, Vector2 b, Vector2 hb) =>
        MathF.Abs(a.X - b.X) < ha.X + hb.X && MathF.Abs(a.Y - b.Y) < ha.Y + hb.Y;

    /// <summary>
    /// Solves p + t·r = q + u·s for the shares t and u at which the two lines meet. From (0, 0) to
    /// (10, 0) against (5, -5) to (5, 5), d is 100 and both shares are 50 / 100 = 0.5, a crossing.
    /// Parallel lines have a d near zero and count as not crossing, which also avoids the division;
    /// the margin of 0.01 ignores a touch at the very ends.
    /// </summary>
    private static bool Crosses(Vector2 p, Vector2 p2, Vector2 q, Vector2 q2)
    {
        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
        var r = p2 - p;
        var s = q2 - q;
        var d = Cross(r, s);
        if (MathF.Abs(d) < 1e-4f) return false;
        var t = Cross(q - p, s) / d;
        var u = Cross(q - p, r) / d;
        return t > 0.01f && t < 0.99f && u > 0.01f && u < 0.99f;
    }

    [Fact]
    public void The_blocks_of_the_downtown_places_are_gardens_with_trees_off_the_lots_and_the_roads()
    {
        var gardens = Plan.Gardens.ToList();
        // One garden for each place that stands downtown, whatever its kind.
        Assert.Equal(Plan.Places.Count(p => Plan.DistrictAt(p.Position) == DistrictKind.Downtown), gardens.Count);
        foreach (var g in gardens)
        {
            // Inside the street trees on the pavements round the block.
            var trees = Plan.Props.Where(t => t.IsTree && t.Position.X > g.Min.X + 9 && t.Position.X < g.Max.X - 9 &&
                                              t.Position.Y > g.Min.Y + 9 && t.Position.Y < g.Max.Y - 9).ToList();
            Assert.True(trees.Count >= 10, $"the garden at {g.Min} has {trees.Count} trees");
            foreach (var t in trees)
            {
                Assert.False(Plan.RectTouchesRoad(t.Position, new Vector2(1), 3), $"a tree at {t.Position} stands on a road");
                foreach (var place in Plan.Places)
                {
                    // Measuring along the place's own axes fits the lot at whatever angle it
                    // stands. A tree is on the lot only when it is inside on both axes, with 1
                    // unit added on each side.
                    var (along, inward) = place.Axes;
                    var d = t.Position - place.Position;
                    Assert.False(MathF.Abs(Vector2.Dot(d, along)) < place.LotSize.X / 2 + 1 &&
                                 MathF.Abs(Vector2.Dot(d, inward)) < place.LotSize.Y / 2 + 1,
                        $"a tree at {t.Position} stands on the lot of {place.Name}");
                }
            }
        }
    }
}
