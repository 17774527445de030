using Kavrix.Engine;

namespace Kavrix.Vehicle.DriveSystem;

/// <summary>Lets detectors find a car by whether it is driven and whether it may be driven.</summary>
public sealed class DetectableDrivableVehicle : Component, IDetectableDrivableVehicle
{
    public required DrivableVehicle vehicle;

    public bool IsDriving() => vehicle.IsDriving;

    public bool IsDrivable() => vehicle.IsDrivable;
}
