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
    public float cruise = 14;

    /// <summary>Metres a second through a junction and on the last stretch.</summary>
    public float careful = 6;

    /// <summary>Called every frame of a drive, for a test to keep an eye on things.</summary>
    public Action? Watch;

    /// <summary>When it holds, a drive ends there and then with every key let go: the game has taken over.</summary>
    public Func<bool>? EndsWhen;

    private readonly HashSet<string> held = [];

    public Vector3 Position => car().transform.Position;

    /// <summary>Drives along the roads to the road point nearest a target and stops there; fails if it takes too long.</summary>
    /// <summary>
    /// With <paramref name="onAhead"/>, the way starts at whichever end of the road ahead or behind costs the less,
    /// counting the turn a car must make to go back.
    /// </summary>
    public void DriveTo(Vector2 target, float stopWithin = 3, float withinSeconds = 240, bool onAhead = false)
    {
        var plan = CityScene.Plan;
        var start = new Vector2(Position.X, Position.Z);
        var route = onAhead ? WayTo(start, Forward2(), target) : Route(plan, start, target);
        Follow(route, stopWithin, withinSeconds);
    }

    /// <summary>Drives straight at a point that can be reached without a road, and stops there.</summary>
    public void DriveStraightTo(Vector2 target, float stopWithin = 2, float withinSeconds = 60) =>
        Follow([target], stopWithin, withinSeconds);

    /// <summary>Drives through a list of points off the road network, and stops at the last.</summary>
    public void DriveAlong(IReadOnlyList<Vector2> points, float stopWithin = 2, float withinSeconds = 60,
        bool slowAtEnd = true) => Follow(points, stopWithin, withinSeconds, slowAtEnd);

    /// <summary>
    /// Before a drive to a target, turns the car round where it stands if its way along the roads starts behind it,
    /// as on a road too narrow for it to turn in one sweep.
    /// </summary>
    public void FaceTheWayTo(Vector2 target)
    {
        var route = WayTo(Here(), Forward2(), target, turnBackCost: 0);
        var first = route.Count > 1 ? route[1] : target;
        if (MathF.Abs(ErrorTo(first - Here())) > 100) TurnRound(first - Here());
    }

    /// <summary>
    /// Turns the car round on the road it stands on as a driver does where a U-turn will not fit: forward on full
    /// lock across the road until a front corner nears the kerb, back on the other lock until a rear one does, and
    /// so on until it faces within some degrees of a way.
    /// </summary>
    public void TurnRound(Vector2 towards, float withinDegrees = 35, int moves = 9)
    {
        var plan = CityScene.Plan;
        var box = car().GetComponent<BoxCollider>()!;
        var (halfLength, halfWidth) = (box.size.Z / 2, box.size.X / 2);
        // The first sweep goes toward the side of the road with the more room.
        var (edge, _) = plan.NearestRoad(Here());
        var (a, b) = (plan.NodePosition(edge.From), plan.NodePosition(edge.To));
        var centre = Vector2.Lerp(a, b, Math.Clamp(Progress(a, b, Here()), 0, 1));
        var sweepRight = Vector2.Dot(Here() - centre, Right2()) < 0;
        for (var move = 0; move < moves && MathF.Abs(ErrorTo(towards)) >= withinDegrees; move++)
        {
            var ahead = move % 2 == 0;
            var way = ahead ? 1 : -1;
            Set(ahead == sweepRight ? Right : Left, true);
            var still = 0f;
            var from = Here();
            var startRoom = float.NaN;
            for (var i = 0; i < (int)(10 / TestGame.FrameSeconds); i++)
            {
                if (MathF.Abs(ErrorTo(towards)) < withinDegrees) break;
                // A corner already by the kerb as the move begins is not what ends it: one coming up to it is.
                var end = Here() + Forward2() * way * (halfLength + 0.4f);
                var room = MathF.Min(-plan.NearestRoad(end + Right2() * halfWidth).Gap,
                    -plan.NearestRoad(end - Right2() * halfWidth).Gap);
                if (float.IsNaN(startRoom)) startRoom = room;
                if (room < 0.5f && room < startRoom - 0.3f) break;
                if (Vector2.Distance(Here(), from) > 8) break;
                var speed = car().Speed * way;
                Set(ahead ? Throttle : Brake, speed < 1.6f);
                Set(ahead ? Brake : Throttle, speed > 2.4f);
                still = MathF.Abs(car().Speed) < 0.2f ? still + TestGame.FrameSeconds : 0;
                if (still > 1.5f) break;
                game.Frames(1);
            }
            Set(Left, false);
            Set(Right, false);
            Stop();
        }
        ReleaseAll();
    }

    /// <summary>Degrees the car must turn to head along a way: positive to the right.</summary>
    private float ErrorTo(Vector2 way)
    {
        var forward = Forward2();
        return MathF.Atan2(Cross(forward, way), Vector2.Dot(forward, way)) * Angles.RadiansToDegrees;
    }

    private Vector2 Forward2()
    {
        var f = car().transform.Forward;
        return Vector2.Normalize(new Vector2(f.X, f.Z));
    }

    private Vector2 Right2()
    {
        var f = Forward2();
        return new Vector2(f.Y, -f.X);
    }

    /// <summary>Brakes until the car stands, then lets go of every key.</summary>
    public void Stop(float withinSeconds = 20)
    {
        var frames = (int)(withinSeconds / TestGame.FrameSeconds);
        for (var i = 0; i < frames && MathF.Abs(car().Speed) > 0.3f && EndsWhen?.Invoke() != true; i++)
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

    /// <summary>Drives straight at a point and stops there; false, with every key let go, if it takes too long.</summary>
    public bool TryDriveStraightTo(Vector2 target, float stopWithin = 2, float withinSeconds = 20) =>
        Follow([target], stopWithin, withinSeconds, failOnTimeout: false);

    private bool Follow(IReadOnlyList<Vector2> route, float stopWithin, float withinSeconds, bool slowAtEnd = true,
        bool failOnTimeout = true)
    {
        var frames = (int)(withinSeconds / TestGame.FrameSeconds);
        var points = new List<Vector2>(route.Count + 1) { Here() };
        points.AddRange(route);
        var segment = 0;
        var stuck = 0f;
        var phase = 0f;
        for (var i = 0; i < frames; i++)
        {
            if (EndsWhen?.Invoke() == true)
            {
                ReleaseAll();
                return true;
            }
            var controller = car();
            var here = Here();
            // Move on to the next stretch once the car is past the end of this one.
            while (segment < points.Count - 2 && Progress(points[segment], points[segment + 1], here) >= 1) segment++;
            var goal = points[^1];
            var toGoal = Vector2.Distance(here, goal);
            var passed = segment == points.Count - 2 && Progress(points[segment], goal, here) >= 1;
            if (segment == points.Count - 2 && (toGoal < stopWithin || passed && toGoal < 2 * stopWithin))
            {
                Stop();
                return true;
            }
            var speed = controller.Speed;
            var aim = Ahead(points, segment, here, 5 + 0.5f * MathF.Max(speed, 0));
            var forward3 = controller.transform.Forward;
            var forward = Vector2.Normalize(new Vector2(forward3.X, forward3.Z));
            var wanted = aim - here;
            var error = MathF.Atan2(Cross(forward, wanted), Vector2.Dot(forward, wanted)) * Angles.RadiansToDegrees;

            var target = cruise;
            var corner = points[Math.Min(segment + 1, points.Count - 1)];
            if (segment + 1 < points.Count - 1 && Bend(points, segment + 1) > 25 && Vector2.Distance(here, corner) < 45)
                target = careful;
            if (slowAtEnd && segment == points.Count - 2) target = MathF.Min(target, MathF.Max(2, toGoal * 0.4f));
            if (slowAtEnd && MathF.Abs(error) > 40) target = MathF.Min(target, careful);

            if (MathF.Abs(speed) < 0.5f && controller.Throttle > 0.5f) stuck += TestGame.FrameSeconds;
            else stuck = 0;
            if (stuck > 3)
            {
                BackAway(error);
                stuck = 0;
                phase = 0;
                continue;
            }

            // Steering keys are all or nothing: hold one for a share of the frames that grows with the error.
            var duty = Math.Clamp((MathF.Abs(error) - 1) / 12, 0, 1);
            phase += duty;
            var steer = phase >= 1;
            if (steer) phase -= 1;
            Set(Right, steer && error > 0);
            Set(Left, steer && error < 0);
            Set(Throttle, speed < target - 0.5f);
            Set(Brake, speed > target + 0.5f && speed > 1);
            game.Frames(1);
            Watch?.Invoke();
        }
        ReleaseAll();
        if (failOnTimeout) Assert.Fail($"The car did not reach {route[^1]} within {withinSeconds} s; it is at {Position}.");
        Stop();
        return false;
    }

    /// <summary>Metres a second a chase may reach while catching up along the roads.</summary>
    public float pursuit = 24;

    /// <summary>Centre to centre, how close behind a chased car the pilot holds: about a bumper's touch.</summary>
    public float tailGap = 5;

    /// <summary>Metres a second round a corner of the way to a chased car.</summary>
    public float cornering = 8;

    /// <summary>Metres a second per second the pilot counts on braking for a corner.</summary>
    public const float Deceleration = 5;

    /// <summary>Seconds between two plans of the way along the roads to a chased car.</summary>
    public const float ReplanSeconds = 0.5f;

    /// <summary>What turning back costs, in metres of road, when a way to a chased car starts behind the car.</summary>
    public const float TurnBackCost = 80;

    /// <summary>
    /// Chases a moving car as a player would: along the roads while it is round a corner, then straight at its
    /// tail, a touch faster than it, so that the patrol car's nose stays in reach of its rear until it is caught.
    /// Returns once caught, stopped; fails if the car is not caught in time.
    /// </summary>
    public void Chase(Func<Vector3> target, Func<bool> caught, float withinSeconds = 180)
    {
        var frames = (int)(withinSeconds / TestGame.FrameSeconds);
        var last = Flat(target());
        var targetSpeed = 0f;
        List<Vector2> route = [];
        var sincePlan = float.MaxValue;
        var stuck = 0f;
        var phase = 0f;
        for (var i = 0; i < frames; i++)
        {
            if (caught())
            {
                Stop();
                return;
            }
            var controller = car();
            var here = Here();
            var there = Flat(target());
            targetSpeed = 0.9f * targetSpeed + 0.1f * Vector2.Distance(there, last) / TestGame.FrameSeconds;
            last = there;
            var distance = Vector2.Distance(here, there);
            var speed = controller.Speed;
            var forward3 = controller.transform.Forward;
            var forward = Vector2.Normalize(new Vector2(forward3.X, forward3.Z));

            sincePlan += TestGame.FrameSeconds;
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
            // Brake for a corner in time: farther ahead the faster the car goes.
            var brakeFrom = 12 + speed * speed / (2 * Deceleration);
            if (!lastLeg && Bend(route, segment + 1) > 25 && Vector2.Distance(here, corner) < brakeFrom)
                wanted = MathF.Min(wanted, cornering);

            var toAim = aim - here;
            var error = MathF.Atan2(Cross(forward, toAim), Vector2.Dot(forward, toAim)) * Angles.RadiansToDegrees;
            if (MathF.Abs(error) > 50) wanted = MathF.Min(wanted, careful);

            if (MathF.Abs(speed) < 0.5f && controller.Throttle > 0.5f) stuck += TestGame.FrameSeconds;
            else stuck = 0;
            if (stuck > 2)
            {
                BackAway(error);
                stuck = 0;
                phase = 0;
                sincePlan = float.MaxValue;
                continue;
            }

            var duty = Math.Clamp((MathF.Abs(error) - 1) / 10, 0, 1);
            phase += duty;
            var steer = phase >= 1;
            if (steer) phase -= 1;
            Set(Right, steer && error > 0);
            Set(Left, steer && error < 0);
            Set(Throttle, speed < wanted - 0.3f);
            Set(Brake, speed > wanted + 1 && speed > 1);
            game.Frames(1);
            Watch?.Invoke();
        }
        ReleaseAll();
        Assert.Fail($"The chased car was not caught within {withinSeconds} s; it is at {target()}, the pilot at {Position}.");
    }

    /// <summary>
    /// The way along the roads from the car to a point: straight on when both are on the same road, else through
    /// whichever end of the car's road is cheaper, counting a turn back against an end behind it.
    /// </summary>
    private static List<Vector2> WayTo(Vector2 here, Vector2 forward, Vector2 there, float turnBackCost = TurnBackCost)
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
            // Corners met twice in a row would hide the bend between them.
            foreach (var p in (Vector2[])[plan.NodePosition(end), .. way, there])
                if (Vector2.Distance(points[^1], p) > 1) points.Add(p);
            var cost = 0f;
            for (var p = 1; p < points.Count; p++) cost += Vector2.Distance(points[p - 1], points[p]);
            if (Vector2.Dot(plan.NodePosition(end) - here, forward) < 0) cost += turnBackCost;
            if (cost >= bestCost) continue;
            bestCost = cost;
            best = points;
        }
        return best!;
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Z);

    private Vector2 Here()
    {
        var p = car().transform.Position;
        return new Vector2(p.X, p.Z);
    }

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
        var t = Math.Clamp(Progress(a, b, here), 0, 1);
        var at = Vector2.Lerp(a, b, t);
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

    /// <summary>
    /// The shortest way along the roads from near one point to the point of the road nearest another: the nodes
    /// passed, then that road point. The car leaves the road there for its target.
    /// </summary>
    public static List<Vector2> Route(CityPlan plan, Vector2 from, Vector2 to, int? startNode = null)
    {
        var (edge, _) = plan.NearestRoad(to);
        var a = plan.NodePosition(edge.From);
        var b = plan.NodePosition(edge.To);
        var exit = Vector2.Lerp(a, b, Math.Clamp(Progress(a, b, to), 0, 1));
        var first = startNode ?? NearestNode(plan, from);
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
        if (!distance.ContainsKey(last)) throw new InvalidOperationException($"No road leads from {from} to {to}.");
        var nodes = new List<Vector2>();
        for (var n = last; ; n = previous[n])
        {
            nodes.Add(plan.NodePosition(n));
            if (n == first) break;
        }
        nodes.Reverse();
        // Leave out a first node behind the car and a last one beyond the road point.
        if (nodes.Count > 1 && Vector2.Distance(from, nodes[1]) < Vector2.Distance(nodes[0], nodes[1])) nodes.RemoveAt(0);
        if (nodes.Count > 1 && Vector2.Distance(exit, nodes[^2]) < Vector2.Distance(nodes[^1], nodes[^2])) nodes.RemoveAt(nodes.Count - 1);
        nodes.Add(exit);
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
