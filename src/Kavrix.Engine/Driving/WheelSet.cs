using System.Numerics;
using Jitter2.LinearMath;

namespace Kavrix.Engine;

/// <summary>
/// The wheels of one body, stepped together once a physics step: suspension first so that the load and the
/// number of wheels down are known, then the tyres; it also rights a body left on its roof or side.
/// </summary>
internal sealed class WheelSet
{
    /// <summary>Seconds on the roof or side before the car is put back on its wheels.</summary>
    public const float RightingDelay = 3;

    /// <summary>Below this ground speed, in metres a second, tyres hold the car still rather than slide.</summary>
    private const float HoldSpeed = 0.3f;

    /// <summary>Pull back toward where a held wheel stopped, per second squared.</summary>
    private const float AnchorStiffness = 60;

    /// <summary>Share of a still wheel's slide cancelled each step; all of it at once would set the wheels fighting.</summary>
    private const float Relaxation = 0.5f;

    /// <summary>Metres above its mount that a wheel's ray starts from.</summary>
    private const float CastLift = 0.5f;

    private static readonly RaycastHit[] hits = new RaycastHit[16];

    private readonly Rigidbody body;
    private readonly List<WheelController> wheels = [];
    private int lastStamp = -1;
    private float upsideDown;
    private int lastGrounded;

    private WheelSet(Rigidbody body) => this.body = body;

    /// <summary>Whether the tyres may let the body sleep when nothing drives it.</summary>
    public bool Idle { get; set; } = true;

    public Rigidbody Body => body;

    public static WheelSet? For(WheelController wheel)
    {
        var body = wheel.sceneObject.GetComponentInParent<Rigidbody>();
        if (body == null) return null;
        var set = new WheelSet(body);
        body.sceneObject.GetComponentsInChildren(set.wheels);
        // A car carried on another, such as one fixed to a tow truck's bed, keeps its wheels to itself.
        for (var i = set.wheels.Count - 1; i >= 0; i--)
        {
            var w = set.wheels[i];
            if (!w.IsActiveAndEnabled || w.sceneObject.GetComponentInParent<Rigidbody>() != body) set.wheels.RemoveAt(i);
        }
        var inverse = Quaternion.Inverse(body.transform.Rotation);
        foreach (var w in set.wheels)
        {
            w.Set = set;
            w.LocalMount = Vector3.Transform(w.transform.Position - body.transform.Position, inverse);
        }
        foreach (var w in set.wheels)
        {
            w.Opposite = null;
            foreach (var other in set.wheels)
                if (other != w && MathF.Abs(other.LocalMount.Z - w.LocalMount.Z) < 0.2f &&
                    MathF.Sign(other.LocalMount.X) != MathF.Sign(w.LocalMount.X))
                    w.Opposite = other;
        }
        return set;
    }

    public IReadOnlyList<WheelController> Wheels => wheels;

    /// <summary>Drops the set so that the wheels gather afresh, as when one is switched off or added.</summary>
    public void Forget()
    {
        foreach (var w in wheels) w.Set = null;
    }

    public void StepOnce()
    {
        if (lastStamp == PhysicsWorld.Stamp) return;
        lastStamp = PhysicsWorld.Stamp;
        if (body.IsDestroyed || body.isKinematic || body.Body == null) return;
        var dt = Time.StepDelta;
        if (dt <= 0) return;
        if (body.IsSleeping && Idle) Right(Vector3.Transform(Vector3.UnitY, body.Rotation), lastGrounded, dt);
        else Step(dt);
    }

    private void Step(float dt)
    {
        // Mounts are read afresh, so that a ride height set on a wheel's object (tuning) takes effect at once.
        var inverse = Quaternion.Inverse(body.transform.Rotation);
        foreach (var w in wheels)
            w.LocalMount = Vector3.Transform(w.transform.Position - body.transform.Position, inverse);
        var rotation = body.Rotation;
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var grounded = 0;
        var holding = 0;
        foreach (var w in wheels)
        {
            Suspend(w, rotation, up, dt);
            if (!w.IsGrounded) continue;
            grounded++;
            if (w.BrakeTorque + w.HandbrakeTorque > 0 && MathF.Abs(w.DriveTorque) < 1) holding++;
        }
        foreach (var w in wheels)
        {
            if (!w.IsGrounded || w.Opposite is not { IsGrounded: true } other) continue;
            var roll = (w.Compression * w.suspensionDistance - other.Compression * other.suspensionDistance) * w.antiRoll;
            w.Load = MathF.Max(0, w.Load + roll);
        }
        var mass = MathF.Max(body.mass, PhysicsWorld.MinimumMass);
        foreach (var w in wheels)
        {
            if (w.IsGrounded) Grip(w, rotation, up, mass / grounded, holding > 0 ? mass / holding : 0, dt);
            else Spin(w, dt);
            Pose(w, rotation);
        }
        lastGrounded = grounded;
        Right(up, grounded, dt);
    }

