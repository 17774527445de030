using Kavrix.Vehicle.DirtSystem;
using Kavrix.Vehicle.DriveSystem;

namespace Kavrix.UI.Screens;

/// <summary>Hands the dirt level of the driven car to the widget beside it.</summary>
public sealed class UIDrivableVehicleDirtInfo : UIDrivableVehicleElement
{
    public UIVehicleDirtInfo? dirtInfoUI;

    protected override void OnCreate() => dirtInfoUI ??= GetComponent<UIVehicleDirtInfo>();

    protected override void OnVehicleChanged(DrivableVehicle? vehicle) =>
        dirtInfoUI?.SetVehicle(vehicle?.sceneObject.GetComponentInChildren<IDirtableVehicle>());
}
