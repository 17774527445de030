using Kavrix.Engine;

namespace Kavrix.Vehicle.ParkingSystem;

/// <summary>A set of parking slots that can list the empty ones.</summary>
public sealed class ParkingSlotCollection : Component
{
    public readonly List<ParkingSlot> parkingSlots = [];

    public int Count => parkingSlots.Count;

    public void RegisterParkingSlot(ParkingSlot slot)
    {
        if (!parkingSlots.Contains(slot)) parkingSlots.Add(slot);
    }

    public void UnregisterParkingSlot(ParkingSlot slot) => parkingSlots.Remove(slot);

    /// <summary>The registered slots that are empty, in registration order.</summary>
    public ParkingSlot[] GetEmptyParkingSlots() => [.. parkingSlots.Where(slot => slot.IsEmpty())];
}
