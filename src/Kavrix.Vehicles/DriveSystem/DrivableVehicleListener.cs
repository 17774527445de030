/*
 * Re-raises the events of a DrivableVehicle, splitting its one status event into active and
 * inactive. Subscriptions last from OnEnable to OnDisable, so events raised in between disabling
 * and enabling are missed, not replayed.
 */
using Kavrix.Engine;

namespace Kavrix.Vehicle.DriveSystem;

/// <summary>Passes a car's drive events on to reactions wired in the scene while it is enabled.</summary>
public sealed class DrivableVehicleListener : Component
{
    public required DrivableVehicle vehicle;

    public event Action? OnDrivableActive;
    public event Action? OnDrivableInactive;
    public event Action? OnDriveStart;
    public event Action? OnDriveFinish;

    protected override void OnEnable()
    {
        vehicle.OnDrivableStatusChanged += DrivableStatusChanged;
        vehicle.OnDriveStart += DriveStarted;
        vehicle.OnDriveFinish += DriveFinished;
    }

    protected override void OnDisable()
    {
        vehicle.OnDrivableStatusChanged -= DrivableStatusChanged;
        vehicle.OnDriveStart -= DriveStarted;
        vehicle.OnDriveFinish -= DriveFinished;
    }

    private void DrivableStatusChanged()
    {
        // The event carries no value, so the state is read here; SetDrivable raises it even when
        // nothing changed, so the same reaction can repeat.
        if (vehicle.IsDrivable) OnDrivableActive?.Invoke();
        else OnDrivableInactive?.Invoke();
    }

    private void DriveStarted() => OnDriveStart?.Invoke();

    /// <summary>
    /// Also runs at start-up for a car nobody drives, as its first frame calls ForceStopDrive.
    /// </summary>
    private void DriveFinished() => OnDriveFinish?.Invoke();
}
