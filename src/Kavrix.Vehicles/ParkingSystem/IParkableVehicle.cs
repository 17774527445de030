using Kavrix.DetectorSystem;

namespace Kavrix.Vehicle.ParkingSystem;

/// <summary>A car that parking slots can detect.</summary>
public interface IParkableVehicle : IDetectable
{
    void OnParkingSlotEnter(ParkingSlot slot);

    void OnParkingSlotExit(ParkingSlot slot);
}
