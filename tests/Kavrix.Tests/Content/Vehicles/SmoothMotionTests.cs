/*
 * Drives a car at about 60 km/h with a third-person camera behind it and checks that both cover
 * nearly equal distances in every rendered frame. The start callback builds floor, car and camera;
 * the test then lets the car settle, accelerates it and holds its speed before it measures for one
 * second. Spread turns the distances into one relative figure.
 */
using System.Numerics;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.Tests.Engine;
using static Kavrix.Tests.Content.Vehicles.PhysicalCarFixture;

namespace Kavrix.Tests.Content.Vehicles;

public class SmoothMotionTests
{
    [Theory]
    [InlineData(144)]
    [InlineData(75)]
    public void A_cruising_car_and_the_camera_following_it_move_evenly_every_frame_between_physics_steps(int fps)
    {
        PhysicalCar car = null!;
        Transform eye = null!;
        EngineFixture.Start(_ =>
        {
            Floor();
            car = PhysicalCarBuilder.Build(CarModels.PatrolSedan(), CarSetups.PatrolSedan, new Vector3(0, 0, -300));
            var main = new SceneObject("Main camera") { Tag = Camera.MainTag };
            main.Add(new Camera());
            main.Add(new CameraBrain());
            eye = main.Transform;
            var follow = new SceneObject("Follow camera");
            follow.Add(new VirtualCamera { follow = car.CameraTarget, priority = 10 });
            follow.Add(new ThirdPersonFollow { cameraDistance = 7, armHeight = 1.2f });
        });
        var frame = 1f / fps;
        Seconds(1);
        car.Controller.Throttle = 1;
        // The cap of 1000 frames ends the run-up even if 60 km/h is never reached: about 6.9
        // seconds at 144 frames a second.
        for (var i = 0; i < 1000 && car.Controller.SpeedKmh < 60; i++) Application.Step(frame);
        for (var i = 0; i < fps * 2; i++)
        {
            PhysicalCarFixture.Hold(car.Controller, 60);
            Application.Step(frame);
        }

        var carSteps = new List<float>();
        var eyeSteps = new List<float>();
        var lastCar = car.Root.Transform.Position;
        var lastEye = eye.Position;
        for (var i = 0; i < fps; i++)
        {
            Application.Step(frame);
            carSteps.Add(Vector3.Distance(lastCar, car.Root.Transform.Position));
            eyeSteps.Add(Vector3.Distance(lastEye, eye.Position));
            lastCar = car.Root.Transform.Position;
            lastEye = eye.Position;
        }
        Assert.True(Spread(carSteps) < 0.1f, $"the car moves unevenly frame to frame: {Spread(carSteps):0.000}");
        Assert.True(Spread(eyeSteps) < 0.1f, $"the camera moves unevenly frame to frame: {Spread(eyeSteps):0.000}");
    }

    /// <summary>
    /// Range over mean, so one limit serves both frame rates: steps of 0.11, 0.115 and 0.12 give
    /// 0.01 / 0.115, about 0.087, which passes.
    /// </summary>
    private static float Spread(List<float> steps) => (steps.Max() - steps.Min()) / steps.Average();
}
