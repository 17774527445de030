using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Utilities;

/// <summary>A view volume: a depth and full horizontal and vertical openings in degrees.</summary>
public struct FieldOfView
{
    /// <summary>Depth of the view volume in metres.</summary>
    public float ViewRange;

    /// <summary>Full horizontal opening in degrees, 0 to 180.</summary>
    public float HorizontalViewAngle;

    /// <summary>Full vertical opening in degrees, 0 to 180.</summary>
    public float VerticalViewAngle;

    public readonly float GetWidth() => ViewRange * MathF.Tan(Angles.ToRadians(HorizontalViewAngle)) * 2;

    public readonly float GetHeight() => ViewRange * MathF.Tan(Angles.ToRadians(VerticalViewAngle)) * 2;

    /// <summary>Whether a position lies within the range and both openings, measured in the pivot's own frame.</summary>
    public readonly bool IsPositionInView(Vector3 fovPivotPos, Quaternion fovRotation, Vector3 position)
    {
        var local = Vector3.Transform(position - fovPivotPos, Quaternion.Inverse(fovRotation));
        if (local.Z > ViewRange) return false;
        var horizontal = Angles.ToDegrees(MathF.Atan2(local.X, local.Z));
        var vertical = Angles.ToDegrees(MathF.Atan2(local.Y, local.Z));
        return MathF.Abs(horizontal) <= HorizontalViewAngle / 2 && MathF.Abs(vertical) <= VerticalViewAngle / 2;
    }

    public readonly bool IsPositionInView(Transform fovPivot, Vector3 position) =>
        IsPositionInView(fovPivot.Position, fovPivot.Rotation, position);

    public readonly bool IsPositionInView(Vector3 fovPivotPos, Vector3 fovDirForward, Vector3 fovDirUp,
        Vector3 position) =>
        IsPositionInView(fovPivotPos, Angles.LookRotation(fovDirForward, fovDirUp), position);
}
