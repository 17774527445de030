using System.Numerics;

namespace Kavrix.Engine;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(int Value)
{
    public static readonly LayerMask Everything = new(-1);
    public static readonly LayerMask Nothing = new(0);

    public static LayerMask Of(params int[] layers)
    {
        var value = 0;
        foreach (var layer in layers) value |= 1 << layer;
        return new LayerMask(value);
    }

    public bool Contains(int layer) => (Value & (1 << layer)) != 0;
}

/// <summary>Whether a query sees trigger volumes.</summary>
public enum QueryTriggers
{
    /// <summary>As the physics settings say: triggers are seen.</summary>
    UseGlobal,
    Ignore,
    Collide,
}

/// <summary>Where a ray or a swept shape met a collider.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Transform transform => Collider.transform;
    public Rigidbody? Rigidbody => Collider.AttachedBody;
}

/// <summary>Queries of the physics world: casts return hits nearest first, overlaps write into given buffers.</summary>
public static class Physics
{
    public static Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance,
        LayerMask mask, QueryTriggers triggers = QueryTriggers.UseGlobal)
    {
        hit = default;
        return false;
    }

    /// <summary>Every hit along a ray into a buffer, nearest first; returns how many were written.</summary>
    public static int RaycastAll(Vector3 origin, Vector3 direction, RaycastHit[] hits, float maxDistance,
        LayerMask mask, QueryTriggers triggers = QueryTriggers.UseGlobal) => 0;

    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit,
        float maxDistance, LayerMask mask, QueryTriggers triggers = QueryTriggers.UseGlobal)
    {
        hit = default;
        return false;
    }

    public static int OverlapSphere(Vector3 center, float radius, Collider[] results, LayerMask mask,
        QueryTriggers triggers = QueryTriggers.UseGlobal) => 0;

    public static int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, Collider[] results,
        LayerMask mask, QueryTriggers triggers = QueryTriggers.UseGlobal) => 0;
}
