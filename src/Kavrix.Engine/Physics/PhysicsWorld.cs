using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Kavrix.Engine;

/// <summary>
/// The frame loop's entry into the physics simulation: keeps bodies and shapes in step with their transforms,
/// moves the bodies one fixed step and reports the contacts of the step.
/// </summary>
internal static class PhysicsWorld
{
    /// <summary>Shapes are never thinner than this, in metres.</summary>
    public const float MinimumSize = 0.001f;

    public const float MinimumMass = 0.001f;

    /// <summary>A kinematic body led further than this in one step is placed, not driven, so that it hits nothing.</summary>
    private const float TeleportDistance = 5;

    private static World? world;
    private static readonly List<Rigidbody> bodies = [];
    private static readonly List<Collider> hosted = [];
    private static readonly List<Collider> pending = [];
    private static readonly List<Collider> scratch = [];
    private static readonly Dictionary<ulong, Collider> byShape = [];
    private static readonly TriggerTracker triggers = new();
    private static readonly CollisionTracker collisions = new();
    private static readonly List<ContactEvent> events = [];
    private static int nextId;
    private static int stamp;
    private static int seenMoves = -1;

    static PhysicsWorld() => Statics.OnReset(Reset);

    internal static World World => world ??= CreateWorld();

    /// <summary>Stopwatch ticks spent inside the physics library's own step since start.</summary>
    internal static long LibraryTicks;

    /// <summary>The colliders that moved, appeared or changed body in the current step.</summary>
    internal static readonly List<Collider> Moved = [];

    internal static void Touch(Collider c)
    {
        if (c.MovedStamp == stamp) return;
        c.MovedStamp = stamp;
        Moved.Add(c);
    }

    internal static int Stamp => stamp;

    internal static bool TryGetCollider(IDynamicTreeProxy proxy, out Collider collider)
    {
        if (proxy is RigidBodyShape shape && byShape.TryGetValue(shape.ShapeId, out collider!)) return true;
        collider = null!;
        return false;
    }

    internal static bool TryGetCollider(ulong shapeId, out Collider collider) =>
        byShape.TryGetValue(shapeId, out collider!);

    /// <summary>Moves every body one fixed step and reports the contacts of the step.</summary>
    public static void Step(float dt)
    {
        if (world == null) return;
        stamp++;
        Moved.Clear();
        foreach (var c in pending)
            if (c.Registered) Touch(c);
        pending.Clear();
        SyncBodies(dt);
        SyncHosted();
        world.Gravity = Physics.Gravity;
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        world.Step(dt, false);
        LibraryTicks += System.Diagnostics.Stopwatch.GetTimestamp() - started;
        var before = Transform.Moves;
        WriteBodies();
        seenMoves += Transform.Moves - before;
        collisions.Update(world, stamp, events);
        triggers.Update(stamp, events);
        Deliver();
    }

    /// <summary>Places interpolated bodies between their last two poses.</summary>
    public static void Interpolate(float blend)
    {
        if (world == null) return;
        var before = Transform.Moves;
        foreach (var b in bodies)
        {
            if (!b.interpolate || b.isKinematic || b.Body == null) continue;
            var t = b.transform;
            if (t.Version != b.WrittenVersion) continue;
            var position = Vector3.Lerp(b.PreviousPosition, b.CurrentPosition, blend);
            var rotation = Quaternion.Slerp(b.PreviousRotation, b.CurrentRotation, blend);
            t.SetPositionAndRotation(position, rotation);
            b.WrittenVersion = t.Version;
        }
        seenMoves += Transform.Moves - before;
    }

    internal static void Add(Collider c)
    {
        if (c.Registered) return;
        c.Id = ++nextId;
        c.Registered = true;
        Attach(c, c is CharacterMover ? null : FindBody(c));
        pending.Add(c);
    }

    internal static void Remove(Collider c)
    {
        if (!c.Registered) return;
        triggers.Forget(c);
        collisions.Forget(c);
        Detach(c);
        c.Registered = false;
        pending.Remove(c);
    }

