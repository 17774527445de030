using Kavrix.Engine;

namespace Kavrix.Vehicle.DamageSystem;

/// <summary>A repair shop's bay: binds the repair canvas to each car that enters, and starts and stops repairs.</summary>
public sealed class RepairArea : Component
{
    public delegate void RepairHandler(IRepairableVehicle vehicle);

    public required RepairableVehicleDetectorArea detectorArea;

    public event RepairHandler? OnRepairStart;
    public event RepairHandler? OnRepairStop;

    public void StartRepair(IRepairableVehicle vehicle)
    {
        vehicle.OnRepairStart(this);
        OnRepairStart?.Invoke(vehicle);
    }

    /// <summary>Ends a repair; the scene's repair sequence calls it.</summary>
    public void StopRepair(IRepairableVehicle vehicle)
    {
        vehicle.OnRepairStop(this);
        OnRepairStop?.Invoke(vehicle);
    }

    protected override void OnCreate()
    {
        detectorArea.OnDetectionEnter += Enter;
        detectorArea.OnDetectionExit += Exit;
    }

    protected override void OnDestroy()
    {
        detectorArea.OnDetectionEnter -= Enter;
        detectorArea.OnDetectionExit -= Exit;
    }

    private void Enter(IRepairableVehicle vehicle) => vehicle.OnRepairAreaEnter(this);

    private void Exit(IRepairableVehicle vehicle) => vehicle.OnRepairAreaExit(this);
}
