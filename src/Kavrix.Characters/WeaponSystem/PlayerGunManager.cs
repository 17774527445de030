/*
 * Makes the player's current gun active while the aim camera is on and inactive otherwise. A spawn
 * announced by the weapon group replaces ActiveGun; that and a change of camera mode both end in
 * UpdateGun, which reads the camera's state afresh.
 */
using Kavrix.CharacterControllerKit;
using Kavrix.Engine;

namespace Kavrix.WeaponSystem;

/// <summary>Knows the player's gun, and keeps it live exactly while the player aims.</summary>
public sealed class PlayerGunManager : Component
{
    public required CharacterCameraManager cameraManager;
    public required WeaponSpawnerGroup weaponSpawnerGroup;

    public Gun? ActiveGun { get; private set; }

    public bool HasActiveGun => ActiveGun.OrNull() != null;

    protected override void OnCreate()
    {
        cameraManager.OnCameraModeChanged += UpdateGun;
        weaponSpawnerGroup.OnWeaponChanged += WeaponChanged;
        // A weapon spawned before this subscription raised its event unheard, so it is taken up
        // here by hand.
        if (weaponSpawnerGroup.LastSpawnedWeapon.OrNull() is { } weapon) WeaponChanged(weapon);
    }

    protected override void OnDestroy()
    {
        cameraManager.OnCameraModeChanged -= UpdateGun;
        weaponSpawnerGroup.OnWeaponChanged -= WeaponChanged;
    }

    private void WeaponChanged(SceneObject weapon)
    {
        ActiveGun = weapon.GetComponent<Gun>();
        UpdateGun();
    }

    private void UpdateGun()
    {
        if (HasActiveGun) ActiveGun!.SetActive(cameraManager.IsAimCameraActive);
    }
}
