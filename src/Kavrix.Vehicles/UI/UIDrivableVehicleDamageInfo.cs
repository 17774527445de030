using Kavrix.Vehicle.DamageSystem;
using Kavrix.Vehicle.DriveSystem;

namespace Kavrix.UI.Screens;

/// <summary>Hands the damage of the driven car to the widget beside it.</summary>
public sealed class UIDrivableVehicleDamageInfo : UIDrivableVehicleElement
{
    public UIVehicleDamageInfo? damageInfoUI;

    protected override void OnCreate() => damageInfoUI ??= GetComponent<UIVehicleDamageInfo>();

    protected override void OnVehicleChanged(DrivableVehicle? vehicle) =>
        damageInfoUI?.SetVehicle(vehicle?.sceneObject.GetComponentInChildren<IDamageableVehicle>());
}
