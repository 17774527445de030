/*
 * Checks the navigation mesh built from the generated city plan by asking it for paths and
 * examining their status and corners. OnRoad turns a place along a road edge into a world point to
 * start from or aim at, and InsideAsphalt measures how far a path point lies from the kerb, using
 * the plan alone and not the mesh. One test covers car routes between roads, the other covers
 * yards, pavements and the split between cars and walkers. The plan and mesh are built once and
 * shared, and the tests just read them.
 */
using System.Numerics;
using Kavrix.Content;
using Kavrix.Engine;
using Xunit;

namespace Kavrix.Tests.Content.City;

/// <summary>The city's navigation mesh: every road reaches every other, clear of the kerbs, and into the yards.</summary>
public sealed class CityNavigationTests
{
    /// <summary>
    /// Must stay above Mesh: static fields are initialised in textual order, and Build needs the
    /// finished plan.
    /// </summary>
    private static readonly CityPlan Plan = CityPlan.Generate(CityScene.Seed);
    private static readonly NavMesh Mesh = CityNavigation.Build(Plan);

    /// <summary>
    /// Goes the fraction t from one node to the other, then steps sideways by across metres. On a
    /// road running along +X, a positive across moves towards +Z. The plan's Y becomes the world's
    /// Z.
    /// </summary>
    private static Vector3 OnRoad(RoadEdge e, float t, float across = 0)
    {
        var a = Plan.NodePosition(e.From);
        var b = Plan.NodePosition(e.To);
        var along = Vector2.Normalize(b - a);
        var p = Vector2.Lerp(a, b, t) + new Vector2(-along.Y, along.X) * across;
        return new Vector3(p.X, CityMeshes.RoadTop, p.Y);
    }

    /// <summary>How far a point lies inside the asphalt: the most it is inside any road's strip, ends included.</summary>
    private static float InsideAsphalt(Vector2 p)
    {
        var best = float.MinValue;
        foreach (var e in Plan.Edges)
        {
            var a = Plan.NodePosition(e.From);
            var b = Plan.NodePosition(e.To);
            var along = Vector2.Normalize(b - a);
            var d = p - (a + b) / 2;
            // The strip runs half a width past each node, so roads meeting there overlap. For a
            // road 100 long and 8 wide, a point 1 off the middle has 54 lengthwise and 3 sideways,
            // so it is 3 inside; outside the strip the smaller value is negative.
            var lengthwise = (Vector2.Distance(a, b) + e.Width) / 2 - MathF.Abs(Vector2.Dot(d, along));
            var sideways = e.Width / 2 - MathF.Abs(d.X * along.Y - d.Y * along.X);
            // Taking the largest over the roads keeps a junction from counting as a kerb: a point
            // at the edge of one road may be deep inside another.
            best = MathF.Max(best, MathF.Min(lengthwise, sideways));
        }
        return best;
    }

    [Fact]
    public void Every_road_reaches_every_other_and_the_path_keeps_clear_of_the_kerbs()
    {
        var path = new NavMeshPath();
        // A fixed seed repeats the same 150 routes on each run, so a failure can be reproduced.
        var rng = new Random(3);
        var start = OnRoad(Plan.Edges[0], 0.5f);
        foreach (var e in Plan.Edges)
        {
            Assert.True(Mesh.CalculatePath(start, OnRoad(e, 0.5f), CityNavigation.CarMask, path), $"edge {e.Id}");
            // CalculatePath can return true for a partial path, so the status needs its own check.
            Assert.True(path.Status == NavMeshPathStatus.Complete, $"edge {e.Id} ({e.Kind}) is cut off");
        }
        for (var i = 0; i < 150; i++)
        {
            var from = Plan.Edges[rng.Next(Plan.Edges.Count)];
            var to = Plan.Edges[rng.Next(Plan.Edges.Count)];
            Assert.True(Mesh.CalculatePath(OnRoad(from, (float)rng.NextDouble()), OnRoad(to, (float)rng.NextDouble()),
                CityNavigation.CarMask, path));
            Assert.Equal(NavMeshPathStatus.Complete, path.Status);
            var corners = path.Corners;
            for (var c = 1; c < corners.Length; c++)
            {
                var a = new Vector2(corners[c - 1].X, corners[c - 1].Z);
                var b = new Vector2(corners[c].X, corners[c].Z);
                // Samples the leg about every half metre; a leg of 1.9 gets 3 steps of 0.63. At
                // least one step avoids dividing by zero when two corners coincide.
                var steps = Math.Max(1, (int)(Vector2.Distance(a, b) / 0.5f));
                for (var s = 0; s <= steps; s++)
                {
                    var p = Vector2.Lerp(a, b, s / (float)steps);
                    var inside = InsideAsphalt(p);
                    Assert.True(inside >= CityNavigation.KerbMargin - 0.05f,
                        $"the path from edge {from.Id} to {to.Id} passes {inside:0.00} m inside the kerb at {p}");
                }
            }
        }
    }

    [Fact]
    public void Cars_reach_the_yards_they_are_sent_to_and_people_keep_to_their_own_area()
    {
        var path = new NavMeshPath();
        var start = OnRoad(Plan.Edges[0], 0.5f);
        var station = Plan.Place(PlaceKind.PoliceStation);
        List<(string Name, Vector2 Point)> goals =
        [
            ("station slot", station.ParkingSlots[^1].Position),
            ("repair bay", Plan.Place(PlaceKind.RepairShop).RepairBay!.Value.Position),
            ("impound slot", Plan.Place(PlaceKind.ImpoundLot).ParkingSlots[0].Position),
            .. Plan.Places.Where(p => p.Kind == PlaceKind.FuelStation).Select(p => (p.Name, p.ServicePoint!.Value.Position)),
        ];
        foreach (var (name, point) in goals)
        {
            var goal = new Vector3(point.X, 0.12f, point.Y);
            Assert.True(Mesh.CalculatePath(start, goal, CityNavigation.CarMask, path), name);
            Assert.True(path.Status == NavMeshPathStatus.Complete, $"the {name} is out of reach");
            // The last corner must be the goal itself, not just the nearest spot the mesh could
            // offer.
            Assert.True(Vector3.Distance(path.Corners[^1], goal) < 0.01f, $"the path to the {name} stops short");
        }

        // A walker goes round the city's pavements and crossings; cars and walkers never share a polygon.
        var kerbside = Plan.Edges[0].Width / 2 + 1;
        var walker = OnRoad(Plan.Edges[0], 0.5f, kerbside) with { Y = CityMeshes.PavementTop };
        // Mid-way along edges long enough to have pavement there, clear of the junctions' corners.
        foreach (var e in Plan.Edges.Where(e => e.Id % 5 == 0 && Vector2.Distance(Plan.NodePosition(e.From),
                     Plan.NodePosition(e.To)) > 60))
        {
            var pavement = OnRoad(e, 0.5f, -(e.Width / 2 + 1)) with { Y = CityMeshes.PavementTop };
            Assert.True(Mesh.CalculatePath(walker, pavement, CityNavigation.PeopleMask, path));
            Assert.True(path.Status == NavMeshPathStatus.Complete, $"the pavement of edge {e.Id} is cut off");
        }
        Assert.True(Mesh.CalculatePath(start, walker, NavMesh.AllAreas, path));
        // Even with all areas allowed the path stays partial: both ends are found on the mesh, but
        // nothing joins carriageway to pavement.
        Assert.Equal(NavMeshPathStatus.Partial, path.Status);
    }
}
