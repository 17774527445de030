using Kavrix.Vehicle.DriveSystem;
using Kavrix.Vehicle.LicensePlateSystem;

namespace Kavrix.UI.Screens;

/// <summary>Hands the licence plate of the driven car to the widget beside it.</summary>
public sealed class UIDrivableVehicleLicensePlate : UIDrivableVehicleElement
{
    public UIVehicleLicensePlate? licensePlateUI;

    protected override void OnCreate() => licensePlateUI ??= GetComponent<UIVehicleLicensePlate>();

    protected override void OnVehicleChanged(DrivableVehicle? vehicle) =>
        licensePlateUI?.SetLicensePlate(vehicle?.sceneObject.GetComponentInChildren<LicensePlate>());
}
