using System.Numerics;
using _Project.Scripts.Vehicle.PhysicsAdapters;
using Kavrix.Engine;
using Kavrix.GateSystem;
using Kavrix.Vehicle;
using Kavrix.Vehicle.DriveSystem;
using Kavrix.Vehicle.ParkingSystem;

namespace Kavrix.Content;

/// <summary>A car that a mission hands to the player to drive onto the tow truck and off again into its slot.</summary>
public sealed record Wreck(PhysicalCar Car, DrivableVehicle Drive, PhysicsTowableVehicle Towable, ParkableVehicle Parkable);

/// <summary>
/// Builds the civilian cars the tow missions are about: standing still with the engine off until the tow begins,
/// then drivable by the player at a crawl, with their own camera, region loader and map following, towable and
/// parkable. A wreck smokes and wears the dirt of the crash.
/// </summary>
public static class Wrecks
{
    /// <summary>A damaged car holds itself to this speed, so that it is driven with care up the bed.</summary>
    public const float LimpKmh = 25;

    public const float CameraDistance = 7.5f;

    private const float CrashDirt = 0.55f;

    public static Wreck Build(CarModel model, CarSetup setup, PlacePose pose, string plate, SceneObject parent,
        bool smoking)
    {
        var car = PhysicalCarBuilder.Build(model, setup, pose.World(PlaceMeshes.LotTop), pose.Heading);
        var root = car.Root;
        root.Transform.SetParent(parent.Transform);
        car.Controller.StopEngine();
        car.Controller.speedLimiter.maxSpeedKmh = LimpKmh;
        car.Look.SetPlateText(plate);

        var drive = root.Add(new DrivableVehicle { isDrivable = false, isDriving = false });
        root.Add(new PhysicsDrivableVehicle
        {
            GetOffAction = PhysicsDrivableVehicle.GetOffActions.EngineStop | PhysicsDrivableVehicle.GetOffActions.Handbrake,
            driveController = drive,
            vehicleController = car.Controller,
            cameraGroup = Camera(car),
        });
        root.Add(new DetectableDrivableVehicle { vehicle = drive });
        root.Add(new InteractableDrivableVehicle { vehicle = drive, InteractableObjectData = VehicleAssets.Current.Vehicle });
        root.Add(new VehicleExitPointContainer
        {
            exitPoints = [car.LeftExit, car.RightExit],
            exitPointRadius = PlayerCars.ExitRoomRadius,
            exitPointCheckOffset = new Vector3(0, PlayerCars.ExitRoomHeight, 0),
        });
        // The station's barrier lifts for a car the officer drives in.
        root.Add(new DetectableByGate());
        MapScreens.FollowsWhileDriven(root, drive);
        CityScene.StreamsAround(root);
        // The driving screens read a tank on whatever is driven.
        root.Add(new PhysicsFuelModule { physicsModule = car.FuelTank });
        var parkable = root.Add(new ParkableVehicle());
        var towable = Towing.MakeTowable(car, drive);
        if (smoking)
        {
            car.Look.SetDirt(CrashDirt);
            car.Look.smoke.Play();
        }
        WorkVehicleCameras.LookThrough(root);
        return new Wreck(car, drive, towable, parkable);
    }

    /// <summary>The orbit camera behind the car, which takes the view only while the car is driven.</summary>
    private static SceneObject Camera(PhysicalCar car)
    {
        var group = WorkVehicleCameras.Orbit(car, 15, CameraDistance, 5, 11);
        group.SetActive(false);
        return group;
    }
}
