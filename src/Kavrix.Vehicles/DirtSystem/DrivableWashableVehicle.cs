/*
 * Turns the area events of a WashableVehicle into a drive lock on a DrivableVehicle. OnCreate
 * registers the lock and subscribes; entering then sets isInWashArea and leaving clears it.
 * DrivableVehicle.StopDrive asks for that flag through IsDriveStopLocked, while ForceStopDrive
 * skips the question.
 */
using Kavrix.Engine;
using Kavrix.Vehicle.DriveSystem;

namespace Kavrix.Vehicle.DirtIntegration;

/// <summary>A drive lock that keeps the driver in the car while it stands in a wash area.</summary>
public sealed class DrivableWashableVehicle : Component, IDrivableVehicleExtension
{
    public required WashableVehicle washController;
    public required DrivableVehicle driveController;
    public bool isInWashArea;

    public bool IsDriveStartLocked() => false;

    public bool IsDriveStopLocked() => isInWashArea;

    protected override void OnCreate()
    {
        driveController.AddExtension(this);
        washController.OnWashAreaEntered += OnAreaEntered;
        washController.OnWashAreaExited += OnAreaExited;
    }

    protected override void OnDestroy()
    {
        // The car lists a lock once per add, so this single removal pairs with the one in
        // OnCreate.
        driveController.RemoveExtension(this);
        washController.OnWashAreaEntered -= OnAreaEntered;
        washController.OnWashAreaExited -= OnAreaExited;
    }

    private void OnAreaEntered(DirtSystem.WashArea area) => isInWashArea = true;

    private void OnAreaExited(DirtSystem.WashArea area) => isInWashArea = false;
}
