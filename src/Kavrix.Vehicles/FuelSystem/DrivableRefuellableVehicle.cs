/*
 * Registers with the drive controller as a lock and mirrors the refuel controller's area events in
 * one flag, which alone decides whether the driver may get out.
 */
using Kavrix.Engine;
using Kavrix.Vehicle.DriveSystem;

namespace Kavrix.Vehicle.FuelSystem;

/// <summary>The drive lock that keeps the driver in the car while a refuel area serves it.</summary>
public sealed class DrivableRefuellableVehicle : Component, IDrivableVehicleExtension
{
    public required RefuellableVehicle refuelController;
    public required DrivableVehicle driveController;
    public bool isInRefuelArea;

    public bool IsDriveStartLocked() => false;

    public bool IsDriveStopLocked() => isInRefuelArea;

    protected override void OnCreate()
    {
        driveController.AddExtension(this);
        refuelController.OnRefuelAreaEntered += Entered;
        refuelController.OnRefuelAreaExited += Exited;
    }

    protected override void OnDestroy()
    {
        driveController.RemoveExtension(this);
        refuelController.OnRefuelAreaEntered -= Entered;
        refuelController.OnRefuelAreaExited -= Exited;
    }

    /// <summary>
    /// An area raises this when it starts serving the car, so one waiting behind another is not
    /// locked yet.
    /// </summary>
    private void Entered(RefuelArea area) => isInRefuelArea = true;

    /// <summary>
    /// Runs after the bill is paid.
    /// </summary>
    private void Exited(RefuelArea area) => isInRefuelArea = false;
}
