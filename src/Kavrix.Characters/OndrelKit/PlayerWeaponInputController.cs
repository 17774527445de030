using Kavrix.CharacterControllerKit;
using Kavrix.Engine;
using Kavrix.WeaponSystem;

namespace Kavrix.OndrelKit;

/// <summary>
/// The player's gun controls: aim toggles aim mode, fire aims first when needed and then pulls, release lets go,
/// reload fills the magazine. Nothing happens while the player holds no gun, and a free mouse works the interface
/// alone: its clicks on a button never aim or fire.
/// </summary>
public sealed class PlayerWeaponInputController : Component
{
    public required PlayerGunManager gunManager;
    public required CharacterCameraManager cameraManager;

    public PlayerWeaponInputActions? inputActions { get; private set; }

    protected override void OnCreate()
    {
        inputActions = new PlayerWeaponInputActions();
        inputActions.Enable();
    }

    protected override void OnEnable()
    {
        var weapon = inputActions!.Weapon;
        weapon.Aim.Performed += Aim;
        weapon.Reload.Performed += Reload;
        weapon.Fire.Performed += Fire;
        weapon.Fire.Canceled += StopFire;
    }

    protected override void OnDisable()
    {
        var weapon = inputActions!.Weapon;
        weapon.Aim.Performed -= Aim;
        weapon.Reload.Performed -= Reload;
        weapon.Fire.Performed -= Fire;
        weapon.Fire.Canceled -= StopFire;
    }

    protected override void OnDestroy() => inputActions?.Dispose();

    private static bool FromFreeMouse(ActionContext context) =>
        context.Control?.Device is Mouse && !Cursor.MouseActsOnGame;

    private void Aim(ActionContext context)
    {
        if (gunManager.HasActiveGun && !FromFreeMouse(context)) cameraManager.SetAimCamera(!cameraManager.IsAimCameraActive);
    }

    private void Reload(ActionContext context)
    {
        if (gunManager.HasActiveGun) gunManager.ActiveGun!.Magazine.ReloadAll();
    }

    private void Fire(ActionContext context)
    {
        if (!gunManager.HasActiveGun || FromFreeMouse(context)) return;
        if (!cameraManager.IsAimCameraActive) cameraManager.SetAimCamera(true);
        gunManager.ActiveGun!.FireTrigger.Pull();
    }

    private void StopFire(ActionContext context)
    {
        if (gunManager.HasActiveGun) gunManager.ActiveGun!.FireTrigger.Release();
    }
}
