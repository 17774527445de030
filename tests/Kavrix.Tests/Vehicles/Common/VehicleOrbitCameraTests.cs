/*
 * Checks the orbit camera's yaw, pitch and zoom on a driving car and on a bare object. Input
 * changes target values at once, within limits, and the shown yaw and distance follow over the
 * next frames. Target yaw is relative to the car, while current yaw is in world space. After a
 * spell without input the target yaw returns to 0, but only while the car drives forward fast
 * enough.
 */
using System.Numerics;
using Kavrix.Engine;
using Kavrix.Tests.Engine;
using Kavrix.Tests.Engine.Driving;
using Kavrix.Vehicle;

namespace Kavrix.Tests.Vehicles.Common;

public sealed class VehicleOrbitCameraTests : IDisposable
{
    public void Dispose() => Application.Shutdown();

    private static (VehicleOrbitCamera camera, ThirdPersonFollow follow, Transform target) Camera(SceneObject on)
    {
        var target = on.Child("Camera target").Transform;
        var cameraObject = on.Child("Camera");
        cameraObject.Add(new VirtualCamera { follow = target });
        var follow = cameraObject.Add(new ThirdPersonFollow());
        return (cameraObject.Add(new VehicleOrbitCamera()), follow, target);
    }

    [Fact]
    public void A_turned_camera_swings_back_behind_the_car_once_it_is_left_alone_while_the_car_drives_forward()
    {
        VehicleController car = null!;
        EngineFixture.Start(_ =>
        {
            DrivingFixture.Floor();
            car = DrivingFixture.Car(new Vector3(0, 0, -900), heading: 30);
        });
        var (camera, _, target) = Camera(car.sceneObject);
        camera.Rotate(new Vector2(90, 0));
        DrivingFixture.Seconds(DrivingFixture.Step);
        camera.Rotate(Vector2.Zero);
        Assert.Equal(90, camera.TargetYaw);
        DrivingFixture.Seconds(3);
        // The car stands still, so even 3 s without input do not bring the camera back.
        Assert.Equal(90, camera.TargetYaw);
        // Heading 30 plus the turn of 90 gives 120 in world space.
        Assert.InRange(Angles.DeltaAngle(camera.CurrentYaw, 120), -0.5f, 0.5f);

        car.Throttle = 1;
        // A small new turn restarts the wait, so the delay is measured from here: nothing after
        // 1.4 s, back to 0 by about 1.6 s.
        camera.Rotate(new Vector2(0.5f, 0));
        DrivingFixture.Seconds(DrivingFixture.Step);
        camera.Rotate(Vector2.Zero);
        DrivingFixture.Seconds(1.4f);
        // Without enough speed the next check would pass for the wrong reason.
        Assert.True(car.Speed > VehicleOrbitCamera.RecenterSpeed, $"only {car.Speed} m/s");
        Assert.Equal(90.5f, camera.TargetYaw);
        DrivingFixture.Seconds(0.2f);
        Assert.Equal(0, camera.TargetYaw);
        DrivingFixture.Seconds(1);
        Assert.InRange(Angles.DeltaAngle(camera.CurrentYaw, DrivingFixture.Heading(car)), -1f, 1f);
        Assert.InRange(Angles.DeltaAngle(target.EulerAngles.Y, camera.CurrentYaw), -0.1f, 0.1f);
    }

    [Fact]
    public void Pitch_stays_within_its_limits_and_zoom_steps_the_target_distance_to_its_minimum()
    {
        EngineFixture.Start();
        var (camera, follow, _) = Camera(new SceneObject("Car"));
        Assert.Equal(20, camera.TargetPitch);
        // Negative input raises the pitch: 20 + 100 is cut to 70, and then 70 - 200 is cut to 0.
        camera.Rotate(new Vector2(0, -100));
        EngineFixture.Frames(1);
        Assert.Equal(70, camera.TargetPitch);
        camera.Rotate(new Vector2(0, 200));
        EngineFixture.Frames(1);
        Assert.Equal(0, camera.TargetPitch);
        camera.Rotate(Vector2.Zero);

        // One call is enough for all four frames, as the input is held: the target drops by 1 each
        // frame until it meets the minimum of 5.
        camera.Zoom(1);
        var targets = new List<float>();
        var shown = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            EngineFixture.Frames(1);
            targets.Add(camera.TargetDistance);
            shown.Add(follow.cameraDistance);
        }
        Assert.Equal([7, 6, 5, 5], targets);
        Assert.True(shown[0] > shown[1] && shown[1] > shown[2] && shown[3] > 5, string.Join(", ", shown));

        // Both values rest at their minimum, so the inputs below push upwards, where a lock that
        // failed would show.
        camera.LockZoom = true;
        camera.LockRotation = true;
        camera.Zoom(-3);
        camera.Rotate(new Vector2(0, -100));
        EngineFixture.Frames(1);
        Assert.Equal(5, camera.TargetDistance);
        Assert.Equal(0, camera.TargetPitch);
    }

    /// <summary>
    /// Only one turn is taken off: 800 becomes 440 and is then cut to 360, not brought down to 80.
    /// </summary>
    [Theory]
    [InlineData(-400, -360, 360, -40)]
    [InlineData(400, 0, 360, 40)]
    [InlineData(800, 0, 360, 360)]
    [InlineData(30, 0, 70, 30)]
    [InlineData(-10, 0, 70, 0)]
    public void ClampAngle_wraps_once_and_then_clamps(float angle, float min, float max, float expected) =>
        Assert.Equal(expected, VehicleOrbitCamera.ClampAngle(angle, min, max));
}
