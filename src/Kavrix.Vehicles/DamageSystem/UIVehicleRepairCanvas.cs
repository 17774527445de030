using Kavrix.Engine;
using Kavrix.Patterns.Singleton;
using Kavrix.Vehicle.DamageSystem;

namespace Kavrix.Vehicle.UI;

/// <summary>
/// The repair shop's canvas: bound to the last car that entered a repair area, its button starts that car's
/// repair. Its visibility is the scene's.
/// </summary>
public sealed class UIVehicleRepairCanvas : Singleton<UIVehicleRepairCanvas>
{
    /// <summary>The price label; repairs are free, so nothing writes it.</summary>
    public Text? textPrice;

    public IRepairableVehicle? vehicle;
    public RepairArea? repairArea;
    public bool isRepairing;

    public void Show(RepairArea area, IRepairableVehicle repairable)
    {
        vehicle = repairable;
        if (repairArea != null)
        {
            repairArea.OnRepairStart -= RepairStarted;
            repairArea.OnRepairStop -= RepairStopped;
        }
        repairArea = area;
        area.OnRepairStart += RepairStarted;
        area.OnRepairStop += RepairStopped;
    }

    /// <summary>The repair button; a press while repairing is ignored.</summary>
    public void StartRepair()
    {
        if (isRepairing || repairArea == null || vehicle == null) return;
        repairArea.StartRepair(vehicle);
    }

    public void Hide() { }

    protected override void OnDestroy()
    {
        if (repairArea == null) return;
        repairArea.OnRepairStart -= RepairStarted;
        repairArea.OnRepairStop -= RepairStopped;
    }

    private void RepairStarted(IRepairableVehicle repaired)
    {
        if (ReferenceEquals(repaired, vehicle)) isRepairing = true;
    }

    private void RepairStopped(IRepairableVehicle repaired)
    {
        if (ReferenceEquals(repaired, vehicle)) isRepairing = false;
    }
}
