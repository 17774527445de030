using System.Numerics;
using Kavrix.AIVehicle;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// Puts an AI driver into a car from the car builder: the state machine and its three states, the driver bound to
/// the car's controller, a front sensor at the nose that turns with the wheels and a rear sensor at the tail, both
/// blind to the car's own body.
/// </summary>
public static class AICarBuilder
{
    /// <summary>Metres above the ground the sensors sit: clear of kerbs and road, low enough for another car's bumper.</summary>
    public const float SensorHeight = 0.85f;

    public const float SensorRadius = 0.5f;

    /// <summary>The front sensor turns further than the wheels, to look round a bend before the car is in it.</summary>
    public const float FrontSteerMultiplier = 0.3f;

    /// <summary>A template of the car with its driver; instantiate it at a point on the ground.</summary>
    public static Template Template(CarModel model, CarSetup setup) =>
        new(setup.Name, root => Assemble(root, model, setup));

    /// <summary>A car with its driver standing at a point on the ground with its nose along a heading in degrees.</summary>
    public static AICar Build(CarModel model, CarSetup setup, Vector3 ground, float heading = 0)
    {
        var root = new SceneObject(setup.Name);
        root.Transform.SetPositionAndRotation(ground, Quaternion.CreateFromAxisAngle(Vector3.UnitY,
            heading * Angles.DegreesToRadians));
        return Assemble(root, model, setup);
    }

    /// <summary>The car and driver built here, from the car's root.</summary>
    public static AICar PartsOf(SceneObject root) =>
        root.GetComponent<AICarParts>()?.car ??
        throw new ArgumentException($"'{root.Name}' is not a car with an AI driver.", nameof(root));

    /// <summary>Builds the car and its driver on an object standing where its wheels touch the ground.</summary>
    public static AICar Assemble(SceneObject root, CarModel model, CarSetup setup)
    {
        var car = PhysicalCarBuilder.Assemble(root, model, setup);
        var shape = model.Shape;
        var sensorY = SensorHeight - setup.CentreHeight;

        var front = Sensor(root.Child("Front sensor"), new Vector3(0, sensorY, shape.Front), 0, car);
        var rear = Sensor(root.Child("Rear sensor"), new Vector3(0, sensorY, shape.Rear), 180, car);
        var steerPivot = root.Child("Steer pivot");
        steerPivot.Transform.LocalPosition = new Vector3(0, 0, shape.FrontAxle);

        var driverObject = root.Child("Driver");
        var idle = driverObject.Add(new AIVehicleIdleState());
        var follow = driverObject.Add(new AIVehicleFollowState());
        var backward = driverObject.Add(new AIVehicleBackwardMoveState());
        var states = driverObject.Add(new AIVehicleStateManager
        {
            initialState = idle,
            states = [idle, follow, backward],
        });
        var driver = driverObject.Add(new PhysicsAIVehicleController
        {
            vehicle = car.Controller,
            VehiclePivot = root.Transform,
            VehicleSteerPivot = steerPivot.Transform,
            StateManager = states,
            FrontSensor = front,
            RearSensor = rear,
        });
        idle.Vehicle = follow.Vehicle = backward.Vehicle = driver;
        front.sceneObject.Add(new SteerableVehicleSensor { aiVehicle = driver, steerMultiplier = FrontSteerMultiplier });
        var ai = new AICar(car, driver, front, rear);
        root.Add(new AICarParts { car = ai });
        return ai;
    }

    private static VehicleSensor Sensor(SceneObject at, Vector3 local, float yaw, PhysicalCar car)
    {
        at.Transform.LocalPosition = local;
        at.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * Angles.DegreesToRadians);
        return at.Add(new VehicleSensor { sensorRadius = SensorRadius, ignoredColliders = [car.BodyCollider] });
    }
}
