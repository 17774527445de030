using System.Numerics;
using Kavrix.Content;
using Kavrix.Engine;

namespace Kavrix.Tests.Host;

/// <summary>
/// Drives a car through the city as a player at the keyboard would: it finds a way along the plan's roads and
/// holds W, S, A and D to follow it. It only looks at where the car is; it never moves it.
/// </summary>
public sealed class CarPilot(TestGame game, Func<VehicleController> car)
{
    public const string Throttle = "<Keyboard>/w";
    public const string Brake = "<Keyboard>/s";
    public const string Left = "<Keyboard>/a";
    public const string Right = "<Keyboard>/d";
    public const string Handbrake = "<Keyboard>/space";

    private static readonly string[] Keys = [Throttle, Brake, Left, Right, Handbrake];

    /// <summary>Metres a second on open road.</summary>
    public float cruise = 13;

    /// <summary>Metres a second through a junction and on the last stretch.</summary>
    public float careful = 6;

    private readonly HashSet<string> held = [];

    public Vector3 Position => car().transform.Position;

    /// <summary>Drives along the roads to a point and stops there; fails the test if it takes too long.</summary>
    public void DriveTo(Vector2 target, float stopWithin = 3, float withinSeconds = 240)
    {
        var plan = CityScene.Plan;
        var start = new Vector2(Position.X, Position.Z);
        var route = Route(plan, start, target);
        Follow(route, stopWithin, withinSeconds);
    }

    /// <summary>Drives straight at a point that can be reached without a road, and stops there.</summary>
    public void DriveStraightTo(Vector2 target, float stopWithin = 2, float withinSeconds = 60) =>
        Follow([target], stopWithin, withinSeconds);

    /// <summary>Brakes until the car stands, then lets go of every key.</summary>
    public void Stop(float withinSeconds = 20)
    {
        var frames = (int)(withinSeconds / TestGame.FrameSeconds);
        for (var i = 0; i < frames && MathF.Abs(car().Speed) > 0.3f; i++)
        {
            Set(Throttle, false);
            Set(Left, false);
            Set(Right, false);
            Set(Brake, car().Speed > 0.3f);
            Set(Throttle, car().Speed < -0.3f);
            game.Frames(1);
        }
        ReleaseAll();
        game.Frames(1);
    }

    public void ReleaseAll()
    {
        foreach (var key in Keys) Set(key, false);
    }

    private void Follow(IReadOnlyList<Vector2> route, float stopWithin, float withinSeconds)
    {
        var frames = (int)(withinSeconds / TestGame.FrameSeconds);
        var next = 0;
        var stuck = 0f;
        for (var i = 0; i < frames; i++)
        {
            var controller = car();
            var here = new Vector2(controller.transform.Position.X, controller.transform.Position.Z);
            while (next < route.Count - 1 && Vector2.Distance(here, route[next]) < 7) next++;
            var goal = route[^1];
            var toGoal = Vector2.Distance(here, goal);
            if (next == route.Count - 1 && toGoal < stopWithin)
            {
                Stop();
                return;
            }
            var aim = route[next];
            var forward3 = controller.transform.Forward;
            var forward = Vector2.Normalize(new Vector2(forward3.X, forward3.Z));
            var wanted = aim - here;
            var error = MathF.Atan2(Cross(forward, wanted), Vector2.Dot(forward, wanted)) * Angles.RadiansToDegrees;
            var speed = controller.Speed;

            var target = cruise;
            if (next < route.Count - 1)
            {
                var bend = Bend(route, next);
                var distance = Vector2.Distance(here, aim);
                if (bend > 25 && distance < 30) target = careful;
            }
            else
            {
                target = MathF.Min(cruise, MathF.Max(2, toGoal * 0.5f));
            }
            if (MathF.Abs(error) > 45) target = MathF.Min(target, careful);

            if (speed < 0.5f && controller.Throttle > 0.5f) stuck += TestGame.FrameSeconds;
            else stuck = 0;
            if (stuck > 3)
            {
                BackAway(error);
                stuck = 0;
                continue;
            }

            // Steering is all or nothing, so hold a key only while the nose points well off the line.
            var dead = speed > 8 ? 3f : 5f;
            Set(Right, error > dead);
            Set(Left, error < -dead);
            Set(Throttle, speed < target - 0.5f);
            Set(Brake, speed > target + 2 && speed > 1);
            game.Frames(1);
        }
        ReleaseAll();
        Assert.Fail($"The car did not reach {route[^1]} within {withinSeconds} s; it is at {Position}.");
    }

