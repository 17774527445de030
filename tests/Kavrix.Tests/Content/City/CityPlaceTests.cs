/*
 * Checks the generated city plan and its meshes by plain geometry in the ground plane, where a
 * Vector2 holds world X and Z. Poses lists the spots of a place where a car stops, and CarPoints
 * turns them into theory cases; each is then tested against Obstacles for room to stand and by
 * Reachable for a way in from the road. Other tests sample points along roads, ground, pavements
 * and signs, with TriangleGrid answering whether a mesh covers a point. The plan is generated once
 * and shared, and nothing here changes it.
 */
using System.Numerics;
using Kavrix.Content;
using Xunit;

namespace Kavrix.Tests.Content.City;

/// <summary>The points the services attach to: there, reachable by car from the road, and clear of what is built.</summary>
public sealed class CityPlaceTests
{
    /// <summary>
    /// Side of a square in the flood grid of Reachable, in metres.
    /// </summary>
    private const float Cell = 0.5f;
    /// <summary>Half a car's width with a little room: how near its centre line may pass anything solid.</summary>
    private const float CarHalfWidth = 1.05f;
    /// <summary>
    /// X is the width and Y the length along the heading. Half the width is 0.975, so CarHalfWidth
    /// leaves 0.075 to spare on each side.
    /// </summary>
    private static readonly Vector2 CarSize = new(1.95f, 4.8f);

    private static readonly CityPlan Plan = CityPlan.Generate(CityScene.Seed);

    [Fact]
    public void Every_service_has_its_points()
    {
        var fuel = Plan.Places.Where(p => p.Kind == PlaceKind.FuelStation).ToList();
        Assert.Equal(3, fuel.Count);
        Assert.All(fuel, f =>
        {
            Assert.True(f.FuelBays.Count >= 2, $"{f.Name} has {f.FuelBays.Count} bays");
            Assert.NotNull(f.ServicePoint);
        });
        Assert.NotNull(Plan.Place(PlaceKind.CarWash).WashBay);
        Assert.NotNull(Plan.Place(PlaceKind.RepairShop).RepairBay);
        var station = Plan.Place(PlaceKind.PoliceStation);
        Assert.NotNull(station.AutomaticGate);
        Assert.NotNull(station.ManualGate);
        Assert.True(station.ParkingSlots.Count >= 4);
        foreach (var kind in (PlaceKind[])[PlaceKind.ImpoundLot, PlaceKind.Diner, PlaceKind.Motel])
            Assert.NotEmpty(Plan.Place(kind).ParkingSlots);
        // Only the places that offer a service carry its point.
        Assert.All(Plan.Places.Where(p => p.Kind != PlaceKind.FuelStation), p => Assert.Empty(p.FuelBays));
        // Single with a condition fails on none as well as on two, so the wash bay, the repair bay
        // and the player's start each belong to exactly one place.
        Assert.Single(Plan.Places, p => p.WashBay != null);
        Assert.Single(Plan.Places, p => p.RepairBay != null);
        Assert.Single(Plan.Places, p => p.PlayerStart != null);
    }

    [Fact]
    public void The_player_starts_on_foot_beside_the_first_slot_of_the_station()
    {
        var station = Plan.Place(PlaceKind.PoliceStation);
        var start = station.PlayerStart!.Value.Position;
        var car = station.ParkingSlots[0];
        // At least 0.975 + 0.3 = 1.275 from the car's centre and at most 3. The car reaches 2.4 to
        // front and rear, so distance alone can't show that the start is outside it; the next
        // check does.
        Assert.InRange(Vector2.Distance(start, car.Position), CarSize.X / 2 + 0.3f, 3);
        Assert.False(InCar(car, start, 0.3f), "the start stands inside the parked car");
        // The margin of 0.4 stands for the room a person takes up.
        Assert.DoesNotContain(Obstacles(start, 5), o => o(start, 0.4f));
        Assert.True(Inside(station, start));
    }

    /// <summary>
    /// Passes names and labels instead of poses, so each case reads clearly in the test list; the
    /// test looks the pose up again with Poses.
    /// </summary>
    public static TheoryData<string, string> CarPoints()
    {
        var data = new TheoryData<string, string>();
        foreach (var p in Plan.Places)
            foreach (var (label, _) in Poses(p))
                data.Add(p.Name, label);
        return data;
    }

    [Theory]
    [MemberData(nameof(CarPoints))]
    public void Every_car_point_is_clear_on_its_lot_and_reached_from_the_road(string place, string point)
    {
        var p = Plan.Places.First(x => x.Name == place);
        var pose = Poses(p).First(x => x.Label == point).Pose;
        Assert.True(Inside(p, pose.Position), $"{point} of {place} lies off its lot");
        // The whole car fits where it stands: no house, wall, pump island or fence under it.
        var near = Obstacles(pose.Position, 10);
        foreach (var q in CarFootprint(pose))
            Assert.False(near.Any(o => o(q, 0.05f)), $"{point} of {place}: the car at {q} stands in something solid");
        // And it can be driven there: a car-wide path leads from a carriageway to it.
        Assert.True(Reachable(p, pose.Position), $"{point} of {place} cannot be reached from the road");
    }

