/*
 * Drives complete cars through the physics, checking how they stand, steer, stop, right themselves
 * and keep from rolling over, and that a steady frame allocates no memory. Each test gets a fresh
 * scene from PhysicalCarFixture.Start, sets the controller's inputs and lets time pass with
 * Seconds, whose callback samples the car after each step. Inputs stay as set until changed, so
 * the order of settings and waits makes up the drive.
 */
using System.Numerics;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.Tests.Engine;
using static Kavrix.Tests.Content.Vehicles.PhysicalCarFixture;

namespace Kavrix.Tests.Content.Vehicles;

public class PhysicalCarTests
{
    public static TheoryData<string> Cars => PhysicalCarFixture.Cars;

    [Theory]
    [MemberData(nameof(Cars))]
    public void Every_car_stands_level_on_its_drawn_wheels_then_drives_steers_and_stops(string name)
    {
        var car = Start(name);
        // The car needs time to settle on its springs before standing still can be judged.
        Seconds(3);
        var model = car.Look.model;
        Assert.All(car.Wheels, w => Assert.True(w.IsGrounded));
        var fastest = 0f;
        Seconds(3, () => fastest = MathF.Max(fastest, car.Body.Velocity.Length()));
        Assert.True(fastest < 0.01f, $"the {name} shakes at {fastest} m/s standing");
        Assert.InRange(Up(car), 0.999f, 1.001f);

        // Under its own weight each wheel sits within a couple of centimetres of where the model draws it.
        for (var i = 0; i < 4; i++)
        {
            var drawn = car.Look.wheels[i].Position;
            Assert.True(MathF.Abs(drawn.Y - model.WheelPositions[i].Y) < 0.03f, $"wheel {i} of the {name} drawn at {drawn.Y}");
        }

        var controller = car.Controller;
        controller.Throttle = 1;
        Seconds(6);
        Assert.True(controller.SpeedKmh > 40, $"the {name} reached only {controller.SpeedKmh} km/h");
        controller.Throttle = 0.3f;
        controller.Steering = 1;
        var heading = car.Root.Transform.Forward;
        Seconds(2);
        // The Y of this cross product is the sine of the angle turned, positive to the right. More
        // than 0.2 means at least about 12 degrees.
        Assert.True(Vector3.Cross(heading, car.Root.Transform.Forward).Y > 0.2f, "steering right turns right");
        Assert.True(car.Look.wheels[0].LocalRotation != Quaternion.Identity,
            "the drawn front wheels steer");
        controller.Steering = 0;
        controller.Throttle = 0;
        controller.Brake = 1;
        Seconds(0.2f);
        Assert.Equal(CarLook.BrakeLit, car.Look.brakeLamps.color);
        var stopped = false;
        // Once true it stays true, so coming to rest at any step within the six seconds is enough.
        Seconds(6, () => stopped |= MathF.Abs(controller.Speed) < 0.3f);
        Assert.True(stopped, $"the {name} should brake to a stop");
        Assert.InRange(Up(car), 0.99f, 1.001f);
    }

    [Theory]
    [InlineData("Patrol sedan", true)]
    [InlineData("Hatchback", false)]
    public void A_built_car_hands_out_the_parts_the_rules_wire_to(string name, bool police)
    {
        var car = Start(name);
        var parts = PhysicalCarBuilder.PartsOf(car.Root);
        // Looking the parts up from the root must give back the very object Start returned, not a
        // second set.
        Assert.Same(car, parts);
        Assert.Single(car.Root.GetComponents<Collider>());
        Assert.Same(car.BodyCollider, car.Root.GetComponent<Collider>());
        Assert.Equal(police, car.SirenLights != null);
        Assert.Equal(police, car.SirenAudio != null);
        Assert.Equal(3, car.Controller.inputProviders.Count);
        Assert.Same(car.FuelTank, car.Controller.fuelTank);
        Assert.Same(car.DamageHandler, car.Controller.damageHandler);
        // World positions can be compared with the model's half width because the car stands
        // unturned at the origin.
        Assert.True(car.LeftExit.Position.X < -car.Look.model.Shape.Width / 2);
        Assert.True(car.RightExit.Position.X > car.Look.model.Shape.Width / 2);
        Assert.True(car.FrontPlate.Position.Z > 0 && car.RearPlate.Position.Z < 0);
        Assert.True(Vector3.Dot(car.RearPlate.Forward, Vector3.UnitZ) < -0.99f, "the rear plate faces backwards");
    }