    /// <summary>Backs off for a moment with the wheels turned so that the nose swings toward the way on.</summary>
    private void BackAway(float error)
    {
        ReleaseAll();
        Set(Brake, true);
        Set(error > 0 ? Left : Right, true);
        game.Seconds(2.5f);
        ReleaseAll();
        game.Frames(2);
    }

    private void Set(string key, bool down)
    {
        if (down == held.Contains(key)) return;
        if (down)
        {
            held.Add(key);
            game.Hold(key);
        }
        else
        {
            held.Remove(key);
            game.Release(key);
        }
    }

    /// <summary>Positive when b lies to the right of a, seen from above (x is right of a heading along z).</summary>
    private static float Cross(Vector2 a, Vector2 b) => a.Y * b.X - a.X * b.Y;

    private static float Bend(IReadOnlyList<Vector2> route, int at)
    {
        var before = at == 0 ? route[at] - route[at] : route[at] - route[at - 1];
        var after = route[at + 1] - route[at];
        if (before.LengthSquared() < 1e-4f || after.LengthSquared() < 1e-4f) return 0;
        var cos = Vector2.Dot(Vector2.Normalize(before), Vector2.Normalize(after));
        return MathF.Acos(Math.Clamp(cos, -1, 1)) * Angles.RadiansToDegrees;
    }

    /// <summary>The nodes of the shortest way along the roads from near one point to near another, then the point.</summary>
    public static List<Vector2> Route(CityPlan plan, Vector2 from, Vector2 to)
    {
        var first = NearestNode(plan, from);
        var last = NearestNode(plan, to);
        var distance = new Dictionary<int, float> { [first] = 0 };
        var previous = new Dictionary<int, int>();
        var open = new PriorityQueue<int, float>();
        open.Enqueue(first, 0);
        while (open.TryDequeue(out var node, out var d))
        {
            if (node == last) break;
            if (d > distance[node]) continue;
            foreach (var edge in plan.Edges)
            {
                if (edge.From != node && edge.To != node) continue;
                var other = edge.Other(node);
                var through = d + Vector2.Distance(plan.NodePosition(node), plan.NodePosition(other));
                if (distance.TryGetValue(other, out var known) && known <= through) continue;
                distance[other] = through;
                previous[other] = node;
                open.Enqueue(other, through);
            }
        }
        if (!distance.ContainsKey(last)) throw new InvalidOperationException($"No road leads from {from} to {to}.");
        var nodes = new List<Vector2>();
        for (var n = last; ; n = previous[n])
        {
            nodes.Add(plan.NodePosition(n));
            if (n == first) break;
        }
        nodes.Reverse();
        // Leave out a first node behind the car and a last one beyond the target.
        if (nodes.Count > 1 && Vector2.Distance(from, nodes[1]) < Vector2.Distance(nodes[0], nodes[1])) nodes.RemoveAt(0);
        if (nodes.Count > 1 && Vector2.Distance(to, nodes[^2]) < Vector2.Distance(nodes[^1], nodes[^2])) nodes.RemoveAt(nodes.Count - 1);
        nodes.Add(to);
        return nodes;
    }

    private static int NearestNode(CityPlan plan, Vector2 p)
    {
        var best = 0;
        var bestDistance = float.MaxValue;
        foreach (var node in plan.Nodes)
        {
            var d = Vector2.DistanceSquared(node.Position, p);
            if (d >= bestDistance) continue;
            best = node.Id;
            bestDistance = d;
        }
        return best;
    }
}
