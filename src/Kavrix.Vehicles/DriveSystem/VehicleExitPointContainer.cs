using System.Numerics;
using Kavrix.Engine;
using Kavrix.VisualDebugger;

namespace Kavrix.Vehicle.DriveSystem;

/// <summary>The places beside a car where the driver may step out, each tested for room before it is used.</summary>
public sealed class VehicleExitPointContainer : Component
{
    private static readonly GizmoDrawer gizmos = new() { color = Color.White };

    public Transform[] exitPoints = [];
    public float exitPointRadius = 0.5f;
    public Vector3 exitPointCheckOffset = new(0, 0.1f, 0);
    public LayerMask exitPointObstacleMask = LayerMask.Everything;

    // One hit is enough to call a point blocked.
    private readonly Collider[] hits = new Collider[1];

    public Transform GetExitPoint(int index) => exitPoints[index];

    /// <summary>The first exit point, in order, whose check sphere touches no solid collider; trigger volumes are no obstacle.</summary>
    public bool TryGetAvailableExitPoint(out Transform? exitPoint)
    {
        foreach (var point in exitPoints)
        {
            if (Physics.OverlapSphere(CheckCentre(point), exitPointRadius, hits, exitPointObstacleMask, QueryTriggers.Ignore) > 0)
                continue;
            exitPoint = point;
            return true;
        }
        exitPoint = null;
        return false;
    }

    protected override void OnGizmos()
    {
        foreach (var point in exitPoints) gizmos.DrawSphere(CheckCentre(point), exitPointRadius);
    }

    private Vector3 CheckCentre(Transform point) => point.Position + exitPointCheckOffset;
}
