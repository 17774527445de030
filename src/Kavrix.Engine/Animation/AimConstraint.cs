using System.Numerics;

namespace Kavrix.Engine;

/// <summary>Turns its object so that its forward axis points at the weighted mean of its sources.</summary>
public sealed class AimConstraint : Constraint
{
    public Vector3 worldUp = Vector3.UnitY;

    internal override void Apply()
    {
        if (!MeanPosition(out var target)) return;
        var direction = target - transform.Position;
        if (direction.LengthSquared() < 1e-12f) return;
        transform.Rotation = Quaternion.Slerp(transform.Rotation, Angles.LookRotation(direction, worldUp), Weight);
    }
}
