/*
 * Times building the city's navigation mesh and querying it, then adds the figures of the AI
 * arrival trips. The mesh is built several times from one plan and the last one serves the
 * queries, which all write into a single path object. Fixed seeds keep the plan and the query
 * pairs the same from run to run.
 */
using System.Diagnostics;
using System.Numerics;
using Kavrix.Content;
using Kavrix.Engine;

namespace Kavrix.Bench;

/// <summary>
/// The city's navigation mesh: how long it takes to make, the mean time of one path query between random road
/// points across the city, and the bytes one query into a reused path allocates.
/// </summary>
public sealed class NavigationCase : IBenchCase
{
    private const int Queries = 2_000;
    private const int Rounds = 5;

    public IEnumerable<(string name, double value)> Run()
    {
        var plan = CityPlan.Generate(CityScene.Seed);
        var best = double.MaxValue;
        NavMesh mesh = null!;
        for (var round = 0; round < Rounds; round++)
        {
            var start = Stopwatch.GetTimestamp();
            mesh = CityNavigation.Build(plan);
            best = Math.Min(best, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        var rng = new Random(11);
        var pairs = new (Vector3 From, Vector3 To)[Queries];
        for (var i = 0; i < Queries; i++) pairs[i] = (RoadPoint(plan, rng), RoadPoint(plan, rng));
        var path = new NavMeshPath();
        // An untimed pass first, so that growth of the reused path and first-call compilation stay
        // out of the time and byte figures.
        foreach (var (from, to) in pairs) mesh.CalculatePath(from, to, CityNavigation.CarMask, path);
        var fastest = double.MaxValue;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var round = 0; round < Rounds; round++)
        {
            var start = Stopwatch.GetTimestamp();
            foreach (var (from, to) in pairs) mesh.CalculatePath(from, to, CityNavigation.CarMask, path);
            // Each round gives a mean over its 2,000 queries, and the lowest mean is kept, as the
            // round least disturbed by other work.
            fastest = Math.Min(fastest, Stopwatch.GetElapsedTime(start).TotalMicroseconds / Queries);
        }
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)(Queries * Rounds);
        yield return ("build_ms", best);
        yield return ("polygons", mesh.PolygonCount);
        yield return ("path_us", fastest);
        yield return ("path_bytes", bytes);
        var (arrived, stepsPerSecond) = AIArrivalTrips.Arrived();
        yield return ("ai_arrived", arrived);
        yield return ("ai_steps_per_s", stepsPerSecond);
    }

    private static Vector3 RoadPoint(CityPlan plan, Random rng)
    {
        // Edges are equally likely whatever their length, so a short road gets as many points as a
        // long one. The plan's Y becomes the world's Z.
        var e = plan.Edges[rng.Next(plan.Edges.Count)];
        var p = Vector2.Lerp(plan.NodePosition(e.From), plan.NodePosition(e.To), (float)rng.NextDouble());
        return new Vector3(p.X, CityMeshes.RoadTop, p.Y);
    }
}
