using Kavrix.Engine;
using Kavrix.Vehicle.DirtSystem;

namespace Kavrix.Vehicle.PhysicsAdapters;

/// <summary>Makes a car dirtier every frame in proportion to its speed; a standing car keeps its level.</summary>
public sealed class PhysicsDirtableVehicle : Component
{
    /// <summary>Dirt per metre driven at a speed factor of 1: 20 m/s for 500 s takes a clean car to fully dirty.</summary>
    public const float DirtSpeedFactor = 0.0001f;

    public required VehicleController vehicle;

    private DirtableVehicle? dirtable;

    public float dirtinessSpeed { get; set; } = 1;

    protected override void OnCreate() => dirtable = GetComponent<DirtableVehicle>();

    protected override void OnFrame()
    {
        if (dirtable == null) return;
        var speed = MathF.Abs(vehicle.Speed);
        dirtable.SetDirtAmount(dirtable.GetDirtAmount() + speed * DirtSpeedFactor * dirtinessSpeed * Time.Delta);
    }
}
