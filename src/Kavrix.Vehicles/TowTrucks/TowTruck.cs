using Kavrix.Engine;
using Kavrix.Vehicle.DriveSystem;

namespace _Project.Scripts.TowTrucks;

/// <summary>The parts of a tow truck that missions work with: its ramp, its bed, the bed's cue and the drivable truck.</summary>
public sealed class TowTruck : Component
{
    public required TowTruckRamp Ramp { get; init; }
    public required TowArea TowArea { get; init; }
    public required TowAreaRenderer TowAreaRenderer { get; init; }
    public required DrivableVehicle DriveController { get; init; }
}
