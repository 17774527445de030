using Kavrix.DetectorSystem;

namespace Kavrix.Vehicle.DamageSystem;

/// <summary>A repair bay's area: a car is in it while every member detector sees it.</summary>
public sealed class RepairableVehicleDetectorArea : DetectorAreaT<IRepairableVehicle>;
