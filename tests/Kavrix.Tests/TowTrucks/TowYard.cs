using System.Numerics;
using _Project.Scripts.Vehicle.PhysicsAdapters;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.Tests.Content.Vehicles;
using Kavrix.Tests.Engine;
using Kavrix.Vehicle;
using Kavrix.Vehicle.DriveSystem;

namespace Kavrix.Tests.TowTrucks;

/// <summary>A car that can be driven and towed, as the tow truck sees it.</summary>
internal sealed record TowableCar(PhysicalCar Car, DrivableVehicle Drive, PhysicsTowableVehicle Towable);

/// <summary>A floor with the tow truck on it, facing +Z, and a drivable car some way behind it, or beside that.</summary>
internal static class TowYard
{
    public const float Step = 1 / 50f;

    /// <summary>Where the car waits, behind the open bed's end.</summary>
    public static readonly Vector3 CarStart = new(0, 0, -18);

    public static (Flatbed Truck, TowableCar Car, DrivableVehicleManager Manager) Start(bool towable = true, float aside = 0)
    {
        Flatbed truck = null!;
        TowableCar car = null!;
        DrivableVehicleManager manager = null!;
        EngineFixture.Start(_ =>
        {
            PhysicalCarFixture.Floor();
            manager = new SceneObject("Drive manager").Add(new DrivableVehicleManager());
            truck = Flatbeds.Place(Vector3.Zero);
            car = Car(CarStart + new Vector3(aside, 0, 0), towable);
        });
        return (truck, car, manager);
    }

    /// <summary>A truck and a car behind it, the bed opened and come to rest.</summary>
    public static (Flatbed Truck, TowableCar Car) WithBedOpen(float aside = 0)
    {
        var (truck, car, _) = Start(aside: aside);
        Seconds(1);
        truck.Truck.Ramp.Open();
        Seconds(FlatbedDesign.MoveSeconds + 1);
        return (truck, car);
    }

    /// <summary>Gets into the car and creeps it up the open bed until it stands over the connect point.</summary>
    public static void DriveUpTheBed(Flatbed truck, TowableCar car)
    {
        var area = truck.Truck.TowArea;
        car.Drive.StartDrive();
        DriveUntil(car.Car.Controller, () => area.detectorArea.IsDetected(car.Towable) &&
            car.Car.Body.Position.Z > area.ConnectPoint.Position.Z + 0.5f, 40);
    }

    public static TowableCar Car(Vector3 at, bool towable = true)
    {
        var car = PhysicalCarBuilder.Build(CarModels.Hatchback(), CarSetups.Hatchback, at);
        var drive = car.Root.Add(new DrivableVehicle());
        car.Root.Add(new PhysicsDrivableVehicle
        {
            GetOffAction = PhysicsDrivableVehicle.GetOffActions.EngineStop | PhysicsDrivableVehicle.GetOffActions.Handbrake,
            driveController = drive,
            vehicleController = car.Controller,
        });
        var towing = Towing.MakeTowable(car, drive);
        towing.isTowable = towable;
        return new TowableCar(car, drive, towing);
    }

    public static void Seconds(float seconds) => EngineFixture.Frames((int)MathF.Ceiling(seconds / Step), Step);

    /// <summary>Steps until a condition holds, failing after a while.</summary>
    public static void Until(Func<bool> condition, float withinSeconds, string what)
    {
        for (var t = 0f; t < withinSeconds; t += Step)
        {
            if (condition()) return;
            EngineFixture.Frames(1, Step);
        }
        Assert.Fail($"{what} did not happen within {withinSeconds} s");
    }

    /// <summary>Drives forward on the keys, gently, until a condition holds, then brakes to a stop and keeps braking.</summary>
    public static void DriveUntil(VehicleController car, Func<bool> condition, float withinSeconds, float kmh = 9)
    {
        for (var t = 0f; t < withinSeconds && !condition(); t += Step)
        {
            if (car.SpeedKmh < kmh) VirtualInput.Press("<Keyboard>/w");
            else VirtualInput.Release("<Keyboard>/w");
            EngineFixture.Frames(1, Step);
        }
        VirtualInput.Release("<Keyboard>/w");
        Assert.True(condition(), "the car did not get there on the keys");
        VirtualInput.Press("<Keyboard>/s");
        Until(() => MathF.Abs(car.Speed) < 0.1f, 6, "stopping");
    }
}
