using System.Numerics;
using Kavrix.Engine;
using Kavrix.VisualDebugger;

namespace Kavrix.AIVehicle;

/// <summary>
/// Measures the free distance along its forward direction in every physics step: anything touching the sphere
/// round it reads 0, else the nearest thing a sphere swept forward meets, less the sphere's radius.
/// </summary>
public sealed class VehicleSensor : Component
{
    public const float MinimumRange = 0.3f;
    public const float MinimumRadius = 0.1f;

    /// <summary>A hit reads at least this many metres, so that only a touch reads nearer.</summary>
    public const float NearestCastDistance = 0.5f;

    private const float ZeroLength = 1e-5f;

    private static readonly GizmoDrawer gizmos = new();

    public float sensorRange = 100;
    public float sensorRadius = 0.5f;
    public LayerMask obstacleMask = LayerMask.Everything;

    /// <summary>Colliders never reported, such as the sensor's own car.</summary>
    public Collider[] ignoredColliders = [];

    private SensorData sensorData = Reset(Vector3.Zero, Vector3.UnitZ);
    private Collider[] overlaps = [];
    private RaycastHit[] hits = [];

    public SensorData SensorData => sensorData;

    public bool HasDetection => sensorData.isDetected;

    public float Distance => sensorData.distance;

    protected override void OnValidate()
    {
        sensorRange = MathF.Max(sensorRange, MinimumRange);
        sensorRadius = MathF.Max(sensorRadius, MinimumRadius);
    }

    protected override void OnCreate()
    {
        // One more than the ignored colliders, so that a reading past all of them still fits.
        overlaps = new Collider[ignoredColliders.Length + 1];
        hits = new RaycastHit[ignoredColliders.Length + 1];
    }

    protected override void OnPhysicsStep() => Sense();

    /// <summary>Takes a reading now.</summary>
    public void Sense()
    {
        var origin = transform.Position;
        var forward = transform.Forward;
        sensorData = Reset(origin, forward);
        var touching = Physics.OverlapSphere(origin, sensorRadius, overlaps, obstacleMask, QueryTriggers.Ignore);
        for (var i = 0; i < touching; i++)
        {
            var other = overlaps[i];
            if (IsIgnored(other)) continue;
            var point = other is MeshCollider { convex: false } ? Vector3.Zero : other.ClosestPoint(origin);
            var toPoint = point - origin;
            var length = toPoint.Length();
            sensorData.isDetected = true;
            sensorData.distance = 0;
            sensorData.collider = other;
            sensorData.point = point;
            sensorData.normal = length > ZeroLength ? toPoint / length : Vector3.Zero;
            return;
        }
        var met = Physics.SphereCastAll(origin, sensorRadius, forward, hits, sensorRange, obstacleMask,
            QueryTriggers.Ignore);
        for (var i = 0; i < met; i++)
        {
            var hit = hits[i];
            if (IsIgnored(hit.Collider)) continue;
            sensorData.isDetected = true;
            sensorData.point = hit.Point;
            sensorData.normal = hit.Normal;
            sensorData.collider = hit.Collider;
            sensorData.distance = MathF.Max(hit.Distance - sensorRadius, NearestCastDistance);
            return;
        }
    }

    protected override void OnGizmos()
    {
        var origin = transform.Position;
        gizmos.color = HasDetection ? Color.Red : Color.Green;
        gizmos.DrawLine(origin, origin + transform.Forward * (HasDetection ? Distance : sensorRange));
        gizmos.DrawSphere(origin, sensorRadius);
    }

    private bool IsIgnored(Collider collider)
    {
        foreach (var ignored in ignoredColliders)
            if (ReferenceEquals(ignored, collider)) return true;
        return false;
    }

    private static SensorData Reset(Vector3 origin, Vector3 forward) =>
        new(float.PositiveInfinity, origin, Vector3.Zero, Vector3.Zero, forward, null, false);
}
