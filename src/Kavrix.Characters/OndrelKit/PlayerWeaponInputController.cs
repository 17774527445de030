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
        if (cameraManager.IsAimCameraActive)
        {
            gunManager.ActiveGun!.FireTrigger.Pull();
            return;
        }
        // Fired from the hip, the gun is first brought onto the crosshair, a frame later; pulled at once it would
        // shoot wherever the walking hand happened to point, into the ground at the officer's feet.
        cameraManager.SetAimCamera(true);
        StartRoutine(PullOnceAimed());
    }

    private System.Collections.IEnumerator PullOnceAimed()
    {
        yield return null;
        yield return null;
        if (!gunManager.HasActiveGun || !cameraManager.IsAimCameraActive) yield break;
        var trigger = gunManager.ActiveGun!.FireTrigger;
        trigger.Pull();
        // A click let go before the gun came up still fires once, and no more.
        if (!inputActions!.Weapon.Fire.IsPressed()) trigger.Release();
    }

    private void StopFire(ActionContext context)
    {
        if (gunManager.HasActiveGun) gunManager.ActiveGun!.FireTrigger.Release();
    }
}
