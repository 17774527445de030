/*
 * Builds the scene the driving tests share and advances it in fixed steps. Floor and Car derive
 * the same tilt from a slope, so a car given the floor's slope stands flush on it. Seconds then
 * moves the simulation on, and Heading and Up read the resulting attitude from the car's rigid
 * body.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Tests.Engine.Driving;

/// <summary>A rear-driven sedan of 1,450 kg on a wide floor, for the driving tests.</summary>
internal static class DrivingFixture
{
    public const float Step = 0.02f;

    public static SceneObject Floor(float slope = 0)
    {
        // The negative angle makes a positive slope rise towards +Z: 0.1 lifts the floor 0.1 m for
        // each metre along +Z in plan.
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.Atan(slope));
        var floor = new SceneObject("Floor");
        // The box is 1 m thick, so sinking its centre by half a metre along its own normal keeps
        // the top face passing through the world origin at any slope.
        floor.Transform.SetPositionAndRotation(Vector3.Transform(new Vector3(0, -0.5f, 0), tilt), tilt);
        floor.Add(new BoxCollider { size = new Vector3(2000, 1, 2000) });
        return floor;
    }

    /// <summary>A car standing at a point with its nose along a heading in degrees, leaning with the floor.</summary>
    public static VehicleController Car(Vector3 at, float heading = 0, float slope = 0)
    {
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.Atan(slope));
        var root = new SceneObject("Car");
        // The right-hand factor applies first: the car turns about its own vertical, then leans
        // with the floor.
        var rotation = tilt * Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading * MathF.PI / 180);
        root.Transform.SetPositionAndRotation(at + Vector3.Transform(new Vector3(0, 0.52f, 0), tilt), rotation);
        root.Add(new BoxCollider { size = new Vector3(1.8f, 1.2f, 4.6f), center = new Vector3(0, 0.48f, 0) });
        var body = root.Add(new Rigidbody { mass = 1450, continuousCollision = true });
        foreach (var (x, z) in new[] { (-0.8f, 1.4f), (0.8f, 1.4f), (-0.8f, -1.35f), (0.8f, -1.35f) })
        {
            var front = z > 0;
            var wheel = root.Child(front ? "Front wheel" : "Rear wheel");
            wheel.Transform.LocalPosition = new Vector3(x, 0, z);
            wheel.Add(new WheelController { steerable = front, driven = !front, handbraked = !front });
        }
        return root.Add(new VehicleController { body = body });
    }

    /// <summary>
    /// Runs at least one step for any positive time, and the callback sees the state after each
    /// step. Seconds(Step) is exactly one step, which the polling loops rely on.
    /// </summary>
    public static void Seconds(float seconds, Action? each = null)
    {
        for (var t = 0f; t < seconds; t += Step)
        {
            Application.Step(Step);
            each?.Invoke();
        }
    }

    /// <summary>
    /// Gives degrees in -180 to 180: 0 along +Z, 90 along +X.
    /// </summary>
    public static float Heading(VehicleController car)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, car.body!.Rotation);
        return MathF.Atan2(forward.X, forward.Z) * 180 / MathF.PI;
    }

    /// <summary>
    /// The cosine of the lean: 1 upright, 0 on its side, negative when overturned.
    /// </summary>
    public static float Up(VehicleController car) => Vector3.Transform(Vector3.UnitY, car.body!.Rotation).Y;
}
