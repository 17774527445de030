using Kavrix.Engine;

namespace Kavrix.DamageSystem;

/// <summary>Something a damager can hurt.</summary>
public interface IDamageable
{
    DamageableType? Type { get; }
    SurfaceType? SurfaceType { get; }
    void TakeDamage(IDamager damager, Damage damage);
}

/// <summary>Something that hurts: a round, a colliding body.</summary>
public interface IDamager
{
    void Damage(IDamageable damageable, Damage damage);
}

/// <summary>Says which damagers may hurt a collider; compared by identity.</summary>
public sealed class DamageableType : DataAsset;

/// <summary>Says which particle marks a hit on a collider; compared by identity.</summary>
public sealed class SurfaceType : DataAsset;
