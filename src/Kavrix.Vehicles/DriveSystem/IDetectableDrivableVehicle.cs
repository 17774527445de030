using Kavrix.DetectorSystem;

namespace Kavrix.Vehicle.DriveSystem;

/// <summary>A drivable car as detectors see it.</summary>
public interface IDetectableDrivableVehicle : IDetectable
{
    bool IsDriving();

    bool IsDrivable();
}
