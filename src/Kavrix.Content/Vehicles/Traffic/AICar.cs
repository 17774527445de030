using Kavrix.AIVehicle;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>A car built with an AI driver at its wheel: the car's parts, the driver and its two sensors.</summary>
public sealed record AICar(PhysicalCar Car, PhysicsAIVehicleController Driver, VehicleSensor Front, VehicleSensor Rear)
{
    public SceneObject Root => Car.Root;
}
