using Kavrix.Engine;

namespace Kavrix.WeaponSystem;

/// <summary>Works a gun straight from the keyboard, for trying guns out: left Control fires, R reloads, E chambers.</summary>
public sealed class GunInputs : Component
{
    public required Gun gun;

    protected override void OnFrame()
    {
        if (Keyboard.Current is not { } keyboard) return;
        var fire = keyboard[Key.LeftCtrl];
        if (fire.WasPressedThisFrame) gun.FireTrigger.Pull();
        if (fire.WasReleasedThisFrame) gun.FireTrigger.Release();
        if (keyboard[Key.R].WasPressedThisFrame) gun.Magazine.ReloadAll();
        if (keyboard[Key.E].WasPressedThisFrame) gun.BulletPusher.StartPush();
    }
}
