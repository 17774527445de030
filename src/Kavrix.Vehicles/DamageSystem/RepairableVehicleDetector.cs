using Kavrix.DetectorSystem;

namespace Kavrix.Vehicle.DamageSystem;

/// <summary>A detector of repairable cars; a car that cannot be repaired is never reported.</summary>
public sealed class RepairableVehicleDetector : DetectorT<IRepairableVehicle>
{
    public override bool IsAllowed(IRepairableVehicle detectable) => base.IsAllowed(detectable) && detectable.IsRepairable;
}
