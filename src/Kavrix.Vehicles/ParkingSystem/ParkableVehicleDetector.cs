using Kavrix.DetectorSystem;

namespace Kavrix.Vehicle.ParkingSystem;

/// <summary>A detector of parkable cars.</summary>
public sealed class ParkableVehicleDetector : DetectorT<IParkableVehicle>;
