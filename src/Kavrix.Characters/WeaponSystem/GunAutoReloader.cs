using Kavrix.Engine;

namespace Kavrix.WeaponSystem;

/// <summary>Reloads a live gun in full as soon as it has no round left, neither in the magazine nor chambered.</summary>
public sealed class GunAutoReloader : Component
{
    public required Gun gun;

    protected override void OnCreate()
    {
        gun.OnActive += Check;
        gun.Barrel.OnBulletFire += AfterShot;
    }

    protected override void OnFirstFrame() => Check();

    protected override void OnDestroy()
    {
        gun.OnActive -= Check;
        gun.Barrel.OnBulletFire -= AfterShot;
    }

    private void AfterShot(Bullet bullet) => Check();

    private void Check()
    {
        var magazine = gun.Magazine;
        if (gun.Enabled && magazine.BulletCount <= 0 && !gun.Barrel.HasBullet()) magazine.Reload(magazine.BulletCapacity);
    }
}
