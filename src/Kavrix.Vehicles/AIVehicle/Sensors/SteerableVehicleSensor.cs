using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.AIVehicle;

/// <summary>Turns a sensor with the car's steering, so that a front sensor looks where the wheels point.</summary>
public sealed class SteerableVehicleSensor : Component
{
    public float steerMultiplier = 1;
    public required AIVehicleController aiVehicle;

    private Quaternion restRotation = Quaternion.Identity;

    protected override void OnCreate() => restRotation = transform.LocalRotation;

    protected override void OnFrame()
    {
        var degrees = aiVehicle.Steering * aiVehicle.MaxSteerangle * steerMultiplier;
        transform.LocalRotation = restRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY,
            degrees * Angles.DegreesToRadians);
    }
}
