using Kavrix.DetectorSystem;
using Kavrix.Engine;
using Kavrix.SOArchitecture;

namespace Kavrix.Content;

/// <summary>
/// What missions reach the world's tow truck by: the tag its body collider carries for type detectors, and the
/// shared references its ramp and bed cue register themselves in.
/// </summary>
public sealed class TowTruckAssets
{
    private static TowTruckAssets? current;

    static TowTruckAssets() => Statics.OnReset(() => current = null);

    private TowTruckAssets()
    {
    }

    public static TowTruckAssets Current => current ??= new TowTruckAssets();

    public DetectableType TowTruckTag { get; } = new() { name = "TowTruck" };

    public ObjectReferenceSO Ramp { get; } = new() { name = "TowTruckRamp" };

    public ObjectReferenceSO BedCue { get; } = new() { name = "TowAreaRenderer" };
}
