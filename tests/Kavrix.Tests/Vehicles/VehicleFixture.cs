using Kavrix.Engine;
using Kavrix.MoneySystem;
using Kavrix.Tests.Engine;
using Kavrix.Vehicle;
using Kavrix.Vehicle.DriveSystem;
using Kavrix.Vehicle.FuelSystem;

namespace Kavrix.Tests.Vehicles;

/// <summary>A car as the fuel and drive rules see it: a body collider with the contract components beside it.</summary>
internal sealed record TestCar(
    SceneObject Root,
    Collider Collider,
    DrivableVehicle Drive,
    FuelTank Tank,
    PhysicsFuelModule Fuel,
    RefuellableVehicle Refuel);

/// <summary>Builds small drivable, refuellable cars and a currency for them, in a bare engine.</summary>
internal static class VehicleFixture
{
    public const float Frame = 1 / 60f;

    public static DrivableVehicleManager StartWithManager(InputAction? getOut = null)
    {
        EngineFixture.Start();
        return new SceneObject("Drive").Add(new DrivableVehicleManager { driveStopInput = getOut });
    }

    public static (MoneyDatabase store, MoneyType cash) Money(float initial = 1000)
    {
        var store = new MoneyDatabase { name = "Money", DataID = Guid.NewGuid().ToString("D") };
        return (store, new MoneyType { name = "Cash", database = store, identifier = "cash", initialValue = initial });
    }

    /// <summary>A car with a tank, its saves off unless data are given, and a payer when a currency is given.</summary>
    public static TestCar Car(string name, float amount = 40, float capacity = 60, MoneyType? payer = null,
        VehicleFuelData? saved = null)
    {
        var root = new SceneObject(name);
        var collider = root.Add(new BoxCollider());
        var drive = root.Add(new DrivableVehicle());
        var tank = root.Add(new FuelTank { capacity = capacity, Amount = amount });
        var fuel = root.Add(new PhysicsFuelModule { enableSaves = saved != null, fuelData = saved });
        var refuel = root.Add(new RefuellableVehicle { FuelModule = fuel });
        root.Add(new DrivableRefuellableVehicle { refuelController = refuel, driveController = drive });
        if (payer != null) root.Add(new PlayerInvoicePayer { money = payer });
        return new TestCar(root, collider, drive, tank, fuel, refuel);
    }

    public static void Frames(int count) => EngineFixture.Frames(count, Frame);

    public static void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Frame));
}