    [Fact]
    public void The_ground_and_the_roads_have_no_gaps_across_region_seams()
    {
        // Every point along every road's middle is covered by the road drawn by one region or another.
        var covered = new TriangleGrid();
        // All regions go into one grid before any point is tested, since a road that crosses a
        // seam is drawn partly by each side.
        for (var x = 0; x < CityPlan.RegionsAcross; x++)
            for (var z = 0; z < CityPlan.RegionsAcross; z++)
                covered.Add(CityMeshes.Region(Plan, x, z).Road.ToMesh());
        foreach (var e in Plan.Edges)
        {
            var a = Plan.NodePosition(e.From);
            var b = Plan.NodePosition(e.To);
            var steps = (int)(Vector2.Distance(a, b) / 2);
            for (var i = 0; i <= steps; i++)
            {
                var q = Vector2.Lerp(a, b, i / (float)steps);
                Assert.True(covered.Covers(q), $"road {e.Id} has a hole at {q}");
            }
        }
        // The ground covers all the land, edge to edge and up to the shore.
        var ground = new TriangleGrid();
        ground.Add(CityMeshes.Ground(Plan));
        // Starts one metre inside the land's edges, so that rounding on the border itself can't
        // fail the test.
        for (var x = -CityPlan.Half + 1; x < CityPlan.Half; x += 7)
            for (var z = CityPlan.Shore + 1; z < CityPlan.Half; z += 7)
                Assert.True(ground.Covers(new Vector2(x, z)), $"the ground has a hole at {x}, {z}");
    }

    [Fact]
    public void Pavements_are_solid_to_a_low_kerb_beside_every_road()
    {
        var boxes = CityMeshes.Pavements(Plan).ToList();
        // Centre height plus half the box's height is its top, the level a wheel would have to
        // climb.
        Assert.All(boxes, b => Assert.InRange(b.Centre.Y + b.Size.Y / 2, 0.1f, 0.2f));
        // Halfway along each road that is long enough, both sides have a pavement box at the kerb.
        foreach (var e in Plan.Edges)
        {
            var a = Plan.NodePosition(e.From);
            var b = Plan.NodePosition(e.To);
            if (Vector2.Distance(a, b) < 60) continue;
            var mid = (a + b) / 2;
            // A unit vector at right angles to the road; the loop's -1 and 1 pick the side.
            var across = Vector2.Normalize(new Vector2(b.Y - a.Y, a.X - b.X));
            foreach (var side in (float[])[-1, 1])
            {
                // The middle of the pavement's width: a road 8 wide with a pavement of 3 is probed
                // at 4 + 1.5 = 5.5 from its centre line.
                var q = mid + across * side * (e.Width / 2 + e.Pavement / 2);
                Assert.Contains(boxes, box => InBox(box, q));
            }
        }
    }

    [Fact]
    public void Traffic_signs_stand_on_pavements_facing_the_traffic_they_speak_to()
    {
        Assert.Contains(Plan.Signs, s => s.Kind == StreetSignKind.GiveWay);
        Assert.Contains(Plan.Signs, s => s.Kind == StreetSignKind.Limit70);
        foreach (var s in Plan.Signs)
        {
            var (_, gap) = Plan.NearestRoad(s.Position);
            // The gap is measured from the carriageway's edge and is negative on the road, so this
            // wants the sign at least 0.3 clear of it.
            Assert.True(gap > 0.3f, $"the sign at {s.Position} stands on a carriageway");
            // It stands on the pavement of a road whose traffic on the sign's side it faces, looking back along it.
            Assert.Contains(Plan.Edges, road =>
            {
                var a = Plan.NodePosition(road.From);
                var b = Plan.NodePosition(road.To);
                // How far the sign stands beyond this road's kerb. Outside the range 0.3 to the
                // pavement's width, the sign belongs to some other road.
                var reach = Plan.DistanceToEdge(road, s.Position) - road.Width / 2;
                if (reach < 0.3f || reach > road.Pavement) return false;
                var along = Vector2.Normalize(b - a);
                var right = new Vector2(along.Y, -along.X);
                // Traffic on the side of right runs from a to b, and on the other side back again.
                // With along = (0, 1), right is (1, 0), so a sign at positive X must face (0, -1).
                var traffic = Vector2.Dot(s.Position - a, right) > 0 ? along : -along;
                // Opposite directions give -1; the bound of -0.99 allows about 8 degrees of error.
                return Vector2.Dot(new PlacePose(s.Position, s.Heading).Forward, traffic) < -0.99f;
            });
            Assert.DoesNotContain(Plan.Buildings, bl => MathF.Abs(bl.Centre.X - s.Position.X) < bl.HalfExtents.X &&
                MathF.Abs(bl.Centre.Y - s.Position.Y) < bl.HalfExtents.Y);
        }
    }

