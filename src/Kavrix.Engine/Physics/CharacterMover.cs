using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Kavrix.Engine;

/// <summary>Which sides of a character mover touched something in its last move.</summary>
[Flags]
public enum CollisionFlags
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}

/// <summary>
/// An upright capsule moved by code: it slides along walls, climbs kerbs up to its step offset and slopes up to its
/// limit, and rides the body it stands on. It pushes nothing; triggers see it.
/// </summary>
public sealed class CharacterMover : Collider
{
    private const int SlideIterations = 4;

    /// <summary>How far past a touched edge, and above it, the mover looks for the ledge's top.</summary>
    private const float LedgeReach = 0.05f;

    public float radius = 0.5f;
    public float height = 2;

    /// <summary>The tallest ledge it walks up without jumping, in metres.</summary>
    public float stepOffset = 0.3f;

    /// <summary>The steepest ground it walks up, in degrees.</summary>
    public float slopeLimit = 45;

    /// <summary>The gap it keeps to every surface, in metres.</summary>
    public float skinWidth = 0.02f;

    private Transform? platform;
    private Vector3 platformPoint;

    public bool IsGrounded { get; private set; }
    public CollisionFlags Flags { get; private set; }

    /// <summary>The last move divided by the frame's length, in metres a second.</summary>
    public Vector3 Velocity { get; private set; }

    internal override bool IsSolid => false;

    internal override void BuildShapes(List<RigidBodyShape> into, Matrix4x4 basis) =>
        into.Add(Place(CapsuleCollider.Make(radius, height), Matrix4x4.CreateTranslation(center), basis));

    /// <summary>Moves by a world offset as far as the world allows and tells which sides touched.</summary>
    public CollisionFlags Move(Vector3 motion)
    {
        var t = transform;
        var start = t.Position;
        if (platform != null && !platform.SceneObject.IsDestroyed)
            motion += platform.TransformPoint(platformPoint) - start;
        platform = null;

        var flags = CollisionFlags.None;
        var origin = Unsink(start + center);
        var end = Walk(origin, motion, IsGrounded ? stepOffset : 0, ref flags, out var ground);
        var walkable = ground != null && flags.HasFlag(CollisionFlags.Below);
        if (!walkable && end.Y > origin.Y + MathF.Max(0, motion.Y) + 1e-4f && IsGrounded)
        {
            // The step lifted it onto ground too steep to stand on: walk again without it.
            flags = CollisionFlags.None;
            end = Walk(origin, motion, 0, ref flags, out ground);
        }
        IsGrounded = ground != null && flags.HasFlag(CollisionFlags.Below);
        Flags = flags;
        t.Position = end - center;
        Velocity = Time.Delta > 0 ? (t.Position - start) / Time.Delta : Vector3.Zero;
        if (IsGrounded && ground!.Attached != null)
        {
            platform = ground.Attached.transform;
            platformPoint = platform.InverseTransformPoint(t.Position);
        }
        return flags;
    }

    /// <summary>
    /// Lifts a capsule whose feet are sunk into walkable ground, by up to a step, back onto it; otherwise every sweep
    /// would start inside the ground and hold it fast. Ground can appear round the feet: a streamed region's lot
    /// loads a moment after the officer has begun to fall onto the ground beneath it.
    /// </summary>
    private Vector3 Unsink(Vector3 origin)
    {
        var lift = stepOffset + skinWidth;
        var above = origin + Vector3.UnitY * lift;
        if (!Cast(above, -Vector3.UnitY, lift, out var hit)) return origin;
        if (hit.Distance <= 1e-4f || !Walkable(hit.Normal)) return origin;
        // Only the world's fixed ground: bodies that move (a ragdoll's own limbs, a car) are not stood on this way.
        if (hit.Collider.AttachedBody is { isKinematic: false }) return origin;
        var top = above - Vector3.UnitY * MathF.Max(0, hit.Distance - skinWidth);
        return top.Y > origin.Y ? top : origin;
    }

