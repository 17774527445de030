using System.Numerics;
using Kavrix.Content;
using Kavrix.Engine;

namespace Kavrix.Bench;

/// <summary>
/// Drives the player's car after another as a player at the keyboard would: along the city's roads while the other
/// is round a corner, then straight at its tail. It holds W, S, A and D; it only looks at where the cars are.
/// </summary>
public sealed class ChasePilot(BenchGame game, Func<VehicleController> car)
{
    public const string Throttle = "<Keyboard>/w";
    public const string Brake = "<Keyboard>/s";
    public const string Left = "<Keyboard>/a";
    public const string Right = "<Keyboard>/d";

    private static readonly string[] Keys = [Throttle, Brake, Left, Right];

    /// <summary>Metres a second on open road: the top speed the chase asks of the car.</summary>
    public float pursuit = 40;

    /// <summary>Centre to centre, how close behind the chased car the pilot holds.</summary>
    public float tailGap = 9;

    /// <summary>Metres a second round a corner of the way.</summary>
    public float cornering = 9;

    public float careful = 6;

    /// <summary>Metres a second per second the pilot counts on braking for a corner.</summary>
    public const float Deceleration = 5;

    public const float ReplanSeconds = 0.5f;

    /// <summary>What turning back costs, in metres of road, when a way starts behind the car.</summary>
    public const float TurnBackCost = 80;

    private readonly HashSet<string> held = [];

    /// <summary>The highest speed reached, in metres a second.</summary>
    public float TopSpeed { get; private set; }

    /// <summary>Chases a moving point for a time, or until a condition holds.</summary>
    public void Chase(Func<Vector3> target, float seconds, Func<bool>? until = null)
    {
        var frames = (int)(seconds / BenchGame.FrameSeconds);
        var last = Flat(target());
        var targetSpeed = 0f;
        List<Vector2> route = [];
        var sincePlan = float.MaxValue;
        var stuck = 0f;
        var phase = 0f;
        for (var i = 0; i < frames && until?.Invoke() != true; i++)
        {
            var controller = car();
            var here = Here();
            var there = Flat(target());
            targetSpeed = 0.9f * targetSpeed + 0.1f * Vector2.Distance(there, last) / BenchGame.FrameSeconds;
            last = there;
            var distance = Vector2.Distance(here, there);
            var speed = controller.Speed;
            TopSpeed = MathF.Max(TopSpeed, speed);
            var forward = Forward2();

            sincePlan += BenchGame.FrameSeconds;
            if (sincePlan >= ReplanSeconds)
            {
                route = WayTo(here, forward, there);
                sincePlan = 0;
            }
            var segment = 0;
            while (segment < route.Count - 2 && Progress(route[segment], route[segment + 1], here) >= 1) segment++;
            var aim = Ahead(route, segment, here, 5 + 0.5f * MathF.Max(speed, 0));
            var lastLeg = segment >= route.Count - 2;
            var wanted = lastLeg ? Math.Clamp(targetSpeed + 0.8f * (distance - tailGap), 0, pursuit) : pursuit;
            var corner = route[Math.Min(segment + 1, route.Count - 1)];
            var brakeFrom = 12 + speed * speed / (2 * Deceleration);
            if (!lastLeg && Bend(route, segment + 1) > 25 && Vector2.Distance(here, corner) < brakeFrom)
                wanted = MathF.Min(wanted, cornering);

            var toAim = aim - here;
            var error = MathF.Atan2(Cross(forward, toAim), Vector2.Dot(forward, toAim)) * Angles.RadiansToDegrees;
            if (MathF.Abs(error) > 50) wanted = MathF.Min(wanted, careful);

            if (MathF.Abs(speed) < 0.5f && controller.Throttle > 0.5f) stuck += BenchGame.FrameSeconds;
            else stuck = 0;
            if (stuck > 2)
            {
                BackAway(error);
                stuck = 0;
                phase = 0;
                sincePlan = float.MaxValue;
                i += (int)(2.5f / BenchGame.FrameSeconds);
                continue;
            }

            // Steering keys are all or nothing: hold one for a share of the frames that grows with the error.
            var duty = Math.Clamp((MathF.Abs(error) - 1) / 10, 0, 1);
            phase += duty;
            var steer = phase >= 1;
            if (steer) phase -= 1;
            Set(Right, steer && error > 0);
            Set(Left, steer && error < 0);
            Set(Throttle, speed < wanted - 0.3f);
            Set(Brake, speed > wanted + 1 && speed > 1);
            game.Frames(1);
        }
        ReleaseAll();
    }

    public void ReleaseAll()
    {
        foreach (var key in Keys) Set(key, false);
    }

