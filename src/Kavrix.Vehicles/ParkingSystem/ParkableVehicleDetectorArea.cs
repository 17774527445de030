using Kavrix.DetectorSystem;

namespace Kavrix.Vehicle.ParkingSystem;

/// <summary>A slot's area: a car is parked in it while every member detector sees it.</summary>
public sealed class ParkableVehicleDetectorArea : DetectorAreaT<IParkableVehicle>;
