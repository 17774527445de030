using Kavrix.DamageSystem;
using Kavrix.HealthSystem;

namespace _Project.Scripts.Characters;

/// <summary>A hit zone of a person, such as the head, that takes a multiple of each hit off the person's health.</summary>
public sealed class DamageableCharacterCollider : DamageableCollider
{
    public float damageMultiplier = 1;
    public required Health characterHealth;

    public override void TakeDamage(IDamager damager, Damage damage)
    {
        base.TakeDamage(damager, damage);
        characterHealth.Decrease(damageMultiplier * damage.Value);
    }
}
