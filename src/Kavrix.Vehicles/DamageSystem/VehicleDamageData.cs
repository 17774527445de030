using Kavrix.QuickDatabase;

namespace Kavrix.Vehicle.DamageSystem;

/// <summary>A car's saved damage. Damage is not kept between runs, so the game never writes it.</summary>
public sealed class VehicleDamageData : ScriptableDataObject
{
    public float damage;

    public float GetDamage() => damage;

    public void SetDamage(float damage)
    {
        this.damage = damage;
        this.Save();
    }
}
