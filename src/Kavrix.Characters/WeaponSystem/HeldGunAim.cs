using Kavrix.Engine;

namespace Kavrix.WeaponSystem;

/// <summary>
/// Points a gun held in an animated hand at its crosshair's aim point once the animation has posed the hand, so
/// that a shot at the start of the next frame leaves along the line the crosshair found, recoil or sway aside.
/// </summary>
public sealed class HeldGunAim : Component
{
    public required WeaponCrosshair crosshair;

    protected override void OnAfterFrame()
    {
        if (crosshair.Enabled) transform.LookAt(crosshair.AimPoint);
    }
}
