namespace Kavrix.Vehicle.DamageSystem;

/// <summary>A car whose body damage runs from 0 (as new) to 1 (wrecked).</summary>
public interface IDamageableVehicle
{
    float Damage { get; set; }

    /// <summary>Raised on every collision of the car.</summary>
    event Action? OnDamaged;
}
