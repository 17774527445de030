using Kavrix.Engine;
using Kavrix.Vehicle.DirtIntegration;

namespace Kavrix.Vehicle.PhysicsAdapters;

/// <summary>Holds the car on its handbrake while it is washed, then hands the controls back to the player.</summary>
public sealed class PhysicsWashableVehicle : Component
{
    public required WashableVehicle vehicle;
    public required VehicleController controller;

    protected override void OnCreate()
    {
        vehicle.OnWashStarted += WashStarted;
        vehicle.OnWashStopped += WashStopped;
    }

    protected override void OnDestroy()
    {
        vehicle.OnWashStarted -= WashStarted;
        vehicle.OnWashStopped -= WashStopped;
    }

    private void WashStarted()
    {
        controller.collectInput = false;
        controller.Handbrake = 1;
    }

    private void WashStopped() => controller.collectInput = true;
}
