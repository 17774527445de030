using System.Numerics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Kavrix.Engine;

/// <summary>Axes along or about which a body may not move.</summary>
[Flags]
public enum RigidbodyConstraints
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezePositionZ = 4,
    FreezeRotationX = 8,
    FreezeRotationY = 16,
    FreezeRotationZ = 32,
    FreezePosition = FreezePositionX | FreezePositionY | FreezePositionZ,
    FreezeRotation = FreezeRotationX | FreezeRotationY | FreezeRotationZ,
}

/// <summary>Makes its object a moving body: pushed by forces, or led by its transform when kinematic.</summary>
public sealed class Rigidbody : Component
{
    public float mass = 1;
    public bool isKinematic;
    public bool useGravity = true;

    /// <summary>Draw the body between its last two physics poses, so that it moves smoothly every frame.</summary>
    public bool interpolate;

    /// <summary>Sweeps fast bodies between steps so that they do not pass through thin walls.</summary>
    public bool continuousCollision;

    public RigidbodyConstraints constraints;

    /// <summary>Share of the linear speed lost each second, roughly.</summary>
    public float linearDamping;

    /// <summary>Share of the turning speed lost each second, roughly.</summary>
    public float angularDamping = 0.05f;

    internal Vector3 StoredVelocity;
    internal Vector3 StoredAngularVelocity;
    internal Settings Applied;
    internal JBody? Body;
    internal readonly List<Collider> Colliders = [];
    internal int WrittenVersion;
    internal Vector3 PreviousPosition;
    internal Quaternion PreviousRotation = Quaternion.Identity;
    internal Vector3 CurrentPosition;
    internal Quaternion CurrentRotation = Quaternion.Identity;
    internal bool KinematicMoving;
    internal int ListIndex = -1;

    /// <summary>The ragdoll this body is a limb of, whose limbs and own colliders it passes through.</summary>
    internal Ragdoll? Ragdoll;

    /// <summary>Metres a second.</summary>
    public Vector3 Velocity
    {
        get => Body != null ? Body.Velocity : StoredVelocity;
        set
        {
            StoredVelocity = value;
            if (Body == null) return;
            Body.Velocity = value;
            if (!Body.IsActive && value != Vector3.Zero) Body.SetActivationState(true);
        }
    }

    /// <summary>Radians a second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => Body != null ? Body.AngularVelocity : StoredAngularVelocity;
        set
        {
            StoredAngularVelocity = value;
            if (Body == null) return;
            Body.AngularVelocity = value;
            if (!Body.IsActive && value != Vector3.Zero) Body.SetActivationState(true);
        }
    }

    /// <summary>The simulated position, which an interpolated body's drawn transform trails.</summary>
    public Vector3 Position => Body != null ? Body.Position : transform.Position;

    public Quaternion Rotation => Body != null ? Body.Orientation : transform.Rotation;

    /// <summary>Resting bodies sleep until something touches or pushes them.</summary>
    public bool IsSleeping => Body != null && !Body.IsActive;

    public void Sleep() => Body?.SetActivationState(false);

    public void WakeUp() => Body?.SetActivationState(true);

    /// <summary>A steady force in newtons, applied over the next step.</summary>
    public void AddForce(Vector3 force)
    {
        if (Body == null || isKinematic) return;
        JVector f = force;
        Body.AddForce(f, true);
    }

    /// <summary>A force at a world point, which also turns the body.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 worldPoint)
    {
        if (Body == null || isKinematic) return;
        JVector f = force;
        JVector p = worldPoint;
        Body.AddForce(f, p, true);
    }

    /// <summary>An instant change of momentum, in newton-seconds.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (Body == null || isKinematic) return;
        Velocity += impulse / MathF.Max(mass, PhysicsWorld.MinimumMass);
    }

    /// <summary>The velocity of the body's material at a world point.</summary>
    public Vector3 GetPointVelocity(Vector3 worldPoint) =>
        Velocity + Vector3.Cross(AngularVelocity, worldPoint - Position);

    protected override void OnEnable() => PhysicsWorld.Add(this);

    /// <summary>The values last handed to the simulation, to notice changes cheaply.</summary>
    internal readonly record struct Settings(bool Kinematic, bool Gravity, float LinearDamping, float AngularDamping,
        bool Continuous, RigidbodyConstraints Constraints, float Mass)
    {
        public bool Set { get; init; }
    }

    protected override void OnDisable() => PhysicsWorld.Remove(this);
}
