using Kavrix.DetectorSystem;

namespace Kavrix.Vehicle.DirtSystem;

/// <summary>A car wash's area: a car is in it while every member detector sees it.</summary>
public sealed class WashableVehicleDetectorArea : DetectorAreaT<IWashableVehicle>;
