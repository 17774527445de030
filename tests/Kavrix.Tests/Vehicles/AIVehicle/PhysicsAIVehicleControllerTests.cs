/*
 * Drives a real physics car with the AI controller and checks what the controller takes from the
 * car and gives back. The car, its three states, their manager and both sensors are assembled in
 * the start callback, before the first frame. StartFollow switches the car on with a gearbox that
 * waits for shift input and pedals that do not swap in reverse; StopFollow restores both settings
 * and switches the car off.
 */
using System.Numerics;
using Kavrix.AIVehicle;
using Kavrix.Engine;
using Kavrix.Tests.Engine;
using Kavrix.Tests.Engine.Driving;
using static Kavrix.Tests.Vehicles.AIVehicle.AIDriverRig;

namespace Kavrix.Tests.Vehicles.AIVehicle;

public sealed class PhysicsAIVehicleControllerTests : IDisposable
{
    public void Dispose() => Application.Shutdown();

    [Fact]
    public void Following_takes_the_gearbox_and_pedals_over_and_stopping_gives_the_cars_own_settings_back()
    {
        VehicleController car = null!;
        PhysicsAIVehicleController driver = null!;
        EngineFixture.Start(_ =>
        {
            DrivingFixture.Floor();
            car = DrivingFixture.Car(new Vector3(0, 0, -900));
            var root = car.sceneObject;
            // Both sensors ignore the car's own body, which they would otherwise report as an
            // obstacle.
            Collider[] own = [root.GetComponent<BoxCollider>()!];
            var idle = root.Add(new AIVehicleIdleState());
            var follow = root.Add(new AIVehicleFollowState());
            var backward = root.Add(new AIVehicleBackwardMoveState());
            var states = root.Add(new AIVehicleStateManager { initialState = idle, states = [idle, follow, backward] });
            driver = root.Add(new PhysicsAIVehicleController
            {
                vehicle = car,
                VehiclePivot = root.Transform,
                VehicleSteerPivot = root.Transform,
                StateManager = states,
                FrontSensor = Sensor(root, "Front sensor", 2.8f, 0, own),
                RearSensor = Sensor(root, "Rear sensor", -2.8f, 180, own),
            });
        });
        // Lets the idle driver settle: without a path the car is kept disabled.
        DrivingFixture.Seconds(0.5f);
        Assert.False(car.Enabled);

        driver.StartFollow(new DirectlyNavigator(car.transform, Marker(new Vector3(0, 0, -700)), 50, 1));
        Assert.Equal(TransmissionShiftType.RequireShiftInput, car.transmission.shiftType);
        Assert.False(car.swapThrottleAndBrakeInReverse);
        Assert.False(car.collectInput);
        Assert.True(car.Enabled);
        // Proves that the car really moves under these settings, not only that the flags are set.
        DrivingFixture.Seconds(2);
        Assert.True(car.Speed > 1, $"driving at {car.Speed}");

        driver.StopFollow();
        Assert.Equal(TransmissionShiftType.Automatic, car.transmission.shiftType);
        Assert.True(car.swapThrottleAndBrakeInReverse);
        Assert.False(car.collectInput);
        Assert.False(car.Enabled);
    }

    /// <summary>A sensor clear of the car's body and of the floor, looking along or against the car's heading.</summary>
    private static VehicleSensor Sensor(SceneObject car, string name, float z, float yaw, Collider[] ignored)
    {
        // A height of 1 m keeps the sensing sphere, 0.5 m in radius, off the floor; a yaw of 180
        // turns the rear sensor backwards.
        var sensor = car.Child(name);
        sensor.Transform.LocalPosition = new Vector3(0, 1, z);
        sensor.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * Angles.DegreesToRadians);
        return sensor.Add(new VehicleSensor { ignoredColliders = ignored });
    }
}
