using Kavrix.Engine;

namespace Kavrix.Vehicle.ParkingSystem;

/// <summary>A parking slot: a car counts as parked while every detector of the slot's area sees it.</summary>
public class ParkingSlot : Component
{
    public delegate void ParkingHandler(IParkableVehicle vehicle);

    public required ParkableVehicleDetectorArea detectorArea;

    public event ParkingHandler? OnParkStart;
    public event ParkingHandler? OnParkEnd;

    /// <summary>True when no detector of the area sees anything; a car touching only some of them fills the slot.</summary>
    public bool IsEmpty() => detectorArea.IsEmpty();

    public bool IsParked(IParkableVehicle vehicle) => detectorArea.IsDetected(vehicle);

    protected override void OnCreate()
    {
        detectorArea.OnDetectionEnter += ParkStarted;
        detectorArea.OnDetectionExit += ParkEnded;
    }

    protected override void OnDestroy()
    {
        detectorArea.OnDetectionEnter -= ParkStarted;
        detectorArea.OnDetectionExit -= ParkEnded;
    }

    private void ParkStarted(IParkableVehicle vehicle) => OnParkStart?.Invoke(vehicle);

    private void ParkEnded(IParkableVehicle vehicle) => OnParkEnd?.Invoke(vehicle);
}
