using System.Numerics;

namespace Kavrix.Engine;

/// <summary>Keeps its object at the weighted mean of its sources' positions, plus an offset.</summary>
public sealed class PositionConstraint : Constraint
{
    public Vector3 offset;

    internal override void Apply()
    {
        if (!MeanPosition(out var target)) return;
        transform.Position = Vector3.Lerp(transform.Position, target + offset, Weight);
    }
}
