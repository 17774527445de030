using Kavrix.Vehicle.Common;

namespace Kavrix.Vehicle.DamageSystem;

/// <summary>Colours a repair bay's marking by what is in it.</summary>
public sealed class RepairAreaEffects : VehicleAreaEffects<IRepairableVehicle>;
