using Kavrix.Engine;
using Kavrix.Vehicle;
using Kavrix.Vehicle.PhysicsAdapters;

namespace Kavrix.Tests.Vehicles;

/// <summary>What a car needs to be damaged and repaired: the platform's handler, the adapter, the repairable car and the smoke.</summary>
internal static class DamageRig
{
    public static (PhysicsDamageableVehicle damage, PlayerRepairableVehicle repairable, ParticleSystem smoke) Add(
        SceneObject car, float damage)
    {
        var controller = car.GetComponent<VehicleController>() ?? car.Add(new VehicleController());
        var handler = car.Add(new DamageHandler { Damage = damage });
        var damageable = car.Add(new PhysicsDamageableVehicle { vehicle = controller, damageHandler = handler });
        var repairable = car.Add(new PlayerRepairableVehicle { vehicle = damageable });
        var smoke = car.Child("Smoke").Add(new ParticleSystem { startColor = new Color(0.3f, 0.3f, 0.3f, 0.8f) });
        car.Add(new VehicleSmokeController { particle = smoke, damageableVehicle = damageable });
        return (damageable, repairable, smoke);
    }

    /// <summary>Tells the car it hit something, as the physics would.</summary>
    public static void Collide(SceneObject car) =>
        Contacts.SendCollision(car, Contacts.Phase.Enter, new Collision { Collider = car.GetComponent<Collider>()! });
}