    internal static void Add(Rigidbody b)
    {
        if (b.Body != null) return;
        var t = b.transform;
        var body = World.CreateRigidBody();
        body.Tag = b;
        body.Position = t.Position;
        body.Orientation = t.Rotation;
        b.Body = body;
        b.Applied = default;
        Configure(b);
        b.PreviousPosition = b.CurrentPosition = t.Position;
        b.PreviousRotation = b.CurrentRotation = t.Rotation;
        b.WrittenVersion = t.Version;
        b.ListIndex = bodies.Count;
        bodies.Add(b);

        // Colliders below that were static or on an outer body now move with this one.
        scratch.Clear();
        b.sceneObject.GetComponentsInChildren(scratch);
        foreach (var c in scratch)
        {
            if (!c.Registered || c is CharacterMover || c.Attached == b || FindBody(c) != b) continue;
            Rehome(c, b);
        }
        UpdateMass(b);
        body.Velocity = b.StoredVelocity;
        body.AngularVelocity = b.StoredAngularVelocity;
    }

    internal static void Remove(Rigidbody b)
    {
        if (b.Body == null || world == null) return;
        var body = b.Body;
        b.StoredVelocity = body.Velocity;
        b.StoredAngularVelocity = body.AngularVelocity;
        scratch.Clear();
        scratch.AddRange(b.Colliders);
        foreach (var c in scratch) Detach(c);
        b.Body = null;
        world.Remove(body);
        var last = bodies[^1];
        bodies[b.ListIndex] = last;
        last.ListIndex = b.ListIndex;
        bodies.RemoveAt(bodies.Count - 1);
        b.ListIndex = -1;
        foreach (var c in scratch)
        {
            Attach(c, FindBody(c));
            pending.Add(c);
        }
    }

    /// <summary>The point of a collider nearest to a world point (the point itself when inside).</summary>
    internal static Vector3 ClosestPoint(Collider c, Vector3 point)
    {
        var best = float.MaxValue;
        var result = point;
        var probe = SupportPrimitives.CreatePoint();
        JVector at = point;
        var identity = JQuaternion.Identity;
        foreach (var shape in c.Shapes)
        {
            var s = shape;
            var body = s.RigidBody;
            var orientation = body.Orientation;
            var position = body.Position;
            if (!NarrowPhase.Distance(probe, s, identity, orientation, at, position,
                    out _, out var onShape, out _, out var distance))
                return point;
            if (distance >= best) continue;
            best = distance;
            result = onShape;
        }
        return result;
    }

    private static World CreateWorld()
    {
        var w = new World
        {
            SolveMode = SolveMode.Deterministic,
            BroadPhaseFilter = new PairFilter(),
            AllowDeactivation = true,
        };
        return w;
    }

    private static void Reset()
    {
        world?.Dispose();
        world = null;
        bodies.Clear();
        hosted.Clear();
        pending.Clear();
        byShape.Clear();
        triggers.Clear();
        collisions.Clear();
        events.Clear();
        Moved.Clear();
        nextId = 0;
        stamp = 0;
        seenMoves = -1;
    }

    private static Rigidbody? FindBody(Collider c)
    {
        for (var t = c.transform; t != null; t = t.Parent)
        {
            var b = t.SceneObject.GetComponent<Rigidbody>();
            if (b?.Body != null) return b;
        }
        return null;
    }

    /// <summary>The pose of an object without its scale: the frame of a body.</summary>
    private static Matrix4x4 Frame(Transform t) =>
        Matrix4x4.CreateFromQuaternion(t.Rotation) * Matrix4x4.CreateTranslation(t.Position);

