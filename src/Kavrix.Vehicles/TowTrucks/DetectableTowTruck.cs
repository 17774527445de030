using Kavrix.Engine;

namespace _Project.Scripts.TowTrucks;

/// <summary>Lets detectors find a tow truck and read its speed, in metres a second whichever way it goes.</summary>
public sealed class DetectableTowTruck : Component, IDetectableTowTruck
{
    public required VehicleController vehicle;

    public float GetSpeed() => MathF.Abs(vehicle.Speed);
}
