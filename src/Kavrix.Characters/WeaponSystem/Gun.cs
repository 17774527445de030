/*
 * Joins the parts of one gun and switches them through their Enabled flags. SetActive sets the
 * four parts first and the gun itself last, and the gun's own enable and disable callbacks then
 * raise OnActive or OnInactive.
 */
using Kavrix.Engine;

namespace Kavrix.WeaponSystem;

/// <summary>A gun made of parts (magazine, pusher, barrel, trigger) that are switched on and off together.</summary>
public sealed class Gun : Component
{
    public required GunBarrel barrel;
    public required GunMagazine magazine;
    public required GunFireTrigger fireTrigger;
    public required GunBulletPusher bulletPusher;

    public GunBarrel Barrel => barrel;
    public GunMagazine Magazine => magazine;
    public GunFireTrigger FireTrigger => fireTrigger;
    public GunBulletPusher BulletPusher => bulletPusher;

    public bool IsActive => Enabled;

    public event Action? OnActive;
    public event Action? OnInactive;

    public void SetActive(bool isActive)
    {
        fireTrigger.Enabled = isActive;
        magazine.Enabled = isActive;
        bulletPusher.Enabled = isActive;
        barrel.Enabled = isActive;
        // Set last so that listeners, such as an ammo check, find the parts already switched.
        Enabled = isActive;
    }

    protected override void OnEnable() => OnActive?.Invoke();

    protected override void OnDisable() => OnInactive?.Invoke();
}
