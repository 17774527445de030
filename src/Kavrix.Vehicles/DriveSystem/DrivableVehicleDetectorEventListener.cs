using Kavrix.DetectorSystem;

namespace Kavrix.Vehicle.DriveSystem;

/// <summary>Forwards the events of a drivable-car detector or area to scene-wired reactions.</summary>
public sealed class DrivableVehicleDetectorEventListener : DetectorEventListenerT<IDetectableDrivableVehicle>;
