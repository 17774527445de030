using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// One limb of a ragdoll: its bone, and the capsule body that stands in for it while the ragdoll is physical. The
/// body's frame is the bone's, moved to the capsule's middle and turned so that the capsule runs along its Y axis.
/// Bones are taken to rest unturned, as the humanoid skeleton lays them out.
/// </summary>
internal sealed class RagdollBody
{
    private const float LinearDamping = 0.05f;
    private const float AngularDamping = 0.8f;

    private readonly Vector3 center;
    private readonly Quaternion align;
    private readonly Vector3 direction;
    private readonly SceneObject proxy;
    private Vector3 previousCenter;

    public readonly RagdollLimb Limb;
    public readonly Transform Bone;
    public readonly RagdollBody? Parent;
    public readonly Rigidbody Body;
    public RagdollJoint? Joint;
    public Vector3 AnimatedPosition;
    public Quaternion AnimatedRotation = Quaternion.Identity;
    public Quaternion AnimatedLocal = Quaternion.Identity;
    public Quaternion Snapshot = Quaternion.Identity;

    public RagdollBody(Ragdoll owner, RagdollLimb limb, Transform bone, RagdollBody? parent, Vector3 from, Vector3 to,
        float mass, SceneObject holder)
    {
        Limb = limb;
        Bone = bone;
        Parent = parent;
        // In the bone's own frame, since it rests unturned: where the capsule starts and which way it runs.
        var inverse = Quaternion.Inverse(bone.Rotation);
        var start = Vector3.Transform(from - bone.Position, inverse);
        var span = Vector3.Transform(to - from, inverse) * limb.Reach;
        var length = MathF.Max(span.Length(), PhysicsWorld.MinimumSize);
        direction = span / length;
        center = start + span * 0.5f;
        align = FromTo(Vector3.UnitY, direction);

        proxy = new SceneObject(limb.Bone.ToString(), holder.Transform);
        // The shape goes on before the body, so that the body takes its mass and inertia from it.
        proxy.Add(new CapsuleCollider { radius = limb.Radius, height = length + limb.Radius, material = owner.material });
        Body = proxy.Add(new Rigidbody
        {
            mass = mass,
            interpolate = true,
            linearDamping = LinearDamping,
            angularDamping = AngularDamping,
        });
        Body.Ragdoll = owner;
        Remember();
    }

    /// <summary>The world direction of the capsule, from the joint it hangs from toward its far end.</summary>
    public Vector3 Direction => Vector3.Transform(direction, Bone.Rotation);

    public void Remember() => previousCenter = Bone.Position + Vector3.Transform(center, Bone.Rotation);

    /// <summary>Puts the body on the bone, moving as the bone moved over the last frame.</summary>
    public void Place(float lastDelta)
    {
        var at = Bone.Position + Vector3.Transform(center, Bone.Rotation);
        proxy.Transform.SetPositionAndRotation(at, Bone.Rotation * align);
        Body.Velocity = lastDelta > 0 ? (at - previousCenter) / lastDelta : Vector3.Zero;
        Body.AngularVelocity = Vector3.Zero;
    }

    public void Join()
    {
        if (Parent != null) Joint = new RagdollJoint(Parent, this);
    }

    public void Unjoin()
    {
        Joint?.Remove();
        Joint = null;
    }

    public void CaptureAnimated()
    {
        AnimatedPosition = Bone.Position;
        AnimatedRotation = Bone.Rotation;
        AnimatedLocal = Bone.LocalRotation;
    }

    /// <summary>Aims the joint's muscle at the animated pose with a share of its strength.</summary>
    public void Drive(float power, float strength)
    {
        if (Joint == null || Parent == null) return;
        var target = Quaternion.Inverse(Parent.AnimatedRotation * Parent.align) * (AnimatedRotation * align);
        Joint.Drive(Quaternion.Normalize(target), power * strength * Body.mass);
    }

    /// <summary>The bone's world pose as the body now holds it.</summary>
    public (Vector3 Position, Quaternion Rotation) PhysicalPose()
    {
        var t = proxy.Transform;
        var rotation = Quaternion.Normalize(t.Rotation * Quaternion.Inverse(align));
        return (t.Position - Vector3.Transform(center, rotation), rotation);
    }

    /// <summary>The shortest turn taking one unit direction onto another.</summary>
    private static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var dot = Vector3.Dot(from, to);
        if (dot > 0.99999f) return Quaternion.Identity;
        if (dot < -0.99999f) return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        var axis = Vector3.Normalize(Vector3.Cross(from, to));
        return Quaternion.CreateFromAxisAngle(axis, MathF.Acos(dot));
    }
}
