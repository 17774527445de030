using Kavrix.DetectorSystem;

namespace Kavrix.Vehicle.FuelSystem;

/// <summary>Detects refuellable cars.</summary>
public sealed class RefuellableVehicleDetector : DetectorT<IRefuellableVehicle>;

/// <summary>Refuellable-car detectors as one volume: a car is in it only while every one of them holds it.</summary>
public sealed class RefuellableVehicleDetectorArea : DetectorAreaT<IRefuellableVehicle>;
