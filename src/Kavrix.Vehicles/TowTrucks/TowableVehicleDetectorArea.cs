using Kavrix.DetectorSystem;

namespace _Project.Scripts.TowTrucks;

/// <summary>An area of towable-car detectors: a tow truck's bed holds a car only while all of them see it.</summary>
public sealed class TowableVehicleDetectorArea : DetectorAreaT<ITowableVehicle>;
