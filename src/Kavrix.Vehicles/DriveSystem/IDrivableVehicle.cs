namespace Kavrix.Vehicle.DriveSystem;

/// <summary>A car that can be got into and out of.</summary>
public interface IDrivableVehicle
{
    bool IsDrivable { get; }

    void SetDrivable(bool drivable);

    void StartDrive();

    void StopDrive();
}
