using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// Moves the solid bed to the pose its animator gives a bare stand-in, and only when that pose changed, so that the
/// bed's colliders are rebuilt only while it moves.
/// </summary>
public sealed class BedPoseFollower : Component
{
    private const float Still = 1e-6f;

    public required Transform pose;
    public required Transform bed;

    protected override void OnCreate() => Follow();

    protected override void OnAfterFrame() => Follow();

    private void Follow()
    {
        var moved = Vector3.DistanceSquared(bed.LocalPosition, pose.LocalPosition) > Still;
        var turned = 1 - MathF.Abs(Quaternion.Dot(bed.LocalRotation, pose.LocalRotation)) > Still;
        if (moved) bed.LocalPosition = pose.LocalPosition;
        if (turned) bed.LocalRotation = pose.LocalRotation;
    }
}