    private void BackAway(float error)
    {
        ReleaseAll();
        Set(Brake, true);
        Set(error > 0 ? Left : Right, true);
        game.Seconds(2.5f);
        ReleaseAll();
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

    private Vector2 Here() => Flat(car().transform.Position);

    private Vector2 Forward2()
    {
        var f = car().transform.Forward;
        return Vector2.Normalize(new Vector2(f.X, f.Z));
    }

    /// <summary>
    /// The way along the roads to a point: straight on when both are on one road, else through whichever end of
    /// the car's road is cheaper, counting a turn back against an end behind it.
    /// </summary>
    private static List<Vector2> WayTo(Vector2 here, Vector2 forward, Vector2 there)
    {
        var plan = CityScene.Plan;
        var (mine, _) = plan.NearestRoad(here);
        var (theirs, _) = plan.NearestRoad(there);
        if (mine.Id == theirs.Id || Vector2.Distance(here, there) < 15) return [here, there];
        List<Vector2>? best = null;
        var bestCost = float.MaxValue;
        foreach (var end in new[] { mine.From, mine.To })
        {
            var way = Route(plan, here, there, end);
            List<Vector2> points = [here];
            foreach (var p in (Vector2[])[plan.NodePosition(end), .. way, there])
                if (Vector2.Distance(points[^1], p) > 1) points.Add(p);
            var cost = 0f;
            for (var p = 1; p < points.Count; p++) cost += Vector2.Distance(points[p - 1], points[p]);
            if (Vector2.Dot(plan.NodePosition(end) - here, forward) < 0) cost += TurnBackCost;
            if (cost >= bestCost) continue;
            bestCost = cost;
            best = points;
        }
        return best!;
    }

    /// <summary>The shortest way along the roads from a node to the road point nearest a target, that point last.</summary>
    private static List<Vector2> Route(CityPlan plan, Vector2 from, Vector2 to, int first)
    {
        var (edge, _) = plan.NearestRoad(to);
        var a = plan.NodePosition(edge.From);
        var b = plan.NodePosition(edge.To);
        var exit = Vector2.Lerp(a, b, Math.Clamp(Progress(a, b, to), 0, 1));
        var distance = new Dictionary<int, float> { [first] = 0 };
        var previous = new Dictionary<int, int>();
        var open = new PriorityQueue<int, float>();
        open.Enqueue(first, 0);
        while (open.TryDequeue(out var node, out var d))
        {
            if (d > distance[node]) continue;
            foreach (var e in plan.Edges)
            {
                if (e.From != node && e.To != node) continue;
                var other = e.Other(node);
                var through = d + Vector2.Distance(plan.NodePosition(node), plan.NodePosition(other));
                if (distance.TryGetValue(other, out var known) && known <= through) continue;
                distance[other] = through;
                previous[other] = node;
                open.Enqueue(other, through);
            }
        }
        float Cost(int end) => distance.TryGetValue(end, out var d) ? d + Vector2.Distance(plan.NodePosition(end), exit) : float.MaxValue;
        var last = Cost(edge.From) <= Cost(edge.To) ? edge.From : edge.To;
        if (!distance.ContainsKey(last)) return [from, to];
        var nodes = new List<Vector2>();
        for (var n = last; ; n = previous[n])
        {
            nodes.Add(plan.NodePosition(n));
            if (n == first) break;
        }
        nodes.Reverse();
        if (nodes.Count > 1 && Vector2.Distance(exit, nodes[^2]) < Vector2.Distance(nodes[^1], nodes[^2])) nodes.RemoveAt(nodes.Count - 1);
        nodes.Add(exit);
        return nodes;
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Z);

    /// <summary>How far along a stretch a point lies: 0 at its start, 1 at its end.</summary>
    private static float Progress(Vector2 a, Vector2 b, Vector2 p)
    {
        var ab = b - a;
        var length = ab.LengthSquared();
        return length < 1e-6f ? 1 : Vector2.Dot(p - a, ab) / length;
    }

    /// <summary>The point a given distance further along the route than the car's place beside it.</summary>
    private static Vector2 Ahead(List<Vector2> points, int segment, Vector2 here, float distance)
    {
        var a = points[segment];
        var b = points[segment + 1];
        var at = Vector2.Lerp(a, b, Math.Clamp(Progress(a, b, here), 0, 1));
        for (var s = segment; s < points.Count - 1; s++)
        {
            var end = points[s + 1];
            var left = Vector2.Distance(at, end);
            if (left >= distance) return at + (end - at) / MathF.Max(left, 1e-4f) * distance;
            distance -= left;
            at = end;
        }
        return points[^1];
    }

    /// <summary>Positive when b lies to the right of a, seen from above.</summary>
    private static float Cross(Vector2 a, Vector2 b) => a.Y * b.X - a.X * b.Y;

    private static float Bend(IReadOnlyList<Vector2> route, int at)
    {
        if (at <= 0 || at + 1 >= route.Count) return 0;
        var before = route[at] - route[at - 1];
        var after = route[at + 1] - route[at];
        if (before.LengthSquared() < 1e-4f || after.LengthSquared() < 1e-4f) return 0;
        var cos = Vector2.Dot(Vector2.Normalize(before), Vector2.Normalize(after));
        return MathF.Acos(Math.Clamp(cos, -1, 1)) * Angles.RadiansToDegrees;
    }
}
