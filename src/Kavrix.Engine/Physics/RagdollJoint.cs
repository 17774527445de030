using System.Numerics;
using Jitter2.Dynamics.Constraints;
using JBody = Jitter2.Dynamics.RigidBody;
using JConstraint = Jitter2.Dynamics.Constraints.Constraint;

namespace Kavrix.Engine;

/// <summary>
/// The joint between a limb and the limb it hangs from, made where the two are now: a socket at the child bone's
/// origin, a swing cone or a hinge with its limits measured from the resting pose, and a muscle that turns the child
/// toward a target pose with limited torque.
/// </summary>
internal sealed class RagdollJoint
{
    private readonly List<JConstraint> constraints = [];
    private readonly AngularServo muscle;
    private readonly Rigidbody parent;
    private readonly Rigidbody child;
    private readonly Vector3 anchorOnParent;
    private readonly Vector3 anchorOnChild;

    public RagdollJoint(RagdollBody parentLimb, RagdollBody childLimb)
    {
        parent = parentLimb.Body;
        child = childLimb.Body;
        JBody a = parent.Body!;
        JBody b = child.Body!;
        var world = PhysicsWorld.World;
        var limb = childLimb.Limb;
        var anchor = childLimb.Bone.Position;
        anchorOnParent = Vector3.Transform(anchor - parent.Position, Quaternion.Inverse(parent.Rotation));
        anchorOnChild = Vector3.Transform(anchor - child.Position, Quaternion.Inverse(child.Rotation));

        var socket = world.CreateConstraint<BallSocket>(a, b);
        socket.Initialize(anchor);
        constraints.Add(socket);

        var parentRotation = parentLimb.Bone.Rotation;
        var childRotation = childLimb.Bone.Rotation;
        if (limb.Joint == RagdollJointKind.Hinge)
        {
            // The hinge's zero is the pose it is made in, so its limits move by the bend the limb has now.
            var relative = Quaternion.Normalize(Quaternion.Inverse(parentRotation) * childRotation);
            if (relative.W < 0) relative = -relative;
            var bend = Angles.ToDegrees(2 * MathF.Atan2(relative.X, relative.W));
            var hinge = world.CreateConstraint<HingeAngle>(a, b);
            hinge.Initialize(Vector3.Transform(Vector3.UnitX, parentRotation),
                AngularLimit.FromDegree(limb.BendMin - bend, limb.BendMax - bend));
            constraints.Add(hinge);
        }
        else
        {
            // At rest the child runs the way the parent's frame holds its direction, since bones rest unturned.
            var rest = Vector3.Transform(Vector3.Transform(childLimb.Direction, Quaternion.Inverse(childRotation)),
                parentRotation);
            var cone = world.CreateConstraint<ConeLimit>(a, b);
            cone.Initialize(rest, childLimb.Direction, AngularLimit.FromDegree(0, limb.Swing));
            constraints.Add(cone);
            var twist = world.CreateConstraint<TwistAngle>(a, b);
            twist.Initialize(rest, childLimb.Direction, AngularLimit.FromDegree(-limb.Twist, limb.Twist));
            constraints.Add(twist);
        }

        muscle = world.CreateConstraint<AngularServo>(a, b);
        muscle.Initialize();
        muscle.IsEnabled = false;
        constraints.Add(muscle);
    }

    /// <summary>Turns the child toward a pose relative to the parent, with at most the given torque.</summary>
    public void Drive(Quaternion target, float torque)
    {
        var on = torque > 1e-3f;
        if (muscle.IsEnabled != on) muscle.IsEnabled = on;
        if (!on) return;
        muscle.TargetRelativeOrientation = target;
        muscle.MaximumTorque = torque;
    }

    /// <summary>How far apart the socket's two halves are, in metres.</summary>
    public float Gap()
    {
        var onParent = parent.Position + Vector3.Transform(anchorOnParent, parent.Rotation);
        var onChild = child.Position + Vector3.Transform(anchorOnChild, child.Rotation);
        return Vector3.Distance(onParent, onChild);
    }

    public void Remove()
    {
        var world = PhysicsWorld.World;
        foreach (var c in constraints)
            if (c.IsValid) world.Remove(c);
        constraints.Clear();
    }
}
