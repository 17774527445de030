using System.Numerics;
using Kavrix.Engine;

namespace Kavrix;

/// <summary>
/// A source that plans over the navigation mesh to a destination that may move, and plans again at a fixed rate
/// while it is followed. Its points always end at the destination itself, also where the mesh stops short of it.
/// </summary>
public sealed class SmartNavigator : WaypointNavigator
{
    public const string PlanningError = "Source and Target can only be has been on NavMesh";

    /// <summary>How far from a start or end off the mesh the nearest point of the mesh is looked for.</summary>
    public const float SnapDistance = 100;

    private const float SamePoint = 1e-10f;

    public readonly Transform destination;
    public readonly float updateRate;
    public readonly int areaMask;
    private readonly NavMeshPath path = new();
    private float elapsedTime;
    private bool updateErrorLogged;

    public SmartNavigator(Transform source, Transform destination, float speedLimit, float minDistanceForReach,
        float updateRate, int areaMask) : base(source, [], speedLimit, minDistanceForReach)
    {
        this.destination = destination;
        this.updateRate = updateRate;
        this.areaMask = areaMask;
        UpdatePath();
    }

    public override bool AvoidObstacles => true;

    /// <summary>Frame time gathered toward the next planning.</summary>
    public float ElapsedTime => elapsedTime;

    public override void OnUpdate()
    {
        elapsedTime += Time.Delta;
        if (elapsedTime >= updateRate)
        {
            elapsedTime = updateRate > 0 ? elapsedTime % updateRate : 0;
            UpdatePath();
        }
        base.OnUpdate();
    }

    /// <summary>Plans from the source to the destination, and makes the points end at the destination.</summary>
    public void UpdatePath()
    {
        var end = destination.Position;
        UpdatePath(Source.Position, end);
        if (points.Count == 0 || Vector3.DistanceSquared(points[^1], end) >= SamePoint) points.Add(end);
    }

    /// <summary>
    /// One planning attempt, retried once between the nearest points of the mesh when the first finds nothing. A
    /// failure keeps the points as they were and is logged once until a planning succeeds again.
    /// </summary>
    public bool UpdatePath(Vector3 start, Vector3 end)
    {
        var mesh = NavMesh.Active;
        if (Plan(mesh, start, end)) return true;
        if (mesh.SamplePosition(start, out var from, SnapDistance, areaMask) &&
            mesh.SamplePosition(end, out var to, SnapDistance, areaMask) &&
            Plan(mesh, from.Position, to.Position)) return true;
        if (!updateErrorLogged)
        {
            updateErrorLogged = true;
            Log.Error(PlanningError);
        }
        return false;
    }

    private bool Plan(NavMesh mesh, Vector3 start, Vector3 end)
    {
        if (!mesh.CalculatePath(start, end, areaMask, path) || path.Status == NavMeshPathStatus.Invalid) return false;
        updateErrorLogged = false;
        SetCorners(path.Corners);
        return true;
    }
}
