using Kavrix.DetectorSystem;

namespace _Project.Scripts.TowTrucks;

/// <summary>A tow truck as detectors see it, with the speed it goes at.</summary>
public interface IDetectableTowTruck : IDetectable
{
    float GetSpeed();
}
