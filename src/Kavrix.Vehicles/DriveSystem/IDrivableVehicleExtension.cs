namespace Kavrix.Vehicle.DriveSystem;

/// <summary>A drive lock: something that may keep the driver out of a car or in it for a while.</summary>
public interface IDrivableVehicleExtension
{
    bool IsDriveStartLocked();

    bool IsDriveStopLocked();
}
