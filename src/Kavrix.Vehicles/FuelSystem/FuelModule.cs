using Kavrix.Engine;
using Kavrix.Vehicle.FuelSystem;

namespace Kavrix.Vehicle;

/// <summary>
/// A car's tank with optional persistence: with saves on it starts from the saved amount and writes the amount
/// back whenever it has moved by more than the threshold from the saved value.
/// </summary>
public abstract class FuelModule : Component, IFuelModule
{
    public bool enableSaves;
    public float saveThreshold = 0.05f;
    public VehicleFuelData? fuelData;

    public abstract float Amount { get; set; }

    public abstract float TankCapacity { get; }

    /// <summary>A saved amount outside the tank, from an older tank or an edited file, is brought into it.</summary>
    protected override void OnCreate()
    {
        if (!enableSaves) return;
        Amount = Math.Clamp(SavedData.FuelAmount, 0, Math.Max(0, TankCapacity));
    }

    protected override void OnFrame()
    {
        if (!enableSaves) return;
        var data = SavedData;
        if (MathF.Abs(Amount - data.FuelAmount) > saveThreshold) data.SetFuelAmount(Amount);
    }

    private VehicleFuelData SavedData =>
        fuelData ?? throw new InvalidOperationException($"{Name} saves its fuel but has no fuel data.");
}
