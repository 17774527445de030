/*
 * Arrived starts the game with one extra scene that opens the city directly, then runs the trips
 * one after another in that same scene. For each trip it draws end points with RoadPoint until the
 * mesh joins them by a complete path, spawns a car at the start, waits for the regions round it,
 * and steps frames until the driver stops following or the time limit passes. The random
 * generator, the path object and the stopwatch are shared by the trips. The application is static
 * state, so two runs must not overlap.
 */
using System.Numerics;
using Kavrix.AIVehicle;
using Kavrix.Content;
using Kavrix.Engine;

namespace Kavrix.Bench;

/// <summary>
/// Seeded trips of an AI car between random road points of the city, with real vehicle physics and the city's
/// regions streamed round the car. A trip counts as arrived when the driver reaches the end within three times
/// its path's length at the speed limit, plus half a minute. Each miss is told on the error stream.
/// </summary>
public static class AIArrivalTrips
{
    public const int Trips = 100;
    public const int Seed = 23;
    public const float LimitKmh = TrafficTrips.SpeedLimit;
    public const float Slack = 3;
    public const float SpareSeconds = 30;

    private const string SceneName = "ai-trips";
    private const float Frame = 1 / 50f;
    /// <summary>
    /// Game seconds, about 500 frames of 1/50 s. When they run out the trip starts anyway, whatever
    /// has loaded.
    /// </summary>
    private const float RegionWait = 10;

    /// <summary>How far from a road's centre line a random point may be moved onto the cars' part of the mesh.</summary>
    private const float RoadSnap = 20;

    /// <summary>
    /// Paired by index with the models of CarModels.Civilians(), so there must be at least as many
    /// models as setups.
    /// </summary>
    private static readonly CarSetup[] setups = [CarSetups.Hatchback, CarSetups.Estate, CarSetups.Van];

    /// <summary>The share of trips that arrived, and the physics steps run per second of wall time while driving.</summary>
    public static (double Share, double StepsPerSecond) Arrived(int trips = Trips)
    {
        var game = KavrixGame.CreateSetup(Path.Combine(Path.GetTempPath(), "kavrix-bench"));
        Application.Start(new ApplicationSetup
        {
            DataDirectory = game.DataDirectory,
            Seed = game.Seed,
            Content = () =>
            {
                game.Content();
                SceneManager.Define(SceneName, _ => CityScene.Open());
            },
            FirstScene = SceneName,
        });
        Application.Step(Frame);
        var plan = CityScene.Plan;
        var mesh = NavMesh.Active;
        var models = CarModels.Civilians();
        var templates = new Template[setups.Length];
        for (var i = 0; i < setups.Length; i++)
        {
            var (model, setup) = (models[i], setups[i]);
            templates[i] = new Template(setup.Name, root =>
            {
                AICarBuilder.Assemble(root, model, setup);
                CityScene.StreamsAround(root);
            });
        }
        var destination = new SceneObject("Destination").Transform;
        var rng = new Random(Seed);
        // Refilled by each CalculatePath call, so length and heading are taken from it before the
        // next trip draws its points.
        var path = new NavMeshPath();
        var arrived = 0;
        var steps = 0L;
        var driving = new System.Diagnostics.Stopwatch();
        for (var trip = 0; trip < trips; trip++)
        {
            Vector3 from, to;
            // Both ends are drawn again after a failure. A path with fewer than two corners is
            // refused because the start heading needs Corners[1].
            do
            {
                from = RoadPoint(plan, mesh, rng);
                to = RoadPoint(plan, mesh, rng);
            } while (!mesh.CalculatePath(from, to, CityNavigation.CarMask, path) ||
                     path.Status != NavMeshPathStatus.Complete || path.CornerCount < 2);
            var length = Length(path);
            // Dividing by 3.6 turns km/h into m/s. If the limit were 36 km/h, a 500 m path would
            // take 50 s, and the car would get 3 * 50 + 30 = 180 s.
            var limit = Slack * length / (LimitKmh / 3.6f) + SpareSeconds;
            var first = path.Corners[1] - path.Corners[0];
            // The angle is measured from +Z towards +X, hence X before Z: a first leg along +X
            // gives a quarter turn about the Y axis.
            var heading = MathF.Atan2(first.X, first.Z);
            var root = templates[trip % templates.Length]
                .Instantiate(from, Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading));
            var car = AICarBuilder.PartsOf(root);
            var loader = root.GetComponentInChildren<Kavrix.WorldStreamer.RegionLoader>()!;
            // These frames run before the stopwatch starts, so loading does not weigh on the steps
            // per second.
            for (var t = 0f; t < RegionWait && !loader.IsCurrentRegionsLoaded(); t += Frame) Application.Step(Frame);
            destination.Position = to;
            car.Driver.StartFollow(TrafficTrips.Trip(car.Driver, destination));
            var seconds = 0f;
            driving.Start();
            var reversals = 0;
            var backing = false;
            while (seconds < limit && car.Driver.IsFollowing)
            {
                Application.Step(Frame);
                seconds += Frame;
                steps++;
                var nowBacking = car.Driver.StateManager.IsCurrentState<AIVehicleBackwardMoveState>();
                // Counts entries into the backward state, not frames spent in it: no, yes, yes,
                // no, yes makes two.
                if (nowBacking && !backing) reversals++;
                backing = nowBacking;
            }
            driving.Stop();
            // Judged by the driver and not by the clock, so a trip that ends on the very last
            // frame allowed still counts.
            if (!car.Driver.IsFollowing) arrived++;
            else
            {
                var at = car.Root.Transform.Position;
                Console.Error.WriteLine(FormattableString.Invariant(
                    $"missed trip {trip} ({root.Name}): {From(from)} to {From(to)}, {length:0} m in {limit:0} s; at {From(at)}, {car.Driver.Navigator!.GetDestinationDistance():0} m to go, {reversals} reversals"));
            }
            root.Destroy();
            Application.Step(Frame);
        }
        Application.Shutdown();
        // The stopwatch has summed the driving loops of all trips. With zero trips both values
        // would be NaN.
        return (arrived / (double)trips, steps / driving.Elapsed.TotalSeconds);
    }

    private static string From(Vector3 p) => FormattableString.Invariant($"({p.X:0},{p.Z:0})");

    private static float Length(NavMeshPath path)
    {
        var corners = path.Corners;
        var length = 0f;
        for (var i = 1; i < corners.Length; i++) length += Vector3.Distance(corners[i - 1], corners[i]);
        return length;
    }

    /// <summary>
    /// Picks a road first, so a short road is as likely as a long one, then a point evenly along
    /// it. Plan Y becomes world Z. A point with no car mesh within RoadSnap is thrown away and
    /// another drawn, without a limit on tries.
    /// </summary>
    private static Vector3 RoadPoint(CityPlan plan, NavMesh mesh, Random rng)
    {
        while (true)
        {
            var e = plan.Edges[rng.Next(plan.Edges.Count)];
            var p = Vector2.Lerp(plan.NodePosition(e.From), plan.NodePosition(e.To), (float)rng.NextDouble());
            var at = new Vector3(p.X, CityMeshes.RoadTop, p.Y);
            if (mesh.SamplePosition(at, out var hit, RoadSnap, CityNavigation.CarMask)) return hit.Position;
        }
    }
}
