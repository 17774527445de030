using Kavrix.Engine;
using Kavrix.Vehicle.DriveSystem;

namespace Kavrix.Vehicle.FuelSystem;

/// <summary>
/// Watches the driven car's tank once a second and opens the out-of-fuel dialog once per empty tank; it is armed
/// again only after the tank has held fuel at some check.
/// </summary>
public sealed class UIDrivableVehicleOutOfFuelDialog : Component
{
    /// <summary>Game seconds between two looks at the tank.</summary>
    public const float CheckInterval = 1;

    public bool dialogShowed;
    public FuelModule? vehicleFuelModule;

    private DrivableVehicleManager? manager;
    private DelayedCall? check;

    protected override void OnCreate()
    {
        manager = DrivableVehicleManager.Instance;
        if (manager != null) manager.OnVehicleChanged += VehicleChanged;
        check = Every(CheckInterval, CheckInterval, CheckFuel);
    }

    protected override void OnDestroy()
    {
        check?.Cancel();
        if (manager != null) manager.OnVehicleChanged -= VehicleChanged;
    }

    private void VehicleChanged(DrivableVehicle? vehicle) =>
        vehicleFuelModule = vehicle?.sceneObject.GetComponentInChildren<FuelModule>();

    private void CheckFuel()
    {
        var module = vehicleFuelModule.OrNull();
        if (module == null) return;
        if (module.Amount > 0)
        {
            dialogShowed = false;
            return;
        }
        var dialog = UIOutOfFuelDialog.Instance;
        if (dialog == null || dialog.IsShowing() || dialogShowed) return;
        dialogShowed = true;
        dialog.Show(module);
    }
}
