using System.Numerics;
using Kavrix.Engine;

namespace Kavrix;

/// <summary>
/// A source that runs through a fixed list of points, passing one when the car comes within the reach distance
/// of it, and holds the car back just before a point where the path bends sharply.
/// </summary>
public class WaypointNavigator : Navigator
{
    /// <summary>Within this many metres of a bend the car is slowed for it.</summary>
    public const float BendApproach = 10;

    /// <summary>Legs whose directions agree less than this (about 18 degrees apart) make a bend.</summary>
    public const float StraightTurn = 0.95f;

    /// <summary>Kilometres per hour allowed per metre still to go to a bend.</summary>
    public const float BendSpeedPerMetre = 3;

    /// <summary>The bend rule never holds the car below this, in kilometres per hour.</summary>
    public const float BendSpeedFloor = 25;

    private const float ZeroLength = 1e-5f;

    protected readonly List<Vector3> points = [];
    protected readonly float speedLimit;
    protected int nextPoint;

    public WaypointNavigator(Transform source, Vector3[]? points, float speedLimit, float minDistanceForReach)
    {
        Source = source;
        if (points != null) this.points.AddRange(points);
        this.speedLimit = speedLimit;
        MinDistanceForReach = minDistanceForReach;
    }

    public Transform Source { get; }

    public float MinDistanceForReach { get; set; }

    /// <summary>The points still held, in order.</summary>
    public IReadOnlyList<Vector3> Points => points;

    /// <summary>The index of the point steered at.</summary>
    public int NextPointIndex => nextPoint;

    public override bool AvoidObstacles => false;

    public override float MaxSpeedLimit => speedLimit;

    public override bool IsEndPointReached() => nextPoint >= points.Count;

    public override Vector3 GetNextPoint() => IsEndPointReached() ? GetDestinationPoint() : points[nextPoint];

    // An empty list has nowhere to go: it stands at the source.
    public override Vector3 GetDestinationPoint() => points.Count > 0 ? points[^1] : Source.Position;

    public override void OnUpdate()
    {
        if (Vector3.Distance(Source.Position, GetNextPoint()) < MinDistanceForReach) OnReachToNextPoint();
    }

    public virtual void OnReachToNextPoint() => nextPoint++;

    public override float GetDestinationDistance()
    {
        var distance = Vector3.Distance(Source.Position, GetNextPoint());
        for (var i = nextPoint; i + 1 < points.Count; i++) distance += Vector3.Distance(points[i], points[i + 1]);
        return distance;
    }

    /// <summary>Replaces the points and starts from the first; none given stands at the source's position.</summary>
    public void SetPoints(Vector3[]? newPoints)
    {
        points.Clear();
        if (newPoints == null) points.Add(Source.Position);
        else points.AddRange(newPoints);
        nextPoint = 0;
    }

    /// <summary>Replaces the points with those of a span, without an array in between.</summary>
    protected void SetCorners(ReadOnlySpan<Vector3> newPoints)
    {
        points.Clear();
        foreach (var p in newPoints) points.Add(p);
        nextPoint = 0;
    }

    public override float GetSpeedLimit()
    {
        var limit = MaxSpeedLimit;
        if (nextPoint + 1 >= points.Count) return limit;
        var source = Source.Position;
        var p = points[nextPoint];
        var q = points[nextPoint + 1];
        var d = Vector3.Distance(source, p);
        if (d >= BendApproach) return limit;
        var u = Unit(p - source);
        var v = Unit(q - p);
        var turn = u.X * v.X + u.Z * v.Z;
        return turn < StraightTurn ? MathF.Min(limit, MathF.Max(BendSpeedPerMetre * d, BendSpeedFloor)) : limit;
    }

    private static Vector3 Unit(Vector3 v)
    {
        var length = v.Length();
        return length > ZeroLength ? v / length : Vector3.Zero;
    }
}
