using Kavrix.Engine;
using Kavrix.SOArchitecture;

namespace Kavrix.Vehicle.DriveSystem;

/// <summary>Reaches a car through a link, so that scenes without the car can still get in, out or lock it.</summary>
public sealed class DrivableVehicleRef : Component, IDrivableVehicle
{
    public Reference<DrivableVehicle> drivableVehicle = new();

    public bool IsDrivable => Vehicle?.IsDrivable ?? false;

    public void SetDrivable(bool drivable) => Vehicle?.SetDrivable(drivable);

    public void StartDrive() => Vehicle?.StartDrive();

    public void StopDrive() => Vehicle?.StopDrive();

    private DrivableVehicle? Vehicle => drivableVehicle.Get().OrNull();
}
