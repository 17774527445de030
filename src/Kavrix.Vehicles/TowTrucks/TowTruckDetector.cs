using Kavrix.DetectorSystem;

namespace _Project.Scripts.TowTrucks;

/// <summary>Detects tow trucks only while they go slowly; a faster one waits inside until it slows down.</summary>
public sealed class TowTruckDetector : DetectorT<IDetectableTowTruck>
{
    /// <summary>Metres a second.</summary>
    public float maxDetectionSpeed = 1;

    public override bool IsAllowed(IDetectableTowTruck truck) =>
        truck.GetSpeed() <= maxDetectionSpeed && base.IsAllowed(truck);
}
