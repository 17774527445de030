using Kavrix.DetectorSystem;

namespace Kavrix.Vehicle.DirtSystem;

/// <summary>A detector of washable cars.</summary>
public sealed class WashableVehicleDetector : DetectorT<IWashableVehicle>;
