using Kavrix.Engine;
using Kavrix.HealthSystem;
using Kavrix.WeaponSystem;

namespace _Project.Scripts.Enemy;

/// <summary>Reloads an enemy's gun when its magazine runs dry, and keeps the gun off while the enemy is dead.</summary>
public sealed class AIWeaponManager : Component
{
    public required Gun gun;
    public required Health health;

    protected override void OnCreate()
    {
        gun.Barrel.OnBulletFire += AfterShot;
        health.OnRevive += Revived;
        health.OnHealthZero += Died;
    }

    protected override void OnDestroy()
    {
        gun.Barrel.OnBulletFire -= AfterShot;
        health.OnRevive -= Revived;
        health.OnHealthZero -= Died;
    }

    private void AfterShot(Bullet bullet)
    {
        if (!gun.Magazine.HasBullet()) gun.Magazine.ReloadAll();
    }

    private void Revived() => gun.SetActive(true);

    private void Died() => gun.SetActive(false);
}
