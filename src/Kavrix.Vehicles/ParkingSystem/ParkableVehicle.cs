using Kavrix.Engine;

namespace Kavrix.Vehicle.ParkingSystem;

/// <summary>Remembers the slot a car is parked in; the scene's wiring tells it.</summary>
public sealed class ParkableVehicle : Component, IParkableVehicle
{
    public ParkingSlot? ParkingSlot { get; private set; }

    public bool IsParked { get; private set; }

    public void OnParkingSlotEnter(ParkingSlot slot)
    {
        ParkingSlot = slot;
        IsParked = true;
    }

    public void OnParkingSlotExit(ParkingSlot slot)
    {
        IsParked = false;
        ParkingSlot = null;
    }
}
