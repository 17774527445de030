using Kavrix.Vehicle.Common;

namespace _Project.Scripts.TowTrucks;

/// <summary>Colours a tow truck's bed marking by whether a towable car is near it or fully on it.</summary>
public sealed class TowAreaEffects : VehicleAreaEffects<ITowableVehicle>;
