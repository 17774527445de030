using Kavrix.DetectorSystem;

namespace Kavrix.Vehicle.FuelSystem;

/// <summary>A car's side of refuelling, as refuel areas detect and serve it.</summary>
public interface IRefuellableVehicle : IDetectable
{
    IRefuelInvoicePayer? InvoicePayer { get; }

    IFuelModule FuelModule { get; }

    void OnRefuelStart();

    void OnRefuelStop();

    void Refuel(float amount);

    void OnRefuelAreaEnter(RefuelArea refuelArea);

    void OnRefuelAreaExit(RefuelArea refuelArea);
}
