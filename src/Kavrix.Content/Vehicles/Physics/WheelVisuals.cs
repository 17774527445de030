using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// Puts the drawn wheels where the physical ones are: each pivot rides and steers with its wheel, leaning by the
/// camber, and the part inside it spins. Both follow the body's smoothed pose, as children of it.
/// </summary>
public sealed class WheelVisuals : Component
{
    public required WheelController[] wheels;
    public required Transform[] pivots;
    public required Transform[] spins;

    /// <summary>Where the model's origin lies in the body's own space.</summary>
    public Vector3 modelOffset;

    protected override void OnFrame()
    {
        for (var i = 0; i < wheels.Length; i++)
        {
            var w = wheels[i];
            if (w.LocalWheelPosition == Vector3.Zero) continue;
            var side = w.LocalWheelPosition.X >= 0 ? 1 : -1;
            pivots[i].LocalPosition = w.LocalWheelPosition - modelOffset;
            pivots[i].LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, w.SteerAngle * Angles.DegreesToRadians) *
                                      Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -side * w.camber * Angles.DegreesToRadians);
            spins[i].LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, w.SpinAngle * Angles.DegreesToRadians);
        }
    }
}
