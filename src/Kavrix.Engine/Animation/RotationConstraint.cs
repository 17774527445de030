/*
 * Adds up the sources' weighted quaternions, normalises the sum and slerps the object towards it
 * by Weight.
 */
using System.Numerics;

namespace Kavrix.Engine;

/// <summary>Keeps its object at the weighted blend of its sources' rotations.</summary>
public sealed class RotationConstraint : Constraint
{
    internal override void Apply()
    {
        var sum = default(Quaternion);
        var total = 0f;
        foreach (var source in sources)
        {
            if (source.Weight <= 0) continue;
            var q = source.Transform.Rotation;
            // q and -q are the same rotation, but opposite signs would cancel in the sum.
            if (total > 0 && Quaternion.Dot(q, sum) < 0) q = -q;
            sum += q * source.Weight;
            total += source.Weight;
        }
        // Without a positive weight the sum is zero and has no direction to normalise.
        if (total <= 0) return;
        transform.Rotation = Quaternion.Slerp(transform.Rotation, Quaternion.Normalize(sum), Weight);
    }
}
