/*
 * Drives a complete simulated car through its pedals, steering, gearbox and engine switches, and
 * checks the motion that results. Most tests begin with StartOnFloor, which builds a fresh scene
 * and lets the car settle; the keyboard test builds its own so that it can add an input provider.
 * Each test then sets controls, advances time with Seconds and reads the car's state. Controls
 * keep their value between calls, so a pedal set early in a test still acts later unless it is
 * changed.
 */
using System.Numerics;
using Kavrix.Engine;
using static Kavrix.Tests.Engine.Driving.DrivingFixture;

namespace Kavrix.Tests.Engine.Driving;

public class DrivingTests
{
    /// <summary>
    /// Starts near one end of the floor, which spans -1000 to 1000 along Z, leaving about 1,900 m
    /// of run ahead. The car is created inside the start callback, so the variable holds null until
    /// that has run. The second of stepping lets the car come to rest on its wheels, and it also
    /// counts towards Time.Now.
    /// </summary>
    private static VehicleController StartOnFloor()
    {
        VehicleController car = null!;
        EngineFixture.Start(_ =>
        {
            Floor();
            car = Car(new Vector3(0, 0, -900));
        });
        Seconds(1);
        return car;
    }

    [Fact]
    public void Full_throttle_climbs_through_the_gears_one_at_a_time_without_passing_the_rev_limit()
    {
        var car = StartOnFloor();
        car.Throttle = 1;
        var gear = car.transmission.CurrentGear;
        var sawShifting = false;
        var highestRpm = 0f;
        var reached100 = 0f;
        Seconds(25, () =>
        {
            var now = car.transmission.CurrentGear;
            // Comparing with the previous step's gear rejects both a skipped gear and any
            // downshift during the run.
            Assert.InRange(now, gear, gear + 1);
            gear = now;
            sawShifting |= car.transmission.State == TransmissionState.Shifting;
            highestRpm = MathF.Max(highestRpm, car.EngineRpm);
            // Zero means that 100 km/h has not been reached yet, so only the first crossing is
            // recorded.
            if (reached100 == 0 && car.SpeedKmh >= 100) reached100 = (float)Time.Now;
        });
        Assert.True(gear >= 4, $"only reached gear {gear}");
        Assert.True(sawShifting);
        Assert.True(highestRpm <= car.engine.maxRpm + 1);
        // Subtracts the settling second from the clock. A car that never reaches 100 km/h gives -1
        // and fails the range as well.
        Assert.InRange(reached100 - 1, 5f, 10f);
        Assert.InRange(Math.Abs(car.body!.Position.X), 0, 0.5f);
    }

