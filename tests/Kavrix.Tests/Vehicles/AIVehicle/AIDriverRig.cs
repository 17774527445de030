using System.Numerics;
using Kavrix.AIVehicle;
using Kavrix.Engine;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Vehicles.AIVehicle;

/// <summary>A driver with no car: the speed and steer angle are set by the test, and every input sent is kept.</summary>
internal sealed class TestDriver : AIVehicleController
{
    public float speed;
    public float maxSteerAngle = 40;
    public readonly List<(float Throttle, float Brake, float Steering)> sent = [];

    public override float Speed => speed;

    public override float MaxSteerangle => maxSteerAngle;

    protected override void UpdateInput(float throttle, float brake, float steering) =>
        sent.Add((throttle, brake, steering));
}

/// <summary>A driver at the origin facing +Z, with its states and both sensors, in an otherwise empty world.</summary>
internal sealed record AIDriverRig(TestDriver Driver, AIVehicleFollowState Follow, AIVehicleBackwardMoveState Backward)
{
    public const float Frame = 1 / 50f;

    public AIVehicleStateManager States => Driver.StateManager;

    public static AIDriverRig Start(Action<TestDriver>? beforeFirstFrame = null)
    {
        EngineFixture.Start();
        var root = new SceneObject("AI car");
        var front = Sensor(root, "Front sensor", new Vector3(0, 0.5f, 2), 0);
        var rear = Sensor(root, "Rear sensor", new Vector3(0, 0.5f, -2), 180);
        var idle = root.Add(new AIVehicleIdleState());
        var follow = root.Add(new AIVehicleFollowState());
        var backward = root.Add(new AIVehicleBackwardMoveState());
        var states = root.Add(new AIVehicleStateManager { initialState = idle, states = [idle, follow, backward] });
        var driver = root.Add(new TestDriver
        {
            VehiclePivot = root.Transform,
            VehicleSteerPivot = root.Transform,
            StateManager = states,
            FrontSensor = front,
            RearSensor = rear,
        });
        beforeFirstFrame?.Invoke(driver);
        return new AIDriverRig(driver, follow, backward);
    }

    public static Transform Marker(Vector3 at)
    {
        var marker = new SceneObject("Marker").Transform;
        marker.Position = at;
        return marker;
    }

    /// <summary>A solid box whose near face is a given distance ahead of a point along +Z.</summary>
    public static SceneObject Wall(float nearFaceZ)
    {
        var wall = new SceneObject("Wall");
        wall.Transform.Position = new Vector3(0, 0.5f, nearFaceZ + 0.5f);
        wall.Add(new BoxCollider { size = new Vector3(6, 1, 1) });
        return wall;
    }

    public void Frames(int count, float dt = Frame) => EngineFixture.Frames(count, dt);

    private static VehicleSensor Sensor(SceneObject root, string name, Vector3 at, float yaw)
    {
        var o = root.Child(name);
        o.Transform.LocalPosition = at;
        o.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * Angles.DegreesToRadians);
        return o.Add(new VehicleSensor { sensorRange = 50 });
    }
}