    private static void Attach(Collider c, Rigidbody? owner)
    {
        var t = c.transform;
        JBody host;
        Matrix4x4 basis;
        if (owner != null)
        {
            host = owner.Body!;
            Matrix4x4.Invert(Frame(owner.transform), out var toBody);
            basis = t.LocalToWorld * toBody;
            owner.Colliders.Add(c);
            c.RelativeVersion = t.Version - owner.transform.Version;
        }
        else
        {
            host = World.CreateRigidBody();
            host.Tag = c;
            host.MotionType = c is CharacterMover ? MotionType.Kinematic : MotionType.Static;
            host.Position = t.Position;
            host.Orientation = t.Rotation;
            Matrix4x4.Invert(Frame(t), out var toHost);
            basis = t.LocalToWorld * toHost;
            c.ListIndex = hosted.Count;
            hosted.Add(c);
        }
        c.Attached = owner;
        c.Host = host;
        c.SeenVersion = t.Version;
        c.BuildShapes(c.Shapes, basis);
        foreach (var shape in c.Shapes)
        {
            byShape[shape.ShapeId] = c;
            host.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
        var m = c.material;
        if (m != null && (owner == null || owner.Colliders[0] == c))
        {
            host.Friction = Math.Max(0, m.friction);
            host.Restitution = Math.Clamp(m.bounciness, 0, 1);
        }
    }

    private static void Detach(Collider c)
    {
        var host = c.Host;
        if (host == null) return;
        foreach (var shape in c.Shapes)
        {
            byShape.Remove(shape.ShapeId);
            if (c.Attached != null) host.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        }
        c.Shapes.Clear();
        if (c.Attached != null)
        {
            c.Attached.Colliders.Remove(c);
            UpdateMass(c.Attached);
        }
        else
        {
            world?.Remove(host);
            var last = hosted[^1];
            hosted[c.ListIndex] = last;
            last.ListIndex = c.ListIndex;
            hosted.RemoveAt(hosted.Count - 1);
            c.ListIndex = -1;
        }
        c.Attached = null;
        c.Host = null;
    }

    private static void Rehome(Collider c, Rigidbody? owner)
    {
        Detach(c);
        Attach(c, owner);
        pending.Add(c);
        Touch(c);
    }

    /// <summary>
    /// Gives a body its mass and an inertia from the shapes of its solid colliders, scaled to that mass. Triggers
    /// weigh nothing: a wide one, such as the sphere a vehicle loads the world round itself with, would otherwise
    /// swamp the rest and leave the body all but unable to turn.
    /// </summary>
    private static void UpdateMass(Rigidbody b)
    {
        var body = b.Body;
        if (body == null) return;
        var mass = MathF.Max(b.mass, MinimumMass);
        var inertia = JSymmetricMatrix.Identity * 0;
        var shapesMass = 0f;
        foreach (var c in b.Colliders)
        {
            if (c.isTrigger) continue;
            foreach (var shape in c.Shapes)
            {
                shape.CalculateMassInertia(out var shapeInertia, out _, out var shapeMass);
                inertia += shapeInertia;
                shapesMass += shapeMass;
            }
        }
        if (shapesMass > 1e-6f)
        {
            body.SetMassInertia(inertia * (mass / shapesMass), mass, false);
        }
        else
        {
            body.SetMassInertia(JSymmetricMatrix.Identity * mass, mass, false);
        }
    }

    /// <summary>Hands a body the component's values when they changed since the last look.</summary>
    private static void Configure(Rigidbody b)
    {
        var body = b.Body!;
        var wanted = new Rigidbody.Settings(b.isKinematic, b.useGravity, b.linearDamping, b.angularDamping,
            b.continuousCollision, b.constraints, b.mass);
        var applied = b.Applied;
        if (wanted == applied) return;
        if (!applied.Set || applied.Kinematic != wanted.Kinematic)
            body.MotionType = wanted.Kinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.AffectedByGravity = wanted.Gravity;
        var dt = Time.PhysicsDelta;
        body.Damping = (PerStep(wanted.LinearDamping, dt), PerStep(wanted.AngularDamping, dt));
        body.EnableCcd = wanted.Continuous;
        body.AllowedMotion = Axes(wanted.Constraints);
        b.Applied = wanted with { Set = true };
        if (applied.Set && applied.Mass != wanted.Mass) UpdateMass(b);
    }

    private static float PerStep(float perSecond, float dt) =>
        Math.Clamp(perSecond * dt / (1 + perSecond * dt), 0, 1);

    private static MotionAxes Axes(RigidbodyConstraints frozen)
    {
        var axes = MotionAxes.All;
        if ((frozen & RigidbodyConstraints.FreezePositionX) != 0) axes &= ~MotionAxes.LinearX;
        if ((frozen & RigidbodyConstraints.FreezePositionY) != 0) axes &= ~MotionAxes.LinearY;
        if ((frozen & RigidbodyConstraints.FreezePositionZ) != 0) axes &= ~MotionAxes.LinearZ;
        if ((frozen & RigidbodyConstraints.FreezeRotationX) != 0) axes &= ~MotionAxes.AngularX;
        if ((frozen & RigidbodyConstraints.FreezeRotationY) != 0) axes &= ~MotionAxes.AngularY;
        if ((frozen & RigidbodyConstraints.FreezeRotationZ) != 0) axes &= ~MotionAxes.AngularZ;
        return axes;
    }

    private static void SyncBodies(float dt)
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            var body = b.Body!;
            Configure(b);
            var t = b.transform;
            var version = t.Version;
            if (version != b.WrittenVersion)
            {
                var position = t.Position;
                var rotation = t.Rotation;
                if (b.isKinematic && Vector3.Distance(position, body.Position) < TeleportDistance)
                {
                    body.Velocity = (position - (Vector3)body.Position) / dt;
                    body.AngularVelocity = AngularVelocity(body.Orientation, rotation, dt);
                    b.KinematicMoving = true;
                }
                else
                {
                    body.Position = position;
                    body.Orientation = rotation;
                    if (b.isKinematic)
                    {
                        body.Velocity = JVector.Zero;
                        body.AngularVelocity = JVector.Zero;
                    }
                }
                if (!body.IsActive) body.SetActivationState(true);
                b.PreviousPosition = b.CurrentPosition = position;
                b.PreviousRotation = b.CurrentRotation = rotation;
                b.WrittenVersion = version;
                MarkMoved(b);
            }
            else if (b.KinematicMoving)
            {
                body.Velocity = JVector.Zero;
                body.AngularVelocity = JVector.Zero;
                b.KinematicMoving = false;
            }
            RefreshOffsets(b);
        }
    }

    /// <summary>Rebuilds the shapes of colliders whose objects moved against their body's object.</summary>
    private static void RefreshOffsets(Rigidbody b)
    {
        var bodyVersion = b.transform.Version;
        for (var i = 0; i < b.Colliders.Count; i++)
        {
            var c = b.Colliders[i];
            if (c.transform.Version - bodyVersion == c.RelativeVersion) continue;
            Rehome(c, b);
            UpdateMass(b);
            i--;
        }
    }

    private static Vector3 AngularVelocity(Quaternion from, Quaternion to, float dt)
    {
        var delta = Quaternion.Normalize(to * Quaternion.Inverse(from));
        if (delta.W < 0) delta = Quaternion.Negate(delta);
        var sin = MathF.Sqrt(delta.X * delta.X + delta.Y * delta.Y + delta.Z * delta.Z);
        if (sin < 1e-7f) return Vector3.Zero;
        var angle = 2 * MathF.Atan2(sin, delta.W);
        return new Vector3(delta.X, delta.Y, delta.Z) / sin * (angle / dt);
    }

    /// <summary>Follows static and mover shapes that code moved; skipped whole while no transform moved.</summary>
    private static void SyncHosted()
    {
        var moves = Transform.Moves;
        if (moves == seenMoves) return;
        seenMoves = moves;
        for (var i = 0; i < hosted.Count; i++)
        {
            var c = hosted[i];
            var t = c.transform;
            var version = t.Version;
            if (version == c.SeenVersion) continue;
            c.SeenVersion = version;
            Touch(c);
            var host = c.Host!;
            host.Position = t.Position;
            host.Orientation = t.Rotation;
        }
    }

    private static void WriteBodies()
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            var body = b.Body!;
            if (b.isKinematic)
            {
                if (b.KinematicMoving) MarkMoved(b);
                continue;
            }
            if (!body.IsActive) continue;
            MarkMoved(b);
            b.PreviousPosition = b.CurrentPosition;
            b.PreviousRotation = b.CurrentRotation;
            b.CurrentPosition = body.Position;
            b.CurrentRotation = body.Orientation;
            if (b.interpolate) continue;
            var t = b.transform;
            t.SetPositionAndRotation(b.CurrentPosition, b.CurrentRotation);
            b.WrittenVersion = t.Version;
        }
    }

    private static void MarkMoved(Rigidbody b)
    {
        foreach (var c in b.Colliders) Touch(c);
    }

    private static void Deliver()
    {
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.A == null)
            {
                // A run of resting trigger pairs that nothing heard the stay of; a listener added since may now.
                if (Contacts.StayListenersAdded == e.Listeners) continue;
                for (var k = e.From; k < e.To && k < triggers.Count; k++)
                {
                    var (a, b) = triggers[k];
                    Tell(a, b, Contacts.Phase.Stay, null);
                    Tell(b, a, Contacts.Phase.Stay, null);
                }
                continue;
            }
            Tell(e.A, e.B!, e.Phase, e.ForA);
            Tell(e.B!, e.A, e.Phase, e.ForB);
        }
        events.Clear();
    }

    /// <summary>Hands one side of a contact to its object and to its body's object.</summary>
    private static void Tell(Collider self, Collider other, Contacts.Phase phase, Collision? collision)
    {
        if (phase != Contacts.Phase.Exit && (!self.Registered || !other.Registered)) return;
        if (self.IsDestroyed || self.Attached is { IsDestroyed: true }) return;
        var target = self.sceneObject;
        var body = self.Attached?.sceneObject;
        if (collision == null)
        {
            Contacts.SendTrigger(target, phase, other);
            if (body != null && body != target) Contacts.SendTrigger(body, phase, other);
        }
        else
        {
            Contacts.SendCollision(target, phase, collision);
            if (body != null && body != target) Contacts.SendCollision(body, phase, collision);
        }
    }

    /// <summary>Keeps triggers, character movers and layers that ignore each other out of the solver.</summary>
    private sealed class PairFilter : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            if (!TryGetCollider(proxyA, out var a) || !TryGetCollider(proxyB, out var b)) return true;
            if (a.Attached?.Ragdoll is { } ra && Within(ra, b)) return false;
            if (b.Attached?.Ragdoll is { } rb && Within(rb, a)) return false;
            if (CarriedBy(a, b) || CarriedBy(b, a)) return false;
            return a.IsSolid && b.IsSolid && Physics.LayersCollide(a.sceneObject.Layer, b.sceneObject.Layer);
        }

        /// <summary>
        /// Whether a collider is on a kinematic body that rides inside another's hierarchy, as a car fixed to a tow
        /// truck's bed does: it lags its carrier by a step, and touching would drag on the carrier like an anchor.
        /// </summary>
        private static bool CarriedBy(Collider carried, Collider carrier) =>
            carried.Attached is { isKinematic: true } load && carrier.Attached is { } body && load != body &&
            load.transform.IsChildOf(body.transform);

        /// <summary>Whether a collider is a limb of the ragdoll or belongs to the figure it lies over.</summary>
        private static bool Within(Ragdoll ragdoll, Collider other) =>
            other.Attached?.Ragdoll == ragdoll || other.transform.IsChildOf(ragdoll.transform);
    }
}

/// <summary>
/// One contact of a pair, handed to its first side and then to its second: a trigger contact has no collisions.
/// Without sides it stands for the resting trigger pairs from <see cref="From"/> to <see cref="To"/> in the trigger
/// list, none of whose objects heard a stay while the count of stay listeners was <see cref="Listeners"/>.
/// </summary>
internal readonly record struct ContactEvent(Collider? A, Collider? B, Contacts.Phase Phase, Collision? ForA,
    Collision? ForB)
{
    public int From { get; init; }
    public int To { get; init; }
    public int Listeners { get; init; }

    public static ContactEvent Quiet(int from, int to, int listeners) =>
        new(null, null, Contacts.Phase.Stay, null, null) { From = from, To = to, Listeners = listeners };
}
