using Kavrix.Vehicle.Common;

namespace Kavrix.Vehicle.FuelSystem;

/// <summary>Colours a refuel area's marking by the cars in it.</summary>
public sealed class RefuelAreaEffects : VehicleAreaEffects<IRefuellableVehicle>;