    /// <summary>
    /// Labels are unique within a place, which the lookup by label depends on. A place with none of
    /// these points yields nothing and so adds no test case.
    /// </summary>
    private static IEnumerable<(string Label, PlacePose Pose)> Poses(CityPlace p)
    {
        for (var i = 0; i < p.FuelBays.Count; i++) yield return ($"fuel bay {i}", p.FuelBays[i]);
        for (var i = 0; i < p.ParkingSlots.Count; i++) yield return ($"slot {i}", p.ParkingSlots[i]);
        if (p.ServicePoint is { } s) yield return ("service point", s);
        if (p.WashBay is { } w) yield return ("wash bay", w);
        if (p.RepairBay is { } r) yield return ("repair bay", r);
    }

    /// <summary>
    /// Describes the lot as a PlacePart to borrow its Covers test, heading included. The height of
    /// 1 is filler, since the point tested has no height.
    /// </summary>
    private static bool Inside(CityPlace p, Vector2 q)
    {
        var local = new PlacePart(PlacePartKind.Wall, p.Position, p.Heading, new Vector3(p.LotSize.X, 1, p.LotSize.Y));
        return local.Covers(q);
    }

    private static bool InCar(PlacePose car, Vector2 q, float margin) =>
        new PlacePart(PlacePartKind.Wall, car.Position, car.Heading, new Vector3(CarSize.X, 1, CarSize.Y)).Covers(q, margin);

    /// <summary>
    /// The centimetre of margin absorbs rounding at the box's faces.
    /// </summary>
    private static bool InBox((Vector3 Centre, float Yaw, Vector3 Size) box, Vector2 q) =>
        new PlacePart(PlacePartKind.Wall, new Vector2(box.Centre.X, box.Centre.Z), box.Yaw, box.Size).Covers(q, 0.01f);

    /// <summary>
    /// Spreads points over the car's rectangle, turned to its heading. Along the length, 4.8 in
    /// steps of 0.3 makes 17 rows; the small allowance in the loop bounds keeps rounding from
    /// dropping the last.
    /// </summary>
    private static IEnumerable<Vector2> CarFootprint(PlacePose pose)
    {
        var f = pose.Forward;
        var r = new Vector2(f.Y, -f.X);
        for (var x = -CarSize.X / 2; x <= CarSize.X / 2 + 1e-3f; x += 0.25f)
            for (var z = -CarSize.Y / 2; z <= CarSize.Y / 2 + 1e-3f; z += 0.3f)
                yield return pose.Position + r * x + f * z;
    }

    /// <summary>Everything solid a car meets near a point, as tests of a point with a margin.</summary>
    private static List<Func<Vector2, float, bool>> Obstacles(Vector2 around, float reach)
    {
        // Each entry holds one solid's shape and answers whether a point lies within the given
        // margin of it, so callers choose the margin per query: 0.05 for a standing car,
        // CarHalfWidth for a driven path.
        var list = new List<Func<Vector2, float, bool>>();
        foreach (var b in Plan.Buildings)
        {
            var h = b.HalfExtents;
            // Skips a building whose box, widened by reach, misses the centre point. Cargo below
            // is added without such a filter.
            if (MathF.Abs(b.Centre.X - around.X) > h.X + reach || MathF.Abs(b.Centre.Y - around.Y) > h.Y + reach) continue;
            list.Add((q, m) => MathF.Abs(q.X - b.Centre.X) < h.X + m && MathF.Abs(q.Y - b.Centre.Y) < h.Y + m);
        }
        foreach (var s in Plan.Cargo)
        {
            var h = s.HalfExtents;
            list.Add((q, m) => MathF.Abs(q.X - s.Centre.X) < h.X + m && MathF.Abs(q.Y - s.Centre.Y) < h.Y + m);
        }
        foreach (var p in Plan.Places)
            foreach (var part in p.Parts)
                if (part.Blocks && Vector2.Distance(part.Centre, around) < reach + part.Size.Length())
                    list.Add((q, m) => part.Covers(q, m));
        return list;
    }

