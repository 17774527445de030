using Kavrix.Engine;
using Kavrix.SOArchitecture;

namespace _Project.Scripts.TowTrucks;

/// <summary>Works a tow truck's ramp through a link, so that a scene without the truck can open and close it.</summary>
public sealed class TowTruckRampRef : Component, ITowTruckRamp
{
    public Reference<TowTruckRamp> towTruckRamp = new();

    public bool IsOpened => Ramp?.IsOpened ?? false;

    public void Open() => Ramp?.Open();

    public void Close() => Ramp?.Close();

    private TowTruckRamp? Ramp => towTruckRamp.Get().OrNull();
}
