using Kavrix.Vehicle.DriveSystem;
using Kavrix.Vehicle.FuelSystem;

namespace Kavrix.UI.Screens;

/// <summary>Hands the tank of the driven car to the widget beside it.</summary>
public sealed class UIDrivableVehicleFuelInfo : UIDrivableVehicleElement
{
    public UIVehicleFuelInfo? fuelInfoUI;

    protected override void OnCreate() => fuelInfoUI ??= GetComponent<UIVehicleFuelInfo>();

    protected override void OnVehicleChanged(DrivableVehicle? vehicle) =>
        fuelInfoUI?.SetFuelModule(vehicle?.sceneObject.GetComponentInChildren<IFuelModule>());
}