    private void Suspend(WheelController w, Quaternion rotation, Vector3 up, float dt)
    {
        var mount = body.Position + Vector3.Transform(w.LocalMount, rotation);

        // The ray starts above the mount, so that a wheel pressed past its travel still finds the ground.
        var origin = mount + up * CastLift;
        var reach = CastLift + w.suspensionDistance + w.radius;
        var mask = w.groundLayers ?? Physics.CollisionMaskOf(w.sceneObject.Layer);
        var count = Physics.RaycastAll(origin, -up, hits, reach, mask, QueryTriggers.Ignore);
        var found = -1;
        for (var i = 0; i < count && found < 0; i++)
            if (hits[i].Collider.AttachedBody != body) found = i;
        var hit = found < 0 ? default : hits[found];
        // Every wheel shares the buffer; a hit left in it would keep its collider, and an unloaded scene, alive.
        Array.Clear(hits, 0, count);
        if (found < 0)
        {
            w.IsGrounded = false;
            w.Load = 0;
            w.Compression = 0;
            w.LastCompression = 0;
            w.Anchored = false;
            w.WheelPosition = mount - up * w.suspensionDistance;
            w.LocalWheelPosition = w.LocalMount - Vector3.UnitY * w.suspensionDistance;
            return;
        }
        var travel = hit.Distance - CastLift - w.radius;
        var compression = Math.Clamp(w.suspensionDistance - travel, 0, w.suspensionDistance);
        var speed = (compression - w.LastCompression) / dt;
        w.LastCompression = compression;
        var force = w.spring * compression + w.damper * speed;

        // Past full travel the bump stop takes the blow rather than the body, soaking it up rather than bouncing.
        if (travel < 0) force += -travel * w.spring * 4 + MathF.Max(speed, 0) * w.damper * 2;
        w.IsGrounded = true;
        w.GroundHit = hit;
        w.Compression = compression / MathF.Max(w.suspensionDistance, 0.001f);
        w.Load = MathF.Max(0, force);
        w.WheelPosition = mount - up * MathF.Max(travel, 0);
        w.LocalWheelPosition = w.LocalMount - Vector3.UnitY * MathF.Max(travel, 0);
    }

    private void Grip(WheelController w, Quaternion rotation, Vector3 up, float share, float holdShare, float dt)
    {
        var hit = w.GroundHit;
        var n = hit.Normal;
        var point = hit.Point;
        var ground = hit.Collider.AttachedBody;
        var steer = Quaternion.CreateFromAxisAngle(Vector3.UnitY, w.SteerAngle * (MathF.PI / 180));
        var pointing = Vector3.Transform(Vector3.Transform(Vector3.UnitZ, steer), rotation);
        var forward = pointing - n * Vector3.Dot(pointing, n);
        if (forward.LengthSquared() < 1e-6f) forward = Vector3.Cross(Vector3.Transform(Vector3.UnitX, rotation), n);
        forward = Vector3.Normalize(forward);
        var right = Vector3.Cross(n, forward);

        var velocity = body.GetPointVelocity(point);
        if (ground != null) velocity -= ground.GetPointVelocity(point);
        var along = Vector3.Dot(velocity, forward);
        var across = Vector3.Dot(velocity, right);
        var gravity = Physics.Gravity;
        var load = w.Load;
        var camber = MathF.Abs(w.camber) * (MathF.PI / 180);
        var maxAlong = w.friction * w.longitudinalGrip * load * MathF.Cos(camber);
        var maxAcross = w.friction * w.lateralGrip * load * (1 + 0.3f * MathF.Sin(camber));
        var planarSpeed = MathF.Sqrt(along * along + across * across);
        var arm = point - body.Position;
        var sideMass = EffectiveMass(arm, right, rotation) * share / body.mass;
        var alongInertia = EffectiveMass(arm, forward, rotation) / body.mass;
        var alongMass = alongInertia * holdShare;

        // Sideways: slip angle through the tyre's curve when moving; when all but still, cancel the slide outright.
        var slip = MathF.Atan2(MathF.Abs(across), MathF.Max(MathF.Abs(along), 0.5f)) * (180 / MathF.PI);
        w.SlipAngle = slip * MathF.Sign(across);
        var cap = sideMass * MathF.Abs(across) / dt;
        var sliding = -MathF.Sign(across) * MathF.Min(maxAcross * LateralCurve(slip), cap);
        var stopping = -Relaxation * sideMass * across / dt - share * Vector3.Dot(gravity, right);
        var moving = Math.Clamp((planarSpeed - 1) / 2, 0, 1);
        var sideForce = stopping + (sliding - stopping) * moving;

        // Along: drive, brakes and rolling resistance, never turning a slow roll backwards.
        var drive = w.DriveTorque / w.radius;
        var braking = (w.BrakeTorque + w.HandbrakeTorque) / w.radius;
        float alongForce;
        var held = braking > 0 && MathF.Abs(w.DriveTorque) < 1 && planarSpeed < HoldSpeed && holdShare > 0;
        if (held)
        {
            // The anchor rides with what the wheel stands on, so a car held on a moving deck goes with it.
            if (!w.Anchored || w.AnchorBody != ground)
            {
                w.Anchor = ground == null ? point : Vector3.Transform(point - ground.Position, Quaternion.Inverse(ground.Rotation));
                w.AnchorBody = ground;
                w.Anchored = true;
            }
            var anchor = ground == null ? w.Anchor : ground.Position + Vector3.Transform(w.Anchor, ground.Rotation);
            var drift = point - anchor;
            alongForce = -alongMass * (Relaxation * along / dt + AnchorStiffness * Vector3.Dot(drift, forward)) -
                         holdShare * Vector3.Dot(gravity, forward);
            sideForce -= sideMass * AnchorStiffness * Vector3.Dot(drift, right);
            alongForce = Math.Clamp(alongForce, -braking - maxAlong, braking + maxAlong);
        }
        else
        {
            w.Anchored = false;
            var resist = braking + w.rollingResistance * load;
            alongForce = drive - MathF.Sign(along) * MathF.Min(resist, alongInertia * share * MathF.Abs(along) / dt);
        }

        // Both directions share one grip: an ellipse of the two limits.
        var demandAlong = alongForce;
        var ex = maxAlong > 1e-3f ? alongForce / maxAlong : 0;
        var ey = maxAcross > 1e-3f ? sideForce / maxAcross : 0;
        var used = MathF.Sqrt(ex * ex + ey * ey);
        if (used > 1)
        {
            alongForce /= used;
            sideForce /= used;
        }
        var excess = maxAlong > 1e-3f ? (demandAlong - alongForce) / maxAlong : 0;
        w.SlipRatio = Math.Clamp(excess, -1, 1);

        var rolling = along / w.radius;
        var spinning = w.SlipRatio >= 0 ? rolling + w.SlipRatio * 40 : rolling * (1 + w.SlipRatio);
        w.AngularVelocity = held ? 0 : spinning;

        var tyre = forward * alongForce + right * sideForce;
        var support = up * w.Load;
        body.AddForceAtPosition(support + tyre, point);
        if (ground != null && !ground.isKinematic) ground.AddForceAtPosition(-(support + tyre), point);
    }

