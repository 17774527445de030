using Kavrix.DetectorSystem;

namespace _Project.Scripts.TowTrucks;

/// <summary>Forwards the events of a towable-car detector or area to scene-wired reactions.</summary>
public sealed class TowableVehicleDetectorListener : DetectorEventListenerT<ITowableVehicle>;
