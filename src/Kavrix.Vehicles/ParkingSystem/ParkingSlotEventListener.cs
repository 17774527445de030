/*
 * Subscribes to one slot while enabled and raises its own events in turn; a parking start or end
 * that happens while disabled is not replayed later.
 */
using Kavrix.Engine;

namespace Kavrix.Vehicle.ParkingSystem;

/// <summary>Passes a slot's parking start and end on to reactions wired in the scene.</summary>
public sealed class ParkingSlotEventListener : Component
{
    public required ParkingSlot parkingSlot;

    public event Action? onParkStart;
    public event Action? onParkEnd;

    protected override void OnEnable()
    {
        parkingSlot.OnParkStart += ParkStarted;
        parkingSlot.OnParkEnd += ParkEnded;
    }

    protected override void OnDisable()
    {
        parkingSlot.OnParkStart -= ParkStarted;
        parkingSlot.OnParkEnd -= ParkEnded;
    }

    /// <summary>
    /// The car is dropped here, so reactions learn only that something parked.
    /// </summary>
    private void ParkStarted(IParkableVehicle vehicle) => onParkStart?.Invoke();

    private void ParkEnded(IParkableVehicle vehicle) => onParkEnd?.Invoke();
}
