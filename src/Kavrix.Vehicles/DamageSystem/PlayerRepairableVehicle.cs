using Kavrix.Vehicle.DamageSystem;

namespace Kavrix.Vehicle;

/// <summary>The player's car as a repairable car. Its damage is not kept, so it starts undamaged every run.</summary>
public sealed class PlayerRepairableVehicle : RepairableVehicle
{
    public VehicleSpawner? vehicleSpawner;

    public void SaveDamage() { }

    protected override void OnCreate()
    {
        vehicleSpawner = sceneObject.GetComponentInParent<VehicleSpawner>();
        vehicle.OnDamaged += SaveDamage;
    }

    protected override void OnDestroy() => vehicle.OnDamaged -= SaveDamage;

    protected override void OnRepaired() { }
}
