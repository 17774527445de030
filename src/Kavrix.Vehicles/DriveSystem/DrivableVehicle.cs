using Kavrix.Engine;

namespace Kavrix.Vehicle.DriveSystem;

/// <summary>
/// A car the player can drive. Getting in and out goes through it, and features that must keep the driver
/// in the car for a while register themselves on it as drive locks.
/// </summary>
public sealed class DrivableVehicle : Component, IDrivableVehicle, IDrivableVehicleExtension
{
    /// <summary>Whether the car may be entered.</summary>
    public bool isDrivable = true;

    /// <summary>Whether the car is being driven; the scene's value decides the state at start-up.</summary>
    public bool isDriving;

    private readonly List<IDrivableVehicleExtension> extensions = [];

    public event Action? OnDriveStart;
    public event Action? OnDriveFinish;
    public event Action? OnDrivableStatusChanged;

    public bool IsDriving => isDriving;

    public bool IsDrivable => isDrivable;

    public void StartDrive()
    {
        if (isDriving || IsDriveStartLocked()) return;
        ForceStartDrive();
    }

    public void StopDrive()
    {
        if (!isDriving || IsDriveStopLocked()) return;
        ForceStopDrive();
    }

    public void ForceStartDrive()
    {
        isDriving = true;
        DrivableVehicleManager.Instance?.StartDrive(this);
        OnDriveStart?.Invoke();
    }

    public void ForceStopDrive()
    {
        isDriving = false;
        DrivableVehicleManager.Instance?.StopDrive(this);
        OnDriveFinish?.Invoke();
    }

    public void SetDrivable(bool drivable)
    {
        isDrivable = drivable;
        OnDrivableStatusChanged?.Invoke();
    }

    /// <summary>Registers a drive lock; one added twice is listed twice.</summary>
    public void AddExtension(IDrivableVehicleExtension extension) => extensions.Add(extension);

    /// <summary>Drops the first entry of a drive lock.</summary>
    public void RemoveExtension(IDrivableVehicleExtension extension) => extensions.Remove(extension);

    public bool IsDriveStartLocked()
    {
        if (!isDrivable) return true;
        foreach (var extension in extensions)
            if (extension.IsDriveStartLocked()) return true;
        return false;
    }

    /// <summary>Only the locks keep a driver in; a car that is no longer drivable can still be left.</summary>
    public bool IsDriveStopLocked()
    {
        foreach (var extension in extensions)
            if (extension.IsDriveStopLocked()) return true;
        return false;
    }

    protected override void OnFirstFrame()
    {
        OnDrivableStatusChanged?.Invoke();
        if (isDriving) ForceStartDrive();
        else ForceStopDrive();
    }

    protected override void OnDestroy() => StopDrive();
}
