using Kavrix.Engine;
using Kavrix.UI.Screens;
using Kavrix.Vehicle.DriveSystem;

namespace Kavrix.Vehicle.UI;

/// <summary>
/// Ties the gear selector to the driven car's gearbox: a new car starts in first gear, and a move of the selector
/// while the gearbox is busy changing gear snaps back to the gear it is in.
/// </summary>
public sealed class UIDrivablePhysicsVehicleGearbox : UIDrivableVehicleElement
{
    public required UIGearbox gearbox;
    public VehicleController? vehicle;

    protected override void OnEnable()
    {
        gearbox.OnGearChanged += GearChanged;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        gearbox.OnGearChanged -= GearChanged;
    }

    protected override void OnVehicleChanged(DrivableVehicle? drivable)
    {
        vehicle = drivable?.GetComponent<VehicleController>();
        if (vehicle == null) return;
        vehicle.transmission.ShiftInto(1, instant: true);
        gearbox.SetGear(vehicle.transmission.CurrentGear);
    }

    private void GearChanged()
    {
        if (vehicle == null) return;
        var transmission = vehicle.transmission;
        if (transmission.State is TransmissionState.Shifting or TransmissionState.PostShiftBan)
            gearbox.SetGear(transmission.CurrentGear);
        else
            transmission.ShiftInto(gearbox.Gear);
    }
}