    private Vector3 Walk(Vector3 origin, Vector3 motion, float step, ref CollisionFlags flags, out Collider? ground)
    {
        ground = null;
        var rise = MathF.Max(0, motion.Y) + step;
        var c = Sweep(origin, Vector3.UnitY * rise, ref flags, CollisionFlags.Above, out _);
        var lifted = MathF.Max(0, c.Y - origin.Y - MathF.Max(0, motion.Y));
        c = Slide(c, new Vector3(motion.X, 0, motion.Z), ref flags);
        var drop = lifted + MathF.Max(0, -motion.Y);
        c = Sweep(c, -Vector3.UnitY * drop, ref flags, CollisionFlags.None, out var hit);
        if (hit is { } h && Walkable(h.Normal)) ground = h.Collider;
        else if (hit is { } edge && (GroundBelow(c, out var below) || LedgeUnder(c, edge, out below))) ground = below;
        if (ground != null) flags |= CollisionFlags.Below;
        return c;
    }

    private Vector3 Slide(Vector3 c, Vector3 motion, ref CollisionFlags flags)
    {
        for (var i = 0; i < SlideIterations; i++)
        {
            var length = motion.Length();
            if (length < 1e-5f) break;
            var direction = motion / length;
            if (!Cast(c, direction, length + skinWidth, out var hit))
            {
                c += motion;
                break;
            }
            var travel = MathF.Max(0, hit.Distance - skinWidth);
            c += direction * travel;
            var n = hit.Normal;
            if (Walkable(n)) flags |= CollisionFlags.Below;
            else if (n.Y < -0.5f) flags |= CollisionFlags.Above;
            else flags |= CollisionFlags.Sides;
            if (!Walkable(n))
            {
                // Too steep to climb: treat it as an upright wall.
                n = new Vector3(n.X, 0, n.Z);
                n = n.LengthSquared() > 1e-8f ? Vector3.Normalize(n) : -direction;
            }
            var rest = direction * (length - travel);
            motion = rest - n * Vector3.Dot(rest, n);
        }
        return c;
    }

    private Vector3 Sweep(Vector3 c, Vector3 motion, ref CollisionFlags flags, CollisionFlags touch,
        out RaycastHit? touched)
    {
        touched = null;
        var length = motion.Length();
        if (length < 1e-6f) return c;
        var direction = motion / length;
        if (!Cast(c, direction, length + skinWidth, out var hit)) return c + motion;
        touched = hit;
        flags |= touch;
        return c + direction * MathF.Max(0, hit.Distance - skinWidth);
    }

    /// <summary>Looks straight down from the foot for ground to stand on, past rounded edges.</summary>
    private bool GroundBelow(Vector3 c, out Collider? ground)
    {
        ground = null;
        var foot = c - Vector3.UnitY * (height * 0.5f - radius);
        var reach = radius + skinWidth + stepOffset;
        if (!WorldQueries.Raycast(foot, -Vector3.UnitY, out var hit, reach, Mask, false, this)) return false;
        if (!Walkable(hit.Normal) || hit.Distance > radius + skinWidth * 2) return false;
        ground = hit.Collider;
        return true;
    }

    /// <summary>
    /// Looks for level ground just past the edge the rounded foot rests on. Settling onto a kerb's corner, the capsule
    /// meets it at a slant steeper than any slope it climbs, though the pavement on top is flat.
    /// </summary>
    private bool LedgeUnder(Vector3 c, RaycastHit edge, out Collider? ground)
    {
        ground = null;
        var inward = new Vector3(edge.Point.X - c.X, 0, edge.Point.Z - c.Z);
        if (inward.LengthSquared() < 1e-8f) return false;
        var probe = edge.Point + Vector3.Normalize(inward) * LedgeReach + Vector3.UnitY * LedgeReach;
        if (!WorldQueries.Raycast(probe, -Vector3.UnitY, out var top, LedgeReach * 2, Mask, false, this)) return false;
        // The top must lie level with the edge: a probe that began inside a steep ramp finds the floor beneath it.
        if (!Walkable(top.Normal) || MathF.Abs(top.Point.Y - edge.Point.Y) > skinWidth) return false;
        ground = top.Collider;
        return true;
    }

    private bool Cast(Vector3 c, Vector3 direction, float distance, out RaycastHit hit) =>
        WorldQueries.CapsuleCast(c, radius, height, direction, out hit, distance, Mask, this);

    private LayerMask Mask => Physics.CollisionMaskOf(sceneObject.Layer);

    private bool Walkable(Vector3 normal) => normal.Y >= MathF.Cos(Angles.ToRadians(slopeLimit)) - 1e-4f;
}
