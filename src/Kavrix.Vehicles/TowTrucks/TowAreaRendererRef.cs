using Kavrix.Engine;
using Kavrix.SOArchitecture;

namespace _Project.Scripts.TowTrucks;

/// <summary>Shows or hides a tow truck's bed cue through a link, so that a scene without the truck can do it.</summary>
public sealed class TowAreaRendererRef : Component, ITowAreaRenderer
{
    public Reference<TowAreaRenderer> towAreaRenderer = new();

    public void SetVisibility(bool visible) => towAreaRenderer.Get().OrNull()?.SetVisibility(visible);
}
