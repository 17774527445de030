/*
 * Reads both transforms afresh on each query and stores no path or progress, so a moving target
 * needs no replanning and the per-frame update stays empty.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix;

/// <summary>A source that aims straight at a target, wherever it moves, and has arrived once close enough.</summary>
public sealed class DirectlyNavigator(Transform source, Transform target, float speedLimit, float minDistanceForReach)
    : Navigator
{
    public readonly Transform source = source;
    public readonly Transform target = target;
    public readonly float speedLimit = speedLimit;
    public readonly float minDistanceForReach = minDistanceForReach;

    public override bool AvoidObstacles => false;

    public override float MaxSpeedLimit => speedLimit;

    public override void OnUpdate() { }

    /// <summary>
    /// Not latched: it turns false again if the target moves off. With a minimum of 2, a gap of
    /// exactly 2 counts as reached.
    /// </summary>
    public override bool IsEndPointReached() => GetDestinationDistance() <= minDistanceForReach;

    public override Vector3 GetNextPoint() => target.Position;

    public override Vector3 GetDestinationPoint() => target.Position;

    /// <summary>
    /// Straight-line length with height included, not a route around obstacles.
    /// </summary>
    public override float GetDestinationDistance() => Vector3.Distance(source.Position, target.Position);
}