    /// <summary>The mass the body shows to a push along a direction at an arm from its centre, turning included.</summary>
    private float EffectiveMass(Vector3 arm, Vector3 direction, Quaternion rotation)
    {
        var inverse = Quaternion.Inverse(rotation);
        JVector lever = Vector3.Cross(Vector3.Transform(arm, inverse), Vector3.Transform(direction, inverse));
        var inertia = body.Body!.InverseInertia;
        var turned = JVector.Transform(lever, inertia);
        var k = 1 / MathF.Max(body.mass, PhysicsWorld.MinimumMass) + JVector.Dot(lever, turned);
        return 1 / k;
    }

    /// <summary>Share of the full sideways grip at a slip angle in degrees: a steep rise, a peak, a gentle fall.</summary>
    private static float LateralCurve(float degrees) =>
        degrees < 7 ? degrees / 7 : MathF.Max(0.8f, 1 - (degrees - 7) * 0.01f);

    private static void Spin(WheelController w, float dt)
    {
        var inertia = 1.4f;
        var torque = w.DriveTorque - MathF.Sign(w.AngularVelocity) * (w.BrakeTorque + w.HandbrakeTorque + 5);
        var next = w.AngularVelocity + torque / inertia * dt;
        if (w.DriveTorque == 0 && MathF.Sign(next) != MathF.Sign(w.AngularVelocity)) next = 0;
        w.AngularVelocity = Math.Clamp(next, -400, 400);
        w.SlipRatio = 0;
        w.SlipAngle = 0;
    }

    private static void Pose(WheelController w, Quaternion rotation)
    {
        var spin = w.SpinAngle + w.AngularVelocity * Time.StepDelta * (180 / MathF.PI);
        spin %= 360;
        if (spin < 0) spin += 360;
        w.SpinAngle = spin;
        var side = w.LocalMount.X >= 0 ? 1 : -1;
        var local = Quaternion.CreateFromAxisAngle(Vector3.UnitY, w.SteerAngle * (MathF.PI / 180)) *
                    Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -side * w.camber * (MathF.PI / 180)) *
                    Quaternion.CreateFromAxisAngle(Vector3.UnitX, spin * (MathF.PI / 180));
        w.LocalWheelRotation = local;
        w.WheelRotation = rotation * local;
    }

    /// <summary>Puts a car left on its roof or side back on its wheels once it has lain there a while.</summary>
    private void Right(Vector3 up, int grounded, float dt)
    {
        if (up.Y > 0.3f || grounded >= 2 || body.Velocity.Length() > 1)
        {
            upsideDown = 0;
            return;
        }
        upsideDown += dt;
        if (upsideDown < RightingDelay) return;
        upsideDown = 0;
        var forward = Vector3.Transform(Vector3.UnitZ, body.Rotation);
        var yaw = MathF.Atan2(forward.X, forward.Z);
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
        var t = body.transform;
        t.SetPositionAndRotation(body.Position + new Vector3(0, 0.5f, 0), rotation);
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
        body.WakeUp();
    }
}
