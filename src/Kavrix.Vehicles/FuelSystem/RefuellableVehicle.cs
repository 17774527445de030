using Kavrix.Engine;
using Kavrix.Vehicle.FuelSystem;

namespace Kavrix.Vehicle;

/// <summary>The car's side of refuelling: areas tell it when they serve it, pour into its tank and bill its payer.</summary>
public sealed class RefuellableVehicle : Component, IRefuellableVehicle
{
    public delegate void RefuelAreaHandler(RefuelArea refuelArea);

    public required FuelModule FuelModule { get; init; }

    public IRefuelInvoicePayer? InvoicePayer { get; private set; }

    IFuelModule IRefuellableVehicle.FuelModule => FuelModule;

    public event Action? OnRefuelStarted;
    public event Action? OnRefuelStopped;
    public event RefuelAreaHandler? OnRefuelAreaEntered;
    public event RefuelAreaHandler? OnRefuelAreaExited;

    public void SetInvoicePayer(IRefuelInvoicePayer? payer) => InvoicePayer = payer;

    public void OnRefuelStart() => OnRefuelStarted?.Invoke();

    public void OnRefuelStop() => OnRefuelStopped?.Invoke();

    /// <summary>Pours into the tank; the area has already limited the amount to the free space.</summary>
    public void Refuel(float amount) => FuelModule.Amount += amount;

    public void OnRefuelAreaEnter(RefuelArea refuelArea) => OnRefuelAreaEntered?.Invoke(refuelArea);

    public void OnRefuelAreaExit(RefuelArea refuelArea) => OnRefuelAreaExited?.Invoke(refuelArea);
}
