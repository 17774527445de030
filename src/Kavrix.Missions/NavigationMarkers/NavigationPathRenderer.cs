using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Navigators;

/// <summary>
/// A line along the navigation mesh from its holder to one target. The path is found again every
/// <see cref="updateRate"/> seconds; between refreshes only the holder's end follows the holder. The line runs
/// from the target to the holder.
/// </summary>
public sealed class NavigationPathRenderer : Component
{
    /// <summary>How far an end may lie off the mesh and still be snapped onto it, in metres.</summary>
    public const float SnapDistance = 100;

    /// <summary>The shortest time between refreshes, so that a rate of zero cannot stall the frame.</summary>
    public const float MinimumInterval = 0.01f;

    public const string SnapError = "Source and Target can only be has been on NavMesh";

    public float updateRate = 0.1f;

    /// <summary>How high the line floats over the path, in metres.</summary>
    public float yOffset = 0.1f;

    public required LineRenderer pathLine;
    public required INavigationPathfinder pathfinder;
    public NavigationPathMarker? marker;

    public readonly List<Vector3> points = [];
    public bool updateErrorLogged;

    private DelayedCall? refresh;

    public void SetMarker(NavigationPathMarker record)
    {
        marker = record;
        UpdatePath();
    }

    /// <summary>Finds the path again and redraws the line; a failure leaves the line as it was.</summary>
    public void UpdatePath()
    {
        if (marker?.Destination is not { } destination) return;
        var from = transform.Position;
        var to = destination.Position;
        if (!Calculate(from, to)) return;
        points[0] = from;
        points[^1] = to;
        points.Reverse();
        pathLine.PositionCount = points.Count;
        var lift = Vector3.UnitY * yOffset;
        for (var i = 0; i < points.Count; i++) pathLine.SetPosition(i, points[i] + lift);
    }

    protected override void OnEnable() =>
        refresh = Every(0, MathF.Max(updateRate, MinimumInterval), UpdatePath);

    protected override void OnDisable()
    {
        refresh?.Cancel();
        refresh = null;
    }

    protected override void OnAfterFrame()
    {
        var count = pathLine.PositionCount;
        if (count > 0) pathLine.SetPosition(count - 1, transform.Position + Vector3.UnitY * yOffset);
    }

    private bool Calculate(Vector3 from, Vector3 to)
    {
        var mask = marker!.AreaMask;
        if (pathfinder.CalculatePath(from, to, mask, points) && points.Count > 0)
        {
            updateErrorLogged = false;
            return true;
        }
        if (!pathfinder.SamplePosition(from, SnapDistance, mask, out var snappedFrom) ||
            !pathfinder.SamplePosition(to, SnapDistance, mask, out var snappedTo))
        {
            if (!updateErrorLogged) Log.Error(SnapError, this);
            updateErrorLogged = true;
            return false;
        }
        return pathfinder.CalculatePath(snappedFrom, snappedTo, mask, points) && points.Count > 0;
    }
}
