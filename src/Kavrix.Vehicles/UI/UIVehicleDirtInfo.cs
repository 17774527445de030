/*
 * Keeps a ring at the dirt amount of one car at a time, redrawn when that car raises its change
 * event.
 */
using Kavrix.Engine;
using Kavrix.Vehicle.DirtSystem;

namespace Kavrix.UI.Screens;

/// <summary>Shows a car's dirt level as a ring.</summary>
public sealed class UIVehicleDirtInfo : Component
{
    public required CircleShape fuelProgress;
    public IDirtableVehicle? vehicle;

    public void SetVehicle(IDirtableVehicle? vehicle)
    {
        // Leaving the old car first keeps a single subscription, even when the same car is set
        // twice.
        if (this.vehicle != null) this.vehicle.OnDirtAmountChange -= UpdateUI;
        this.vehicle = vehicle;
        if (vehicle == null) return;
        vehicle.OnDirtAmountChange += UpdateUI;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (vehicle != null) fuelProgress.Fill = vehicle.GetDirtAmount();
    }

    protected override void OnDestroy() => SetVehicle(null);
}
