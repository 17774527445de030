namespace Kavrix.Vehicle.FuelSystem;

/// <summary>One car's stay at a refuel area: it pours while running and sums litres and price.</summary>
public sealed class RefuelProcess(IRefuellableVehicle vehicle, float pricePerLiter)
{
    public IRefuellableVehicle Vehicle { get; } = vehicle;
    public float PricePerLiter { get; } = pricePerLiter;
    public float TotalPrice { get; private set; }
    public float TotalLiter { get; private set; }
    public bool IsPaused { get; private set; } = true;

    public void Continue()
    {
        if (!IsPaused) return;
        IsPaused = false;
        Vehicle.OnRefuelStart();
    }

    public void Pause()
    {
        if (IsPaused) return;
        IsPaused = true;
        Vehicle.OnRefuelStop();
    }

    /// <summary>Pours up to the tank's free space; a tank at or above its capacity takes nothing.</summary>
    public void Fill(float amount)
    {
        if (IsPaused) return;
        var filled = Math.Clamp(amount, 0, Math.Max(0, Vehicle.FuelModule.GetRemainingCapacity()));
        Vehicle.Refuel(filled);
        TotalPrice += CalculatePrice(filled);
        TotalLiter += filled;
        if (IsRefuelCompleted()) Pause();
    }

    public bool IsRefuelCompleted() => Vehicle.FuelModule.Amount >= Vehicle.FuelModule.TankCapacity;

    public float CalculatePrice(float fuelAmount) => PricePerLiter * fuelAmount;

    public void DecrementTotalPrice(float decrementAmount) => TotalPrice = Math.Max(TotalPrice - decrementAmount, 0);
}
