using Kavrix.Engine;

namespace Kavrix.DamageSystem;

public delegate void DamageCallback(IDamager damager, Damage damage);

/// <summary>Marks a collider as hurtable: it raises its own event for every hit that reaches it.</summary>
public class DamageableCollider : Component, IDamageable
{
    private DamageableType? type;
    private SurfaceType? surfaceType;

    public virtual DamageableType? Type { get => type; init => type = value; }
    public virtual SurfaceType? SurfaceType { get => surfaceType; init => surfaceType = value; }

    public event DamageCallback? OnDamage;

    public virtual void TakeDamage(IDamager damager, Damage damage) => OnDamage?.Invoke(damager, damage);
}
