using Kavrix.DetectorSystem;

namespace Kavrix.Vehicle.DamageSystem;

/// <summary>A car that a repair area can detect and repair.</summary>
public interface IRepairableVehicle : IDetectable
{
    IDamageableVehicle DamageableVehicle { get; }

    bool IsRepairable { get; }

    void OnRepairStart(RepairArea area);

    void OnRepairStop(RepairArea area);

    void OnRepairAreaEnter(RepairArea area);

    void OnRepairAreaExit(RepairArea area);
}
