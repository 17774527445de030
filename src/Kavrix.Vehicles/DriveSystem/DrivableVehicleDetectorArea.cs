using Kavrix.DetectorSystem;

namespace Kavrix.Vehicle.DriveSystem;

/// <summary>An area of drivable-car detectors.</summary>
public sealed class DrivableVehicleDetectorArea : DetectorAreaT<IDetectableDrivableVehicle>;
