namespace Kavrix.Vehicle.FuelSystem;

/// <summary>A car's tank as the fuel features see it.</summary>
public interface IFuelModule
{
    float Amount { get; set; }

    float TankCapacity { get; }
}
