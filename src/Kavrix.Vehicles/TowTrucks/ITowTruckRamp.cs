namespace _Project.Scripts.TowTrucks;

/// <summary>A tow truck's ramp, which opens for a car to be driven on and closes for the road.</summary>
public interface ITowTruckRamp
{
    bool IsOpened { get; }
    void Open();
    void Close();
}
