using Kavrix.Engine;
using Kavrix.Vehicle.DamageSystem;

namespace Kavrix.Vehicle.PhysicsAdapters;

/// <summary>A car's body damage as the game sees it: the damage handler's value, and an event on every collision.</summary>
public sealed class PhysicsDamageableVehicle : Component, IDamageableVehicle
{
    public required VehicleController vehicle;
    public required DamageHandler damageHandler;

    public event Action? OnDamaged;

    public float Damage
    {
        get => damageHandler.Damage;
        set => damageHandler.Damage = value;
    }

    protected override void OnCreate() => vehicle.Collided += Collided;

    protected override void OnDestroy() => vehicle.Collided -= Collided;

    private void Collided(Collision collision) => OnDamaged?.Invoke();
}
