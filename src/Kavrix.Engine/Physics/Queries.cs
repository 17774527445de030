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
    private static readonly int[] collidesWith = new int[32];

    static Physics()
    {
        Reset();
        Statics.OnReset(Reset);
    }

    public static Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Whether queries asked to follow the settings see trigger volumes.</summary>
    public static bool QueriesHitTriggers { get; set; } = true;

    /// <summary>Stops (or again allows) contacts and trigger reports between two layers.</summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        CheckLayer(layerA);
        CheckLayer(layerB);
        if (ignore)
        {
            collidesWith[layerA] &= ~(1 << layerB);
            collidesWith[layerB] &= ~(1 << layerA);
        }
        else
        {
            collidesWith[layerA] |= 1 << layerB;
            collidesWith[layerB] |= 1 << layerA;
        }
    }

    /// <summary>The layers that a layer meets, as a mask for queries made on its behalf.</summary>
    public static LayerMask CollisionMaskOf(int layer) => new(collidesWith[layer & 31]);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance,
        LayerMask mask, QueryTriggers triggers = QueryTriggers.UseGlobal) =>
        WorldQueries.Raycast(origin, direction, out hit, maxDistance, mask, SeesTriggers(triggers), null);

    /// <summary>Every hit along a ray into a buffer, nearest first; returns how many were written.</summary>
    public static int RaycastAll(Vector3 origin, Vector3 direction, RaycastHit[] hits, float maxDistance,
        LayerMask mask, QueryTriggers triggers = QueryTriggers.UseGlobal) =>
        WorldQueries.RaycastAll(origin, direction, hits, maxDistance, mask, SeesTriggers(triggers));

    /// <summary>Sweeps a sphere along a ray; a shape the sphere starts in is hit at distance 0.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit,
        float maxDistance, LayerMask mask, QueryTriggers triggers = QueryTriggers.UseGlobal) =>
        WorldQueries.SphereCast(origin, radius, direction, out hit, maxDistance, mask, SeesTriggers(triggers), null);

    /// <summary>Every collider a swept sphere meets, nearest first, into a buffer; returns how many were written.</summary>
    public static int SphereCastAll(Vector3 origin, float radius, Vector3 direction, RaycastHit[] hits,
        float maxDistance, LayerMask mask, QueryTriggers triggers = QueryTriggers.UseGlobal) =>
        WorldQueries.SphereCastAll(origin, radius, direction, hits, maxDistance, mask, SeesTriggers(triggers));

    /// <summary>The colliders touching a sphere, into a buffer; returns how many were written.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Collider[] results, LayerMask mask,
        QueryTriggers triggers = QueryTriggers.UseGlobal) =>
        WorldQueries.OverlapSphere(center, radius, results, mask, SeesTriggers(triggers));

    /// <summary>The colliders touching a turned box, into a buffer; returns how many were written.</summary>
    public static int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, Collider[] results,
        LayerMask mask, QueryTriggers triggers = QueryTriggers.UseGlobal) =>
        WorldQueries.OverlapBox(center, halfExtents, rotation, results, mask, SeesTriggers(triggers));

    internal static bool LayersCollide(int layerA, int layerB) => (collidesWith[layerA & 31] & (1 << (layerB & 31))) != 0;

    private static bool SeesTriggers(QueryTriggers triggers) =>
        triggers == QueryTriggers.Collide || (triggers == QueryTriggers.UseGlobal && QueriesHitTriggers);

    private static void CheckLayer(int layer)
    {
        if ((uint)layer > 31) throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers run from 0 to 31.");
    }

    private static void Reset()
    {
        Array.Fill(collidesWith, -1);
        Gravity = new Vector3(0, -9.81f, 0);
        QueriesHitTriggers = true;
    }
}
