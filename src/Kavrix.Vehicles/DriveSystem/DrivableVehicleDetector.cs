using Kavrix.DetectorSystem;

namespace Kavrix.Vehicle.DriveSystem;

/// <summary>
/// Detects drivable cars by two properties. Each pair of flags says which values of its property pass, so a
/// detector needs one flag of each pair to see anything, and both flags of a pair let either value pass.
/// </summary>
public sealed class DrivableVehicleDetector : DetectorT<IDetectableDrivableVehicle>
{
    [Flags]
    public enum DetectionFlags
    {
        Driving = 1,
        NotDriving = 2,
        Drivable = 4,
        NotDrivable = 8,
    }

    public DetectionFlags detectionFlags;

    public override bool IsAllowed(IDetectableDrivableVehicle vehicle)
    {
        var driving = vehicle.IsDriving();
        var drivable = vehicle.IsDrivable();
        var drivingPasses = (Has(DetectionFlags.Driving) && driving) || (Has(DetectionFlags.NotDriving) && !driving);
        var drivablePasses = (Has(DetectionFlags.Drivable) && drivable) ||
                             (Has(DetectionFlags.NotDrivable) && !drivable);
        return drivingPasses && drivablePasses && base.IsAllowed(vehicle);
    }

    private bool Has(DetectionFlags flag) => (detectionFlags & flag) != 0;
}
