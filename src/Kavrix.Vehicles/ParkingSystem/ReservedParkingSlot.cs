using Kavrix.DetectorSystem;

namespace Kavrix.Vehicle.ParkingSystem;

/// <summary>A slot kept for one car: the allow-lists of its detectors hold that car alone.</summary>
public sealed class ReservedParkingSlot : ParkingSlot
{
    public ParkableVehicle? targetVehicle;

    /// <summary>The allow-list modules on the slot's detectors.</summary>
    public DetectionFilterModule[] filterModules = [];

    /// <summary>Reserves the slot for another car; with none the slot reports no car at all.</summary>
    public void SetTargetVehicle(ParkableVehicle? vehicle)
    {
        foreach (var module in filterModules)
        {
            if (targetVehicle != null) module.RemoveFilter(targetVehicle);
            if (vehicle != null) module.AddFilter(vehicle);
        }
        targetVehicle = vehicle;
    }

    protected override void OnFirstFrame() => SetTargetVehicle(targetVehicle);
}
