using Kavrix.DetectorSystem;

namespace _Project.Scripts.TowTrucks;

/// <summary>Detects cars that may be towed now.</summary>
public sealed class TowableVehicleDetector : DetectorT<ITowableVehicle>
{
    public override bool IsAllowed(ITowableVehicle vehicle) => vehicle.IsTowable && base.IsAllowed(vehicle);
}
