/*
 * Keeps at most one round between PushBullet and FireBullet. A pushed round is deactivated and
 * parented to the barrel point; firing detaches it at its world pose, wakes it, shoots it and then
 * raises OnBulletFire.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.WeaponSystem;

public delegate void BulletPushCallback(Bullet bullet);

public delegate void BulletFireCallback(Bullet bullet);

/// <summary>Holds the one chambered round, asleep at its point, and fires it.</summary>
public sealed class GunBarrel : Component
{
    public float fireForce = 0.1f;
    public required Transform barrelPoint;

    private Bullet? bullet;

    public event BulletPushCallback? OnBulletPush;
    public event BulletFireCallback? OnBulletFire;

    public bool HasBullet() => bullet.OrNull() != null;

    public Bullet? GetBullet() => HasBullet() ? bullet : null;

    public void PushBullet(Bullet round)
    {
        bullet = round;
        round.sceneObject.SetActive(false);
        round.transform.SetParent(barrelPoint, keepWorldPose: false);
        round.transform.LocalPosition = Vector3.Zero;
        round.transform.LocalRotation = Quaternion.Identity;
        OnBulletPush?.Invoke(round);
    }

    public void FireBullet()
    {
        if (!HasBullet())
        {
            Log.Warning("There is no bullet in barrel", this);
            return;
        }
        var round = bullet!;
        // Emptied before the event, because GunBulletPusher answers it with StartPush, which
        // refuses while a round is chambered.
        bullet = null;
        var shooter = transform.Root;
        // Must precede Shot, since a core casts its ray at once and skips hits under the shooter.
        foreach (var core in round.bulletCores) core.shooter = shooter;
        round.transform.SetParent(null, keepWorldPose: true);
        round.sceneObject.SetActive(true);
        round.Shot(fireForce);
        OnBulletFire?.Invoke(round);
    }

    public void DestroyBullet()
    {
        if (HasBullet()) bullet!.sceneObject.Destroy();
        bullet = null;
    }
}
