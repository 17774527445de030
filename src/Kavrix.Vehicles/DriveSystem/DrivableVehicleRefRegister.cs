using Kavrix.SOArchitecture.References;

namespace Kavrix.Vehicle.DriveSystem;

/// <summary>Puts a car into a shared reference asset, so that mission scenes reach it.</summary>
public sealed class DrivableVehicleRefRegister : ReferenceRegisterT<DrivableVehicle>;
