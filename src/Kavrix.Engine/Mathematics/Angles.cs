using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// Degrees, Euler angles and look rotations in the engine's space: X right, Y up, Z forward. Positive yaw turns
/// clockwise seen from above, positive pitch looks down; Euler angles apply roll, then pitch, then yaw.
/// </summary>
public static class Angles
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    public static float ToRadians(float degrees) => degrees * DegreesToRadians;
    public static float ToDegrees(float radians) => radians * RadiansToDegrees;

    /// <summary>The rotation of Euler angles in degrees: X pitch, Y yaw, Z roll.</summary>
    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion FromEuler(float pitch, float yaw, float roll)
    {
        var qYaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * DegreesToRadians);
        var qPitch = Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitch * DegreesToRadians);
        var qRoll = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, roll * DegreesToRadians);
        return Quaternion.Normalize(qYaw * qPitch * qRoll);
    }

    /// <summary>Euler angles in degrees (pitch, yaw, roll), each in 0..360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var pitch = MathF.Asin(Math.Clamp(-forward.Y, -1f, 1f));
        float yaw, roll;
        if (MathF.Abs(forward.Y) < 0.99999f)
        {
            yaw = MathF.Atan2(forward.X, forward.Z);
            roll = MathF.Atan2(right.Y, up.Y);
        }
        else
        {
            yaw = MathF.Atan2(-right.Z, right.X);
            roll = 0;
        }
        return new Vector3(Wrap360(ToDegrees(pitch)), Wrap360(ToDegrees(yaw)), Wrap360(ToDegrees(roll)));
    }

    /// <summary>The rotation whose forward axis points along a direction, with its up as near the hint as it can be.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        if (forward.LengthSquared() < 1e-12f) return Quaternion.Identity;
        var f = Vector3.Normalize(forward);
        var r = Vector3.Cross(up, f);
        if (r.LengthSquared() < 1e-12f)
        {
            // Looking straight along the hint: pick any right axis that is perpendicular.
            r = Vector3.Cross(MathF.Abs(f.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX, f);
        }
        r = Vector3.Normalize(r);
        var u = Vector3.Cross(f, r);
        var basis = new Matrix4x4(
            r.X, r.Y, r.Z, 0,
            u.X, u.Y, u.Z, 0,
            f.X, f.Y, f.Z, 0,
            0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

    /// <summary>An angle in degrees brought into 0..360.</summary>
    public static float Wrap360(float degrees)
    {
        var a = degrees % 360f;
        if (a < 0) a += 360f;
        return a >= 360f ? 0 : a;
    }

    /// <summary>An angle in degrees brought into -180..180.</summary>
    public static float Wrap180(float degrees)
    {
        var a = Wrap360(degrees);
        return a > 180f ? a - 360f : a;
    }

    /// <summary>The shortest signed difference from one angle to another, in degrees.</summary>
    public static float DeltaAngle(float from, float to) => Wrap180(to - from);

    /// <summary>The unsigned angle between two vectors in degrees; 0 when either is near zero.</summary>
    public static float Between(Vector3 a, Vector3 b)
    {
        var denominator = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        if (denominator < 1e-15f) return 0;
        return ToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / denominator, -1f, 1f)));
    }

    /// <summary>The angle from one vector to another, signed by the turn about an axis, in degrees.</summary>
    public static float SignedBetween(Vector3 from, Vector3 to, Vector3 axis)
    {
        var angle = Between(from, to);
        var sign = Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -1f : 1f;
        return angle * sign;
    }

    /// <summary>The angle of a rotation in degrees.</summary>
    public static float Between(Quaternion a, Quaternion b)
    {
        var dot = MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f);
        return dot > 0.999999f ? 0 : ToDegrees(MathF.Acos(dot) * 2f);
    }
}
