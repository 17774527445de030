using Kavrix.Engine;
using Kavrix.Vehicle.PhysicsAdapters;
using Kavrix.Vehicle.UI;

namespace Kavrix.Vehicle.DamageSystem;

/// <summary>
/// A car that can be repaired: entering a repair area binds the repair canvas to it, and when its repair is
/// stopped its damage eases to 0.
/// </summary>
public abstract class RepairableVehicle : Component, IRepairableVehicle
{
    /// <summary>Seconds the damage takes to ease to 0 once a repair is stopped.</summary>
    public const float RepairSeconds = 0.4f;

    public required PhysicsDamageableVehicle vehicle;
    public VehicleController? vehicleController;

    public IDamageableVehicle DamageableVehicle => vehicle;

    public virtual bool IsRepairable => true;

    public virtual void OnRepairStart(RepairArea area) { }

    public virtual void OnRepairStop(RepairArea area) =>
        Tween.To(() => vehicle.Damage, value => vehicle.Damage = value, 0, RepairSeconds)
            .SetTarget(this)
            .OnComplete(OnRepaired);

    public void OnRepairAreaEnter(RepairArea area) => UIVehicleRepairCanvas.Instance?.Show(area, this);

    public void OnRepairAreaExit(RepairArea area) { }

    protected abstract void OnRepaired();
}
