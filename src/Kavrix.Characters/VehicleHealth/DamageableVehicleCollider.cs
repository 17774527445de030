using Kavrix.DamageSystem;
using Kavrix.HealthSystem;

namespace Kavrix.Vehicle.HealthIntegration;

/// <summary>A hit zone of a vehicle that takes a multiple of each hit off the vehicle's health.</summary>
public sealed class DamageableVehicleCollider : DamageableCollider
{
    public float damageMultiplier = 1;
    public required Health vehicleHealth;

    public override void TakeDamage(IDamager damager, Damage damage)
    {
        base.TakeDamage(damager, damage);
        vehicleHealth.Decrease(damageMultiplier * damage.Value);
    }
}
