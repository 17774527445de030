using Kavrix.Engine;
using Kavrix.MoneySystem;
using Kavrix.Vehicle.FuelSystem;

namespace Kavrix.Vehicle;

/// <summary>Pays the refuel bills of the car it sits on from one of the player's currencies.</summary>
public sealed class PlayerInvoicePayer : Component, IRefuelInvoicePayer
{
    public required MoneyType money;

    /// <summary>Takes the bill unrounded and without asking whether the balance suffices.</summary>
    public void Pay(RefuelInvoice invoice) => money.Decrease(invoice.TotalPrice);

    protected override void OnCreate() => sceneObject.GetComponentInChildren<RefuellableVehicle>(true)?.SetInvoicePayer(this);
}
