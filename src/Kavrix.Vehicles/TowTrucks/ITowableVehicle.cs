using Kavrix.DetectorSystem;

namespace _Project.Scripts.TowTrucks;

/// <summary>A car that a tow truck's bed can find, carry and let go.</summary>
public interface ITowableVehicle : IDetectable
{
    bool IsTowable { get; }
    void OnTowAreaConnect(TowArea area);
    void OnTowAreaDisconnect(TowArea area);
    void OnTowAreaEnter(TowArea area);
    void OnTowAreaExit(TowArea area);
}