    [Fact]
    public void A_car_parked_with_its_controller_off_comes_to_rest_and_an_upset_one_rights_itself()
    {
        var car = Start(CarSetups.Suv.Name);
        Seconds(1);
        car.Controller.Throttle = 1;
        // Nothing raises the throttle again, so the car coasts once it has passed 35 km/h.
        Seconds(8, () => { if (car.Controller.SpeedKmh > 35) car.Controller.Throttle = 0; });
        // Full steering is left on as the controller is switched off, so the car must come to rest
        // from a turn with nobody driving.
        car.Controller.Steering = 1;
        car.Controller.Enabled = false;
        Seconds(12);
        Assert.True(car.Body.Velocity.Length() < 0.01f);
        Assert.All(car.Wheels, w => Assert.True(w.IsGrounded));

        // Lifted by 1.5 m so that the roof does not start inside the floor, then turned half round
        // about its length, which makes Up -1.
        car.Root.Transform.SetPositionAndRotation(car.Body.Position + new Vector3(0, 1.5f, 0),
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI));
        Seconds(2);
        Assert.True(Up(car) < 0, "it lies on its roof for a while first");
        Seconds(6);
        Assert.True(Up(car) > 0.98f);
        Assert.All(car.Wheels, w => Assert.True(w.IsGrounded));
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void No_car_rolls_over_when_thrown_from_full_lock_to_full_lock_at_speed(string name)
    {
        foreach (var kmh in new[] { 50f, 90f, 130f })
        {
            // Starting at -600 leaves a long run-up on the floor, which reaches 1000 m each way
            // from the origin.
            var car = Start(name, new Vector3(0, 0, -600));
            var controller = car.Controller;
            Seconds(1);
            controller.Throttle = 1;
            // Each pass is one step, so a car has at most 40 s to get there. One that cannot reach
            // the speed is thrown about at whatever it managed.
            for (var i = 0; i < 2000 && controller.SpeedKmh < kmh; i++) Seconds(Step);
            // Up is 1 when level and falls as the car leans, so the lowest value is the worst
            // lean; 0.8 is about 37 degrees.
            var lowest = 1f;
            controller.Throttle = 0.3f;
            foreach (var lock_ in new[] { 1f, -1f, 1f })
            {
                controller.Steering = lock_;
                Seconds(1.5f, () => lowest = MathF.Min(lowest, Up(car)));
            }
            Assert.True(lowest > 0.8f, $"the {name} leaned to {lowest:0.00} at {kmh} km/h");
        }
    }

    [Fact]
    public void A_built_car_driving_with_all_its_parts_allocates_nothing_in_a_steady_frame()
    {
        var car = Start(CarSetups.PatrolSedan.Name, new Vector3(0, 0, -500));
        // The controls are fed through the input system, so reading them is part of the measured
        // frame too.
        car.Controller.collectInput = true;
        VirtualInput.Set("<Gamepad>/rightTrigger", 1);
        VirtualInput.Set("<Gamepad>/leftStick/x", 0.2f);
        // Past the first use of the physics library's swept-collision buffers, which it sizes then.
        Seconds(6);
        // Counts this thread's allocations only. No callback is passed to Seconds, so the test
        // adds none of its own.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Seconds(3);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A car standing still could pass without doing the work, so it must be moving.
        Assert.True(car.Controller.Speed > 5);
    }
}
