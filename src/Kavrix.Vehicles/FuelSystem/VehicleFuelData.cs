using Kavrix.Engine;
using Kavrix.QuickDatabase;

namespace Kavrix.Vehicle.FuelSystem;

/// <summary>The saved amount of a car's tank; one object is shared by every module that names it.</summary>
public sealed class VehicleFuelData : ScriptableDataObject
{
    /// <summary>Litres a tank holds before anything was ever saved.</summary>
    public const float DefaultFuelAmount = 40;

    [field: Saved]
    public float FuelAmount { get; private set; } = DefaultFuelAmount;

    public event Action? OnChanged;

    /// <summary>Stores the amount, saves it at once and announces it.</summary>
    public void SetFuelAmount(float amount)
    {
        FuelAmount = amount;
        this.Save();
        OnChanged?.Invoke();
    }
}
