using Kavrix.DetectorSystem;

namespace _Project.Scripts.TowTrucks;

/// <summary>Forwards the events of a tow-truck detector or area to scene-wired reactions.</summary>
public sealed class TowTruckDetectorListener : DetectorEventListenerT<IDetectableTowTruck>;
