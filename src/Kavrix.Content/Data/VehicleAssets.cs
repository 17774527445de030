using Kavrix.DetectorSystem;
using Kavrix.Engine;
using Kavrix.InteractionSystem;
using Kavrix.QuickDatabase;
using Kavrix.SOArchitecture;
using Kavrix.Vehicle;
using Kavrix.Vehicle.DirtSystem;
using Kavrix.Vehicle.FuelSystem;
using Kavrix.Vehicle.InputSystem;

namespace Kavrix.Content;

/// <summary>
/// The cars' data assets, made anew at every start: the player's car's saved tank and dirt, the driving control
/// settings, and the service stations' prices.
/// </summary>
public sealed class VehicleAssets
{
    /// <summary>Litres per second a pump pours.</summary>
    public const float FillSpeed = 5;

    private static VehicleAssets? current;

    static VehicleAssets() => Statics.OnReset(() => current = null);

    private VehicleAssets()
    {
    }

    public static VehicleAssets Current => current ??= new VehicleAssets();

    /// <summary>The tag on the car the player drives, which places that the player reaches by car look for.</summary>
    public DetectableType PlayerCarTag { get; } = new() { name = "PlayerCar" };

    public VehicleFuelData PlayerFuel { get; } = new()
    {
        name = "PlayerVehicleFuelData",
        DataID = "081490db-919d-462b-945c-2b50bf6754f6",
    };

    public VehicleDirtinessData PlayerDirt { get; } = new()
    {
        name = "PlayerVehicleDirtinessData",
        DataID = "04a0e3b4-a2ca-425b-a80f-f44790b60159",
    };

    public VehicleInputSettings InputSettings { get; } = new()
    {
        name = "VehicleInputSettings",
        DataID = "bdcb8afd-c146-49c9-9650-86043f2e6281",
    };

    /// <summary>The three stations' prices per litre, cheapest out by the harbour.</summary>
    public RefuelAreaSettings[] Stations { get; } =
    [
        new() { name = "RefuelStationCentre", FuelPrice = 1.6f, FillSpeed = FillSpeed },
        new() { name = "RefuelStationRing", FuelPrice = 1.5f, FillSpeed = FillSpeed },
        new() { name = "RefuelStationHarbour", FuelPrice = 1.4f, FillSpeed = FillSpeed },
    ];

    public VehicleData PatrolSedan { get; } = PlayerCars.Entry("patrol-sedan");
    public VehicleData Suv { get; } = PlayerCars.Entry("suv");
    public VehicleData Interceptor { get; } = PlayerCars.Entry("interceptor");

    /// <summary>Prices of the cars beyond the first, which the player owns from the start.</summary>
    public const float SuvPrice = 2500;
    public const float InterceptorPrice = 4000;

    /// <summary>The player's cars in the order the vehicle shop lists them; the first is owned and chosen at first.</summary>
    public PlayerCarOffer[] Cars => cars ??=
    [
        Offer(PatrolSedan, 0),
        Offer(Suv, SuvPrice),
        Offer(Interceptor, InterceptorPrice),
    ];

    private PlayerCarOffer[]? cars;

    /// <summary>The car the player drives, for the scenes that must reach it.</summary>
    public ObjectReferenceSO PlayerDrivable { get; } = new() { name = "PlayerDrivableVehicle" };

    /// <summary>What the player on foot gets into.</summary>
    public InteractableObjectData Vehicle { get; } = new() { name = "Vehicle" };

    /// <summary>The wash is free.</summary>
    public WashAreaSettings Wash { get; } = new() { name = "WashAreaSettings", WashPrice = 0 };

    private static PlayerCarOffer Offer(VehicleData vehicle, float price)
    {
        var (selection, purchase, purchaser) = PlayerOffers.Parts($"vehicle.{vehicle.name}", price);
        return new PlayerCarOffer
        {
            Vehicle = vehicle,
            NameKey = $"vehicles.{vehicle.name}",
            Selection = selection,
            Purchase = purchase,
            Purchaser = purchaser,
        };
    }

    /// <summary>Every data object the save store loads when a scene opens.</summary>
    public ScriptableDataObject[] Saved => [PlayerFuel, PlayerDirt, InputSettings];
}
