using Kavrix.Vehicle.Common;

namespace Kavrix.Vehicle.ParkingSystem;

/// <summary>Colours a parking slot's marking by what is in it.</summary>
public sealed class ParkingAreaEffects : VehicleAreaEffects<IParkableVehicle>;
