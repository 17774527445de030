using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.DetectorSystem;

/// <summary>Allows objects facing the same way as the module, the opposite way, or either, within a tolerance.</summary>
public sealed class DetectorDirectionModule : Component, IDetectorModule
{
    public enum DetectDirection
    {
        Unknown = 0,
        Forward = 1,
        Backward = 2,
    }

    public enum DetectDirectionMask
    {
        Forward = 0,
        Backward = 1,
        Both = 2,
    }

    private const double DegenerateAxes = 1e-15;

    /// <summary>Half-width in degrees of the accepted cone about the same and about the opposite facing.</summary>
    public float angleTolerance = 15;

    public DetectDirectionMask directionMask = DetectDirectionMask.Both;

    public bool IsAllowed(IDetectable detectable)
    {
        var facing = GetDirection(detectable);
        return directionMask switch
        {
            DetectDirectionMask.Forward => facing == DetectDirection.Forward,
            DetectDirectionMask.Backward => facing == DetectDirection.Backward,
            _ => facing != DetectDirection.Unknown,
        };
    }

    /// <summary>How the object faces relative to the module's forward axis.</summary>
    public DetectDirection GetDirection(IDetectable detectable)
    {
        var angle = AngleBetween(detectable.transform.Forward, transform.Forward);
        if (angle < angleTolerance) return DetectDirection.Forward;
        if (angle > 180 - angleTolerance) return DetectDirection.Backward;
        return DetectDirection.Unknown;
    }

    public void OnActiveDetectionAdd(IDetectable detectable) { }

    public void OnActiveDetectionRemove(IDetectable detectable) { }

    public void OnInactiveDetectionAdd(IDetectable detectable) { }

    public void OnInactiveDetectionRemove(IDetectable detectable) { }

    private static double AngleBetween(Vector3 a, Vector3 b)
    {
        var lengths = (double)a.Length() * b.Length();
        if (lengths < DegenerateAxes) return 0;
        var cosine = Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1);
        return Math.Acos(cosine) * (180 / Math.PI);
    }
}
