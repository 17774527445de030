/*
 * Drives a simulated car through situations where it should stand still, right itself or be
 * carried. EngineFixture.Start builds the scene inside a callback, which hands the car out through
 * a captured local; Seconds then advances the simulation, and assertions read the car's body,
 * wheels and Up value. Scenes are given time to settle before a reference position is taken, so
 * the initial drop onto the springs does not count as movement.
 */
using System.Numerics;
using Kavrix.Engine;
using static Kavrix.Tests.Engine.Driving.DrivingFixture;

namespace Kavrix.Tests.Engine.Driving;

public class StandingTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void A_parked_car_settles_on_its_wheels_without_shaking_or_creeping(float handbrake)
    {
        VehicleController car = null!;
        EngineFixture.Start(_ =>
        {
            Floor();
            car = Car(Vector3.Zero);
            car.Handbrake = handbrake;
        });
        Seconds(3);
        Assert.All(car.Wheels, w => Assert.True(w.IsGrounded));
        var from = car.body!.Position;
        var fastest = 0f;
        // The peak speed is sampled while time runs, so a shake that ends where it began still
        // fails; the distance check below only sees net creep.
        Seconds(10, () => fastest = MathF.Max(fastest, car.body.Velocity.Length()));
        Assert.True(fastest < 0.01f, $"moved at {fastest} m/s");
        Assert.True(Vector3.Distance(from, car.body.Position) < 0.005f);
        Assert.InRange(Up(car), 0.999f, 1f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    public void The_handbrake_holds_the_car_on_a_steep_slope_facing_along_or_across_it(float heading)
    {
        VehicleController car = null!;
        EngineFixture.Start(_ =>
        {
            // Floor and car receive the same slope figure, so they have to be changed together.
            Floor(0.15f);
            car = Car(Vector3.Zero, heading, 0.15f);
            car.Handbrake = 1;
        });
        Seconds(3);
        var from = car.body!.Position;
        Seconds(30);
        Assert.True(Vector3.Distance(from, car.body.Position) < 0.02f);
        // Only the car facing along the slope can roll off on its wheels, so the case at 90
        // degrees ends here.
        if (heading != 0) return;

        // Releasing the brake proves that the slope really pulls on the car, and so that the
        // handbrake did the holding above.
        car.Handbrake = 0;
        Seconds(3);
        Assert.True(car.body.Velocity.Length() > 0.5f, "released, the car should roll away down the slope");
    }

    [Fact]
    public void A_car_whose_controller_is_switched_off_stays_on_its_wheels_and_comes_to_rest()
    {
        VehicleController car = null!;
        EngineFixture.Start(_ =>
        {
            Floor();
            car = Car(Vector3.Zero);
        });
        Seconds(1);
        car.Throttle = 1;
        // The throttle is cut once the speed passes 40 km/h and is not applied again, so the car
        // coasts afterwards.
        Seconds(30, () => { if (car.SpeedKmh > 40) car.Throttle = 0; });
        car.Steering = 1;
        Seconds(0.5f);
        // The controller goes off in mid-turn with full steering still set, so coming to rest
        // cannot depend on its inputs being neutral.
        car.Enabled = false;
        Seconds(10);
        Assert.True(car.body!.Velocity.Length() < 0.01f);
        Assert.True(Up(car) > 0.99f);
        Assert.All(car.Wheels, w => Assert.True(w.IsGrounded));
    }

    [Theory]
    [InlineData(180f)]
    [InlineData(90f)]
    public void A_car_left_on_its_roof_or_side_rights_itself_after_a_few_seconds(float roll)
    {
        VehicleController car = null!;
        EngineFixture.Start(_ =>
        {
            Floor();
            car = Car(new Vector3(0, 1.5f, 0));
            // The roll is turned from degrees to radians about the Z axis: 180 gives pi, the roof,
            // and 90 gives pi/2, the side.
            car.transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, roll * MathF.PI / 180);
        });
        // Two checks bracket the righting: still down after 2 s, upright and at rest after 8 s in
        // total.
        Seconds(2);
        Assert.True(Up(car) < 0.3f, "still lying down before the delay is over");
        Seconds(6);
        Assert.True(Up(car) > 0.98f);
        Assert.All(car.Wheels, w => Assert.True(w.IsGrounded));
        Assert.True(car.body!.Velocity.Length() < 0.05f);
    }

    [Fact]
    public void Moving_the_wheel_mounts_changes_the_ride_height_at_once()
    {
        VehicleController car = null!;
        EngineFixture.Start(_ =>
        {
            Floor();
            car = Car(Vector3.Zero);
        });
        Seconds(3);
        var standing = car.body!.Position.Y;
        // The wheels stay on the floor, so lowering their mounts by 0.05 lifts the body by the
        // same 0.05.
        foreach (var w in car.Wheels) w.transform.LocalPosition -= new Vector3(0, 0.05f, 0);
        Seconds(3);
        Assert.Equal(standing + 0.05f, car.body.Position.Y, 0.005f);
    }

    [Fact]
    public void Wheels_stand_on_another_body_and_press_it_down()
    {
        VehicleController car = null!;
        Rigidbody deck = null!;
        EngineFixture.Start(_ =>
        {
            var platform = new SceneObject("Deck");
            // The box is 0.5 high and centred at -0.25, which puts its top at height 0, where the
            // car is placed.
            platform.Transform.Position = new Vector3(0, -0.25f, 0);
            platform.Add(new BoxCollider { size = new Vector3(6, 0.5f, 8) });
            // Without gravity and free to move only along Y, the deck sinks only if the wheels
            // pass the car's load on to it.
            deck = platform.Add(new Rigidbody
            {
                mass = 2000,
                useGravity = false,
                linearDamping = 5,
                constraints = RigidbodyConstraints.FreezeRotation | RigidbodyConstraints.FreezePositionX |
                              RigidbodyConstraints.FreezePositionZ,
            });
            car = Car(Vector3.Zero);
        });
        Seconds(1);
        Assert.All(car.Wheels, w => Assert.Same(deck, w.GroundHit.Rigidbody));
        Assert.True(deck.Velocity.Y < -0.2f, $"the deck should sink under the car, moving at {deck.Velocity.Y}");
        Assert.True(car.body!.Position.Y - deck.Position.Y > 0.6f, "the car rides on its wheels, not its body");
    }

    [Fact]
    public void A_car_held_by_its_handbrake_rides_along_on_a_moving_deck()
    {
        VehicleController car = null!;
        SceneObject platform = null!;
        EngineFixture.Start(_ =>
        {
            Floor();
            platform = new SceneObject("Deck");
            // Centred at 0.25 with a height of 0.5, the deck has its top at 0.5, the height the
            // car starts from.
            platform.Transform.Position = new Vector3(0, 0.25f, 0);
            platform.Add(new BoxCollider { size = new Vector3(6, 0.5f, 8) });
            platform.Add(new Rigidbody { isKinematic = true });
            car = Car(new Vector3(0, 0.5f, 0));
            car.Handbrake = 1;
        });
        Seconds(2);
        var offset = car.body!.Position - platform.Transform.Position;
        for (var i = 0; i < 250; i++)
        {
            // The shift grows with i, so the deck accelerates smoothly from rest: the last step
            // moves 249 * 0.00008 = 0.0199 m per axis, and the whole run about 2.49 m per axis.
            platform.Transform.Position += new Vector3(i * 0.00008f, 0, i * 0.00008f);
            Seconds(Step);
        }
        var now = car.body.Position - platform.Transform.Position;
        Assert.True(Vector3.Distance(offset, now) < 0.05f, $"slid {Vector3.Distance(offset, now)} m on the deck");
    }
}
