/*
 * Looks up the area on its own object and relays its enter and exit events to the shared panel,
 * doing nothing while no panel exists.
 */
using Kavrix.Engine;
using Kavrix.Vehicle.UI;

namespace Kavrix.Vehicle.FuelSystem;

/// <summary>Shows the refuel panel for its area while the area serves a car.</summary>
public sealed class RefuelUIActivator : Component
{
    public RefuelArea? refuelArea;

    protected override void OnCreate()
    {
        refuelArea = GetComponent<RefuelArea>();
        if (refuelArea == null)
        {
            Log.Error("A refuel panel activator needs a refuel area beside it.", this);
            return;
        }
        refuelArea.OnVehicleEnter += VehicleEntered;
        refuelArea.OnVehicleExit += VehicleExited;
    }

    protected override void OnDestroy()
    {
        // Creation found no area, so nothing was subscribed.
        if (refuelArea == null) return;
        refuelArea.OnVehicleEnter -= VehicleEntered;
        refuelArea.OnVehicleExit -= VehicleExited;
    }

    private void VehicleEntered(IRefuellableVehicle vehicle) => UIVehicleRefuelPanel.Instance?.Show(refuelArea!);

    /// <summary>
    /// With another car waiting, the area raises exit before serving it, so the panel hides and
    /// then shows again.
    /// </summary>
    private void VehicleExited(IRefuellableVehicle vehicle, RefuelInvoice invoice) =>
        UIVehicleRefuelPanel.Instance?.Hide();
}
