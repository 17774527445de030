/*
 * Checks the distance, collider, contact point and normal that a vehicle sensor reports for boxes
 * placed around it. The sensor casts a sphere of radius 0.5 along its heading, so a reading needs
 * physics frames to run after the scene is built. An obstacle already touching the sphere reads 0,
 * and one out of range reads infinity with no collider.
 */
using System.Numerics;
using Kavrix.AIVehicle;
using Kavrix.Engine;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Vehicles.AIVehicle;

public class VehicleSensorTests
{
    [Theory]
    [InlineData(0.3f, 0)] // touching the sphere
    [InlineData(1.2f, 0.5f)] // a cast hit nearer than the floor reads the floor
    [InlineData(3, 2)] // the sphere travels 2.5 m, less its radius once more

    [InlineData(200, float.PositiveInfinity)] // beyond the range
    public void The_reading_is_the_free_distance_ahead(float faceAhead, float expected)
    {
        EngineFixture.Start();
        var sensor = new SceneObject("Sensor").Add(new VehicleSensor());
        var wall = new SceneObject("Wall");
        // The box is 1 m deep, so its centre lies half a metre behind the near face. A face at 3 m
        // gives 3 - 0.5 - 0.5 = 2.
        wall.Transform.Position = new Vector3(0, 0, faceAhead + 0.5f);
        var box = wall.Add(new BoxCollider { size = new Vector3(4, 4, 1) });
        EngineFixture.Frames(2, 1 / 50f);
        Assert.Equal(expected, sensor.Distance, 3);
        Assert.Equal(!float.IsPositiveInfinity(expected), sensor.HasDetection);
        Assert.Same(sensor.HasDetection ? box : null, sensor.SensorData.collider);
    }

    [Fact]
    public void The_sensor_sees_past_its_own_car_and_triggers()
    {
        EngineFixture.Start();
        var car = new SceneObject("Car");
        car.Add(new Rigidbody { isKinematic = true });
        // Reaches to z = 2.2, so the sensor at z = 2 sits inside its own car and would read 0 if
        // this collider were not ignored.
        var body = car.Add(new BoxCollider { size = new Vector3(2, 1.4f, 4.4f) });
        var at = car.Child("Front sensor");
        at.Transform.LocalPosition = new Vector3(0, 0, 2);
        var sensor = at.Add(new VehicleSensor { ignoredColliders = [body] });
        var trigger = new SceneObject("Trigger");
        trigger.Transform.Position = new Vector3(0, 0, 4);
        trigger.Add(new BoxCollider { isTrigger = true, size = new Vector3(4, 4, 1) });
        var wall = new SceneObject("Wall");
        wall.Transform.Position = new Vector3(0, 0, 8.5f);
        var box = wall.Add(new BoxCollider { size = new Vector3(4, 4, 1) });
        EngineFixture.Frames(2, 1 / 50f);
        Assert.Same(box, sensor.SensorData.collider);
        // The wall's face is at z = 8, 6 m from the sensor, less 0.5 twice.
        Assert.Equal(5, sensor.Distance, 3);
        Assert.Equal(new Vector3(0, 0, -1), sensor.SensorData.normal);
    }

    [Fact]
    public void A_touching_obstacle_reads_zero_with_its_closest_point()
    {
        EngineFixture.Start();
        var sensor = new SceneObject("Sensor").Add(new VehicleSensor());
        var post = new SceneObject("Post");
        post.Transform.Position = new Vector3(0.8f, 0, 0);
        post.Add(new BoxCollider { size = new Vector3(1, 2, 1) });
        EngineFixture.Frames(2, 1 / 50f);
        var reading = sensor.SensorData;
        Assert.Equal(0, reading.distance);
        Assert.Equal(0.3f, reading.point.X, 3);
        // For a touching obstacle the normal points from the sensor to the obstacle, while a cast
        // hit has one facing back.
        Assert.Equal(Vector3.UnitX, reading.normal);
    }
}
