using System.Numerics;

namespace Kavrix.Engine;

/// <summary>Where a view is and what its lens is: what virtual cameras produce and brains blend.</summary>
public readonly record struct CameraState(Vector3 Position, Quaternion Rotation, float FieldOfView,
    float OrthographicSize)
{
    public static CameraState Lerp(CameraState a, CameraState b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t),
        Quaternion.Normalize(Quaternion.Slerp(a.Rotation, b.Rotation, t)),
        a.FieldOfView + (b.FieldOfView - a.FieldOfView) * t,
        a.OrthographicSize + (b.OrthographicSize - a.OrthographicSize) * t);
}
