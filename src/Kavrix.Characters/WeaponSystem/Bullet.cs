using Kavrix.Engine;

namespace Kavrix.WeaponSystem;

/// <summary>Anything a gun can load.</summary>
public interface IAmmo;

/// <summary>A round that is shot as a whole.</summary>
public interface IBullet : IAmmo
{
    void Shot(float force);
}

/// <summary>The projectile part of a round.</summary>
public interface IBulletCore
{
    void Fire(float force);
}

/// <summary>A fired round: its cores fly and hurt, its shells are thrown aside.</summary>
public class Bullet : Component, IBullet
{
    public BulletShell[] bulletShells = [];
    public BulletCore[] bulletCores = [];

    /// <summary>Remove the round's object <see cref="duration"/> seconds after the shot.</summary>
    public bool autoDestroy;

    public float duration;

    public virtual void Shot(float force)
    {
        foreach (var shell in bulletShells) shell.ThrowCase();
        foreach (var core in bulletCores) core.Fire(force);
        if (autoDestroy) sceneObject.Destroy(duration);
    }
}