    [Fact]
    public void Braking_from_100_stops_in_a_straight_line_within_the_tyres_grip()
    {
        var car = StartOnFloor();
        car.Throttle = 1;
        // Stepping singly stops the run within one step of 100 km/h, and the cap of 1,000 steps,
        // or 20 simulated seconds, keeps a car that is too slow from looping for ever.
        for (var i = 0; i < 1000 && car.SpeedKmh < 100; i++) Seconds(Step);
        Assert.InRange(car.SpeedKmh, 99, 103);
        car.Throttle = 0;
        var from = car.body!.Position;
        var heading = Heading(car);
        var speed = car.Speed;
        car.Brake = 1;
        for (var i = 0; i < 400 && car.Speed > 0.05f; i++) Seconds(Step);
        Assert.True(car.Speed <= 0.05f);
        var distance = Vector3.Distance(from, car.body.Position);

        // No tyre can stop a car shorter than friction alone allows, and good brakes come close to it.
        var shortest = speed * speed / (2 * 9.81f);
        // The shortest distance is v² / 2g, for a friction coefficient of 1. From 100 km/h, or
        // 27.8 m/s, that is about 39 m, so stops between roughly 35 m and 51 m pass.
        Assert.InRange(distance, shortest * 0.9f, shortest * 1.3f);
        Assert.InRange(Math.Abs(car.body.Position.X - from.X), 0, 0.3f);
        Assert.InRange(Math.Abs(Heading(car) - heading), 0, 1.5f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void Steering_right_turns_the_car_clockwise_seen_from_above(float steering)
    {
        var car = StartOnFloor();
        car.Throttle = 1;
        // Once past 40 km/h the throttle drops to 0.2 and is not raised again, so the turn is made
        // at a moderate speed.
        Seconds(10, () => { if (car.SpeedKmh > 40) car.Throttle = 0.2f; });
        var x = car.body!.Position.X;
        car.Steering = steering;
        Seconds(2);
        // A positive turn about +Y swings the nose from +Z towards +X, so yaw rate, sideways
        // travel, heading and wheel angle must all share the sign of the steering input. A value
        // of exactly zero has sign 0 and fails.
        Assert.Equal(MathF.Sign(steering), MathF.Sign(car.body.AngularVelocity.Y));
        Assert.Equal(MathF.Sign(steering), MathF.Sign(car.body.Position.X - x));
        Assert.Equal(MathF.Sign(steering), MathF.Sign(Heading(car)));
        Assert.True(car.Wheels.Where(w => w.steerable).All(w => MathF.Sign(w.SteerAngle) == MathF.Sign(steering)));
    }

    [Fact]
    public void Steering_narrows_with_speed()
    {
        var car = StartOnFloor();
        car.Steering = 1;
        Seconds(1);
        // Taken after a second at full input, so the steering has had time to reach its standing
        // lock before it is compared with the angle at speed.
        var standing = car.SteerAngle;
        car.Throttle = 1;
        Seconds(20, () => { if (car.SpeedKmh > 100) car.Throttle = 0.2f; });
        Assert.Equal(car.maxSteerAngle, standing, 1);
        // The lower bound of 1 degree matters too: the steering must narrow with speed but not
        // vanish.
        Assert.InRange(car.SteerAngle, 1, standing / 2);
    }

    [Fact]
    public void Holding_the_brake_at_a_standstill_reverses_and_the_throttle_then_brakes_and_drives_forward()
    {
        var car = StartOnFloor();
        car.Brake = 1;
        Seconds(3);
        Assert.Equal(TransmissionMode.Reverse, car.transmission.Mode);
        Assert.Equal(-1, car.transmission.CurrentGear);
        Assert.True(car.Speed < -1, $"backing at {car.Speed}");

        car.Brake = 0;
        car.Throttle = 1;
        // After only 0.2 s the car is still in reverse, which shows that the throttle acts as a
        // brake against the backward roll before the gearbox changes to drive.
        Seconds(0.2f);
        Assert.Equal(TransmissionMode.Reverse, car.transmission.Mode);
        Seconds(4);
        Assert.Equal(TransmissionMode.Drive, car.transmission.Mode);
        Assert.True(car.Speed > 1);
    }

    [Fact]
    public void A_gearbox_that_waits_for_a_shift_keeps_its_direction_while_the_brake_is_held_at_a_standstill()
    {
        var car = StartOnFloor();
        car.transmission.shiftType = TransmissionShiftType.RequireShiftInput;
        car.Brake = 1;
        Seconds(3);
        Assert.Equal(TransmissionMode.Drive, car.transmission.Mode);
        Assert.InRange(car.Speed, -0.1f, 0.1f);

        // Once shifted, the held brake backs the car up as it does after an automatic change.
        car.transmission.ShiftInto(-1);
        // The brake has been held since before the shift, so this also shows that no fresh press
        // is needed.
        Seconds(3);
        Assert.Equal(TransmissionMode.Reverse, car.transmission.Mode);
        Assert.True(car.Speed < -1, $"backing at {car.Speed}");
    }

    [Fact]
    public void A_stopped_engine_gives_no_drive_and_the_limiter_holds_the_set_speed()
    {
        var car = StartOnFloor();
        car.StopEngine();
        // The throttle stays fully open for the rest of the test, so after the restart only the
        // limiter holds the car back.
        car.Throttle = 1;
        Seconds(3);
        Assert.True(Math.Abs(car.Speed) < 0.05f);
        Assert.True(car.EngineRpm < 100);

        car.StartEngine();
        car.speedLimiter.enabled = true;
        car.speedLimiter.maxSpeedKmh = 60;
        Seconds(25);
        Assert.InRange(car.SpeedKmh, 50, 61);
    }

    [Fact]
    public void A_driving_step_allocates_nothing()
    {
        var car = StartOnFloor();
        car.Throttle = 1;
        car.Steering = 0.3f;
        // The physics library sizes its swept-collision buffers on their first use, a few seconds into the bend.
        Seconds(6);
        // The counter covers the current thread alone. Both readings enclose just the stepping,
        // without a callback, so the test's own work adds nothing to the difference.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Seconds(3);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Keys_drive_a_car_that_collects_input_and_a_cut_off_leaves_it_coasting()
    {
        VehicleController car = null!;
        EngineFixture.Start(_ =>
        {
            Floor();
            car = Car(Vector3.Zero);
            car.sceneObject.Add(new KeyboardVehicleInput());
            car.collectInput = true;
        });
        var keyboard = InputSystem.AddDevice(new Keyboard());
        Seconds(1);
        keyboard.Press(Key.W);
        keyboard.Press(Key.D);
        // A tenth of a second separates the two kinds of key: the throttle is already at 1 while
        // the steering is still easing in.
        Seconds(0.1f);
        Assert.Equal(1, car.Throttle);
        Assert.InRange(car.Steering, 0.05f, 0.5f);
        Seconds(3);
        Assert.Equal(1, car.Steering);
        Assert.True(car.Speed > 3);

        // The switch is static rather than belonging to this car, so it has to be turned on again
        // before input can return. W stays held throughout, which is why the throttle comes back
        // to 1 without another press, while releasing D brings the steering to 0.
        VehicleInputProvider.DisableAll();
        Seconds(0.1f);
        Assert.Equal(0, car.Throttle);
        Assert.Equal(0, car.Steering);
        VehicleInputProvider.EnableAll();
        keyboard.Release(Key.D);
        Seconds(1);
        Assert.Equal(0, car.Steering);
        Assert.Equal(1, car.Throttle);
    }

    [Fact]
    public void The_handbrake_in_a_bend_swings_the_tail_out_without_rolling_the_car()
    {
        // Each call builds a new scene and repeats the same approach, so the handbrake is the one
        // difference between the runs. The heading starts near 0 and changes for one second, well
        // away from the jump at 180 degrees.
        float Turned(bool handbrake)
        {
            var car = StartOnFloor();
            car.Throttle = 1;
            for (var i = 0; i < 1000 && car.SpeedKmh < 60; i++) Seconds(Step);
            car.Throttle = 0;
            car.Steering = 0.5f;
            car.Handbrake = handbrake ? 1 : 0;
            var before = Heading(car);
            Seconds(1);
            // An upward component of 0.9 allows about 26 degrees of lean.
            Assert.True(Up(car) > 0.9f);
            // A slip ratio below -0.2 means the wheel turns clearly slower than the road passes
            // under it. Without the handbrake the condition holds trivially.
            Assert.True(car.Wheels.Where(w => w.handbraked).All(w => !handbrake || w.SlipRatio < -0.2f));
            return Heading(car) - before;
        }

        var plain = Turned(handbrake: false);
        var swung = Turned(handbrake: true);
        // Makes sure the plain run really turned, since the ratio below would mean little against
        // a value near zero.
        Assert.True(plain > 2, $"turned {plain} degrees without the handbrake");
        Assert.True(swung > plain * 1.3f, $"turned {swung} degrees with it against {plain} without");
    }
}
