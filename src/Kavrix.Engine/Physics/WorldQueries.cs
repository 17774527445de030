/*
 * Answers ray, sweep and overlap questions against the physics world's dynamic tree and maps each
 * struck proxy back to its Collider. The casts first run Prepare, which turns the direction into a
 * unit vector and stores the filter settings in static fields; Overlap stores them itself. Accept
 * then reads those fields, either as the tree's filter callback or directly on gathered
 * candidates. Because the settings, the candidate list and the found-hit state are shared statics
 * without locking, queries must run one at a time. Results go into caller-owned buffers, and the
 * returned count says how many entries are valid.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kavrix.Engine;

/// <summary>Ray, sweep and overlap queries over the world's shape tree, with layer and trigger filters.</summary>
internal static class WorldQueries
{
    /// <summary>
    /// Scratch list reused by RaycastAll and Overlap; each clears it before querying, so entries
    /// left from an earlier query are not tested again.
    /// </summary>
    private static readonly List<IDynamicTreeProxy> candidates = [];
    private static readonly DynamicTree.RayCastFilterPre rayFilter = Accept;
    private static readonly DynamicTree.SweepCastFilterPre sweepFilter = Accept;
    /// <summary>
    /// The filter callback receives only a proxy, so the settings of the running query reach Accept
    /// through these fields and must be set before the tree is called.
    /// </summary>
    private static int mask;
    private static bool withTriggers;
    private static Collider? ignored;
    /// <summary>
    /// Non-null only while SphereCastAll is sweeping; Accept then rejects the colliders in the
    /// first foundCount entries.
    /// </summary>
    private static RaycastHit[]? found;
    private static int foundCount;

    /// <summary>
    /// Finds the nearest accepted hit by letting the tree filter proxies as it goes. On false, hit
    /// stays at its default value.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance,
        LayerMask layers, bool triggers, Collider? ignore)
    {
        hit = default;
        if (!Prepare(ref direction, maxDistance, layers, triggers, ignore)) return false;
        var tree = PhysicsWorld.World.DynamicTree;
        if (!tree.RayCast(origin, direction, maxDistance, rayFilter, null, out var proxy, out var normal,
                out var lambda)) return false;
        if (proxy == null || !PhysicsWorld.TryGetCollider(proxy, out var collider)) return false;
        // The direction has unit length by now, so lambda is both the distance along the ray and
        // the factor that gives the hit point.
        hit = new RaycastHit(collider, origin + direction * lambda, Facing(normal, direction), lambda);
        return true;
    }

    /// <summary>
    /// Gathers the proxies along the ray, tests each shape exactly and lets Insert keep the buffer
    /// sorted by distance. When more colliders are struck than fit, the farthest are dropped.
    /// </summary>
    public static int RaycastAll(Vector3 origin, Vector3 direction, RaycastHit[] hits, float maxDistance,
        LayerMask layers, bool triggers)
    {
        if (hits.Length == 0 || !Prepare(ref direction, maxDistance, layers, triggers, null)) return 0;
        var tree = PhysicsWorld.World.DynamicTree;
        JVector o = origin;
        JVector d = direction;
        candidates.Clear();
        tree.Query(candidates, o, d);
        var count = 0;
        foreach (var proxy in candidates)
        {
            if (!Accept(proxy) || proxy is not RigidBodyShape shape) continue;
            // The tree query above takes no length, so hits beyond maxDistance have to be rejected
            // here.
            if (!shape.RayCast(o, d, out var normal, out var lambda) || lambda > maxDistance) continue;
            // Accept has just resolved this same proxy, so the lookup result needs no second
            // check.
            PhysicsWorld.TryGetCollider(proxy, out var collider);
            var entry = new RaycastHit(collider, origin + direction * lambda, Facing(normal, direction), lambda);
            count = Insert(hits, count, entry);
        }
        return count;
    }

    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit,
        float maxDistance, LayerMask layers, bool triggers, Collider? ignore)
    {
        hit = default;
        if (!Prepare(ref direction, maxDistance, layers, triggers, ignore)) return false;
        var tree = PhysicsWorld.World.DynamicTree;
        JVector o = origin;
        JVector d = direction;
        // A zero or negative radius is raised to MinimumSize, so the sweep still has a sphere with
        // some size.
        if (!tree.SweepCastSphere(MathF.Max(radius, PhysicsWorld.MinimumSize), o, d, maxDistance, sweepFilter,
                null, out var proxy, out _, out var onShape, out var normal, out var lambda)) return false;
        if (proxy == null || !PhysicsWorld.TryGetCollider(proxy, out var collider)) return false;
        hit = new RaycastHit(collider, onShape, Facing(normal, direction), lambda);
        return true;
    }

    /// <summary>
    /// Every collider a swept sphere meets, nearest first and one hit each, into a buffer; one sweep per hit, each
    /// passing over the colliders already found.
    /// </summary>
    public static int SphereCastAll(Vector3 origin, float radius, Vector3 direction, RaycastHit[] hits,
        float maxDistance, LayerMask layers, bool triggers)
    {
        var count = 0;
        while (count < hits.Length)
        {
            // Runs on each pass to set the filter again; after the first pass the direction
            // already has unit length, so dividing it again leaves it practically unchanged.
            if (!Prepare(ref direction, maxDistance, layers, triggers, null)) break;
            found = hits;
            foundCount = count;
            var tree = PhysicsWorld.World.DynamicTree;
            JVector o = origin;
            JVector d = direction;
            var swept = tree.SweepCastSphere(MathF.Max(radius, PhysicsWorld.MinimumSize), o, d, maxDistance,
                sweepFilter, null, out var proxy, out _, out var onShape, out var normal, out var lambda);
            // Cleared straight after the sweep, otherwise the next query would also skip the
            // colliders in this buffer.
            found = null;
            foundCount = 0;
            // A miss ends the search. With two colliders in the path and room for four, the third
            // sweep finds nothing and the method returns 2.
            if (!swept || proxy == null || !PhysicsWorld.TryGetCollider(proxy, out var collider)) break;
            hits[count++] = new RaycastHit(collider, onShape, Facing(normal, direction), lambda);
        }
        return count;
    }

    /// <summary>Sweeps an upright capsule, as the character mover does.</summary>
    public static bool CapsuleCast(Vector3 center, float radius, float height, Vector3 direction, out RaycastHit hit,
        float maxDistance, LayerMask layers, Collider? ignore)
    {
        hit = default;
        if (!Prepare(ref direction, maxDistance, layers, false, ignore)) return false;
        var tree = PhysicsWorld.World.DynamicTree;
        JVector o = center;
        JVector d = direction;
        var turn = JQuaternion.Identity;
        // Half the length of the straight part between the two round caps: height 1.8 and radius
        // 0.3 give 0.6. A height below twice the radius gives 0, which leaves a sphere.
        var half = MathF.Max(0, height * 0.5f - radius);
        if (!tree.SweepCastCapsule(radius, half, turn, o, d, maxDistance, sweepFilter, null,
                out var proxy, out _, out var onShape, out var normal, out var lambda)) return false;
        if (proxy == null || !PhysicsWorld.TryGetCollider(proxy, out var collider)) return false;
        hit = new RaycastHit(collider, onShape, Facing(normal, direction), lambda);
        return true;
    }

    public static int OverlapSphere(Vector3 center, float radius, Collider[] results, LayerMask layers, bool triggers)
    {
        var probe = SupportPrimitives.CreateSphere(MathF.Max(radius, PhysicsWorld.MinimumSize));
        var extent = new Vector3(radius);
        return Overlap(ref probe, center, Quaternion.Identity, extent, results, layers, triggers);
    }

    public static int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, Collider[] results,
        LayerMask layers, bool triggers)
    {
        var half = Vector3.Max(halfExtents, new Vector3(PhysicsWorld.MinimumSize));
        var probe = SupportPrimitives.CreateBox(half);
        // The rows of this matrix are the box's turned axes, so summing the absolute parts per
        // column gives the world box around it. Half sizes (2, 1, 1) turned 90 degrees about Z
        // give an extent of (1, 2, 1).
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var extent = new Vector3(
            MathF.Abs(m.M11) * half.X + MathF.Abs(m.M21) * half.Y + MathF.Abs(m.M31) * half.Z,
            MathF.Abs(m.M12) * half.X + MathF.Abs(m.M22) * half.Y + MathF.Abs(m.M32) * half.Z,
            MathF.Abs(m.M13) * half.X + MathF.Abs(m.M23) * half.Y + MathF.Abs(m.M33) * half.Z);
        return Overlap(ref probe, center, rotation, extent, results, layers, triggers);
    }

    /// <summary>
    /// Uses the world box to gather candidates cheaply, then tests the probe against each shape
    /// exactly. Results come in the tree's order, not by distance, and stop when the buffer is
    /// full.
    /// </summary>
    private static int Overlap<T>(ref T probe, Vector3 center, Quaternion rotation, Vector3 extent,
        Collider[] results, LayerMask layers, bool triggers) where T : ISupportMappable
    {
        if (results.Length == 0) return 0;
        mask = layers.Value;
        withTriggers = triggers;
        // Overlaps take no collider to ignore, so one left by an earlier cast is dropped here.
        ignored = null;
        var box = new JBoundingBox(center - extent, center + extent);
        candidates.Clear();
        PhysicsWorld.World.DynamicTree.Query(candidates, box);
        JQuaternion turn = rotation;
        JVector at = center;
        var count = 0;
        foreach (var proxy in candidates)
        {
            if (!Accept(proxy) || proxy is not RigidBodyShape shape) continue;
            PhysicsWorld.TryGetCollider(proxy, out var collider);
            // A collider can come up through more than one shape. It is skipped only once stored,
            // so a miss on one shape still lets another count.
            if (Array.IndexOf(results, collider, 0, count) >= 0) continue;
            var body = shape.RigidBody;
            var orientation = body.Orientation;
            var position = body.Position;
            if (!NarrowPhase.Overlap(probe, shape, turn, orientation, at, position)) continue;
            results[count++] = collider;
            if (count == results.Length) break;
        }
        return count;
    }

    /// <summary>
    /// Returns false before touching the filter fields when the query cannot hit: a direction near
    /// zero, an empty layer mask, or a distance that is negative or NaN, which the negated
    /// comparison also catches.
    /// </summary>
    private static bool Prepare(ref Vector3 direction, float maxDistance, LayerMask layers, bool triggers,
        Collider? ignore)
    {
        var length = direction.Length();
        if (length < 1e-9f || !(maxDistance >= 0) || layers.Value == 0) return false;
        direction /= length;
        mask = layers.Value;
        withTriggers = triggers;
        ignored = ignore;
        if (float.IsPositiveInfinity(maxDistance)) return true;
        return true;
    }

    /// <summary>
    /// Decides whether a proxy counts for the running query. Proxies without a collider are
    /// refused, and the layer number picks one bit of the mask: layer 3 tests the value 8.
    /// </summary>
    private static bool Accept(IDynamicTreeProxy proxy)
    {
        if (!PhysicsWorld.TryGetCollider(proxy, out var c)) return false;
        if (c == ignored || (c.isTrigger && !withTriggers)) return false;
        if (found != null)
            for (var i = 0; i < foundCount; i++)
                if (found[i].Collider == c) return false;
        return (mask & (1 << c.sceneObject.Layer)) != 0;
    }

    /// <summary>
    /// Returns a unit normal that never points along the cast. A normal too short to normalise is
    /// replaced by the reversed direction.
    /// </summary>
    private static Vector3 Facing(JVector normal, Vector3 direction)
    {
        Vector3 n = normal;
        var length = n.Length();
        if (length < 1e-9f) return -direction;
        n /= length;
        return Vector3.Dot(n, direction) > 0 ? -n : n;
    }

    /// <summary>Puts a hit in its place by distance, one per collider, keeping the nearest that fit.</summary>
    private static int Insert(RaycastHit[] hits, int count, RaycastHit entry)
    {
        for (var i = 0; i < count; i++)
        {
            if (hits[i].Collider != entry.Collider) continue;
            if (hits[i].Distance <= entry.Distance) return count;
            // The same collider was stored farther away, so its entry is closed up first and the
            // nearer one is then placed like a new hit.
            Array.Copy(hits, i + 1, hits, i, count - i - 1);
            count--;
            break;
        }
        var at = count;
        while (at > 0 && hits[at - 1].Distance > entry.Distance) at--;
        // The buffer is full of hits at least as near, so this one is dropped.
        if (at >= hits.Length) return count;
        // Limits the shift so that a full buffer loses its last entry. Placing 3 into distances 2,
        // 5 gives 2, 3, 5 with three slots, but 2, 3 with two.
        var end = Math.Min(count, hits.Length - 1);
        Array.Copy(hits, at, hits, at + 1, end - at);
        hits[at] = entry;
        return Math.Min(count + 1, hits.Length);
    }
}
