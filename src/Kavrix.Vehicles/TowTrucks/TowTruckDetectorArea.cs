using Kavrix.DetectorSystem;

namespace _Project.Scripts.TowTrucks;

/// <summary>An area of tow-truck detectors.</summary>
public sealed class TowTruckDetectorArea : DetectorAreaT<IDetectableTowTruck>;