    /// <summary>Floods a car-wide path from the carriageways round a place and tells whether it comes to a point.</summary>
    private static bool Reachable(CityPlace p, Vector2 target)
    {
        // Half the lot's diagonal plus 30 brings the surrounding roads into the square. A lot of
        // 40 by 30 gives 25 + 30 = 55, so the grid is 220 cells a side.
        var reach = p.LotSize.Length() / 2 + 30;
        // Looks 5 further than the grid, so that solids just outside still block cells at its rim.
        var obstacles = Obstacles(p.Position, reach + 5);
        var n = (int)(2 * reach / Cell);
        var origin = p.Position - new Vector2(reach);
        // The centre of a cell: (0, 0) lies a quarter metre in from the origin on both axes.
        Vector2 At(int i, int j) => origin + new Vector2((i + 0.5f) * Cell, (j + 0.5f) * Cell);
        var seen = new bool[n, n];
        var queue = new Queue<(int, int)>();
        for (var i = 0; i < n; i++)
            for (var j = 0; j < n; j++)
            {
                var q = At(i, j);
                var (road, gap) = Plan.NearestRoad(q);
                // The flood starts from many cells at once: those more than a metre inside a
                // carriageway and clear of solids by half a car.
                if (gap < -1 && !obstacles.Any(o => o(q, CarHalfWidth)))
                {
                    seen[i, j] = true;
                    queue.Enqueue((i, j));
                }
            }
        // No starting cell would mean the square holds no usable road, which should fail here and
        // not pass for a blocked yard.
        Assert.NotEmpty(queue);
        var ti = (int)((target.X - origin.X) / Cell);
        var tj = (int)((target.Y - origin.Y) / Cell);
        while (queue.Count > 0)
        {
            var (i, j) = queue.Dequeue();
            // Coming to the target's cell or one of its eight neighbours counts as arrival, so the
            // stopping point itself may be nearer to a wall or pump than CarHalfWidth.
            if (Math.Abs(i - ti) <= 1 && Math.Abs(j - tj) <= 1) return true;
            // Four directions without diagonals, so the path can't slip between two blocked cells
            // that touch at a corner.
            foreach (var (di, dj) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
            {
                var (a, b) = (i + di, j + dj);
                if (a < 0 || b < 0 || a >= n || b >= n || seen[a, b]) continue;
                // Marked before the obstacle test, so a blocked cell is tested once and not again
                // from each neighbour.
                seen[a, b] = true;
                if (!obstacles.Any(o => o(At(a, b), CarHalfWidth))) queue.Enqueue((a, b));
            }
        }
        return false;
    }

    /// <summary>Triangles of meshes seen from above, bucketed for point tests.</summary>
    private sealed class TriangleGrid
    {
        private const float Bucket = 20;
        private readonly Dictionary<(int, int), List<(Vector2, Vector2, Vector2)>> buckets = [];

        public void Add(Kavrix.Engine.Mesh mesh)
        {
            for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
            {
                var a = Flat(mesh.Vertices[mesh.Indices[i]]);
                var b = Flat(mesh.Vertices[mesh.Indices[i + 1]]);
                var c = Flat(mesh.Vertices[mesh.Indices[i + 2]]);
                var min = Vector2.Min(a, Vector2.Min(b, c));
                var max = Vector2.Max(a, Vector2.Max(b, c));
                // A triangle is listed in each bucket its bounding box touches, so Covers has to
                // search just the bucket of its point. One spanning X from 15 to 45 goes under
                // keys 0, 1 and 2.
                for (var x = Key(min.X); x <= Key(max.X); x++)
                    for (var z = Key(min.Y); z <= Key(max.Y); z++)
                    {
                        if (!buckets.TryGetValue((x, z), out var list)) buckets[(x, z)] = list = [];
                        list.Add((a, b, c));
                    }
            }
        }

        public bool Covers(Vector2 q) =>
            buckets.TryGetValue((Key(q.X), Key(q.Y)), out var list) && list.Any(t => InTriangle(q, t.Item1, t.Item2, t.Item3));

        /// <summary>
        /// Floor keeps buckets even across zero: -5 falls in bucket -1, where a plain cast would
        /// put it in 0 along with 5.
        /// </summary>
        private static int Key(float v) => (int)MathF.Floor(v / Bucket);

        private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

        /// <summary>
        /// The point is inside when it lies on the same side of all three edges, whichever way the
        /// triangle winds. For (0,0), (1,0), (0,1), the point (0.2, 0.2) gives 0.2, 0.6, 0.2 and is
        /// in; (1, 1) gives 1, -1, 1 and is out.
        /// </summary>
        private static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
        {
            static float Cross(Vector2 o, Vector2 u, Vector2 v) => (u.X - o.X) * (v.Y - o.Y) - (u.Y - o.Y) * (v.X - o.X);
            var d1 = Cross(a, b, p);
            var d2 = Cross(b, c, p);
            var d3 = Cross(c, a, p);
            // Values this near zero count as neither sign, so a point on the edge shared by two
            // triangles is covered and not reported as a hole.
            const float E = 1e-3f;
            var negative = d1 < -E || d2 < -E || d3 < -E;
            var positive = d1 > E || d2 > E || d3 > E;
            return !(negative && positive);
        }
    }
}
