using _Project.Scripts.Vehicle.PhysicsAdapters;
using Kavrix.Vehicle.DriveSystem;

namespace Kavrix.Content;

/// <summary>Lets a built, drivable car be carried on the tow truck's bed.</summary>
public static class Towing
{
    public static PhysicsTowableVehicle MakeTowable(PhysicalCar car, DrivableVehicle drive) =>
        car.Root.Add(new PhysicsTowableVehicle { vehicleController = car.Controller, driveController = drive });
}
