using Kavrix.Vehicle.FuelSystem;

namespace Kavrix.Vehicle;

/// <summary>Pays a car's refuel bills.</summary>
public interface IRefuelInvoicePayer
{
    void Pay(RefuelInvoice invoice);
}
