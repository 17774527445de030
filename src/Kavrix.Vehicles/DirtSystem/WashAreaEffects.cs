using Kavrix.Vehicle.Common;

namespace Kavrix.Vehicle.DirtSystem;

/// <summary>Colours a car wash's marking by what is in it.</summary>
public sealed class WashAreaEffects : VehicleAreaEffects<IWashableVehicle>;
