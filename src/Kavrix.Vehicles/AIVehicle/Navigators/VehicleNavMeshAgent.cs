using Kavrix.AIVehicle;
using Kavrix.Engine;
using Kavrix.VisualDebugger;

namespace Kavrix;

/// <summary>
/// A marker that leads an AI car along a path over the navigation mesh: it re-plans toward its target at a steady
/// rate and hops to the next corner whenever the car comes near it.
/// </summary>
public sealed class VehicleNavMeshAgent : Component
{
    /// <summary>The car is near the marker within this many metres, and the marker moves on.</summary>
    public const float HopDistance = 5;

    private static readonly GizmoDrawer gizmos = new() { color = Color.Blue };

    public float updateRate = 1;
    public Transform? target;
    public AIVehicleController? vehicle;

    private int nextPointIndex;
    private float elapsedTime;
    private NavMeshPath path = new();

    public bool HasPath { get; private set; }

    public int NextPointIndex => nextPointIndex;

    public NavMeshPath Path => path;

    public void SetTarget(Transform? newTarget)
    {
        target = newTarget;
        Plan();
    }

    protected override void OnCreate() => path = new NavMeshPath();

    protected override void OnFrame()
    {
        if (target == null) return;
        elapsedTime += Time.Delta;
        if (elapsedTime >= updateRate)
        {
            elapsedTime = updateRate > 0 ? elapsedTime % updateRate : 0;
            Plan();
        }
        if (vehicle == null || Distance(vehicle) >= HopDistance) return;
        if (nextPointIndex + 1 == path.CornerCount) return;
        nextPointIndex++;
        MoveToCorner();
    }

    protected override void OnGizmos()
    {
        if (HasPath) gizmos.DrawPolyLine(path.Corners, false);
    }

    private void Plan()
    {
        if (target == null || vehicle == null) return;
        HasPath = NavMesh.Active.CalculatePath(vehicle.transform.Position, target.Position, NavMesh.AllAreas, path);
        nextPointIndex = 0;
        MoveToCorner();
    }

    private void MoveToCorner()
    {
        if (HasPath && nextPointIndex < path.CornerCount) transform.Position = path.Corners[nextPointIndex];
    }

    private float Distance(AIVehicleController car) =>
        System.Numerics.Vector3.Distance(transform.Position, car.transform.Position);
}
