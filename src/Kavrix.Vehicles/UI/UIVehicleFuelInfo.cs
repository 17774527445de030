using Kavrix.Engine;
using Kavrix.Vehicle.FuelSystem;

namespace Kavrix.UI.Screens;

/// <summary>Shows how full a car's tank is as a ring, every frame.</summary>
public sealed class UIVehicleFuelInfo : Component
{
    public required CircleShape fuelProgress;
    public IFuelModule? fuelModule;

    public void SetFuelModule(IFuelModule? fuelModule)
    {
        this.fuelModule = fuelModule;
        if (fuelModule != null) UpdateUI();
    }

    /// <summary>An empty ring, and an error in the log, when there is no tank to show.</summary>
    public void UpdateUI()
    {
        if (fuelModule == null)
        {
            Log.Error("Fuel module is not defined", this);
            fuelProgress.Fill = 0;
            return;
        }
        fuelProgress.Fill = fuelModule.Amount / fuelModule.TankCapacity;
    }

    protected override void OnFrame() => UpdateUI();
}
