/*
 * Checks how the AI driver turns a navigator's next point, the speed limit and the two distance
 * sensors into steering, throttle and brake, and when its state manager moves between idle, follow
 * and backward. Each test builds a rig, gives the driver a path and runs frames. Where exact pedal
 * values matter, the state manager is switched off and a state is ticked by hand, so that one
 * known tick makes the result. The active mesh is shared by all tests, so it is replaced with an
 * empty one afterwards.
 */
using System.Numerics;
using Kavrix.AIVehicle;
using Kavrix.Engine;
using static Kavrix.Tests.Vehicles.AIVehicle.AIDriverRig;

namespace Kavrix.Tests.Vehicles.AIVehicle;

public class AIVehicleControllerTests : IDisposable
{
    /// <summary>Leaves no mesh of this test active for tests that read the active mesh without starting.</summary>
    public void Dispose() => NavMesh.Active = new NavMeshBuilder().Build();

    [Fact]
    public void A_driver_given_nothing_ends_idle_and_braking_after_its_first_tick()
    {
        var rig = Start();
        rig.Frames(3);
        Assert.False(rig.Driver.IsFollowing);
        Assert.True(rig.States.IsCurrentState<AIVehicleIdleState>());
        Assert.Equal((0f, 1f), (rig.Driver.Throttle, rig.Driver.Brake));
        // With no path there is still a navigator object, not null.
        Assert.IsType<NullNavigator>(rig.Driver.Navigator);
    }

    [Fact]
    public void A_path_given_before_the_first_frame_is_followed_not_replaced_by_the_idle_one()
    {
        // Declared outside because the path needs the driver's transform, which exists only inside
        // the callback, while the assertion below needs the same instance.
        DirectlyNavigator? path = null;
        var rig = Start(driver =>
        {
            path = new DirectlyNavigator(driver.transform, Marker(new Vector3(0, 0, 100)), 50, 1);
            driver.StartFollow(path);
        });
        rig.Frames(5);
        Assert.Same(path, rig.Driver.Navigator);
        Assert.True(rig.Driver.IsFollowing);
        Assert.True(rig.States.IsCurrentState<AIVehicleFollowState>());
        Assert.True(rig.Driver.sent[^1].Throttle > 0.3f);
    }

    /// <summary>
    /// The result is the angle to the point divided by the largest steering angle, held within -1
    /// to 1: 20 / 40 = 0.5, while 60 / 40 is cut to 1. A largest angle of 0 must give 0, not a
    /// division by zero.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 10, 40, 0)] // within the dead zone beside the pivot
    [InlineData(20, 0, 40, 0.5f)]
    [InlineData(60, 0, 40, 1)]
    [InlineData(-60, 0, 40, -1)]
    [InlineData(20, 0, 0, 0)] // a car that cannot steer
    public void Steering_points_the_wheels_at_the_next_point(float angleOrSide, float ahead, float maxSteer,
        float expected)
    {
        var rig = Start();
        rig.Driver.maxSteerAngle = maxSteer;
        // With something ahead, the point is to the side by the first value; else it is 10 m off at that angle.
        var at = ahead > 0
            ? new Vector3(angleOrSide, 0, ahead)
            : 10 * new Vector3(MathF.Sin(angleOrSide * Angles.DegreesToRadians), 0, MathF.Cos(angleOrSide * Angles.DegreesToRadians));
        rig.Driver.StartFollow(new DirectlyNavigator(rig.Driver.transform, Marker(at), 50, 1));
        Assert.Equal(expected, rig.Driver.SteeringForTarget(), 3);
    }

    [Fact]
    public void Near_the_destination_the_limit_falls_and_throttle_and_brake_ease_toward_their_targets()
    {
        var rig = Start();
        rig.Frames(1);
        rig.Driver.StartFollow(new DirectlyNavigator(rig.Driver.transform, Marker(new Vector3(0, 0, 10)), 80, 1));
        // Keeps the frames below from ticking the state too, so each manual tick is the only
        // change to the pedals.
        rig.States.Enabled = false;
        rig.Driver.speed = 35 / 3.6f;

        // 10 m to go with nothing ahead allows 30 km/h: at 35 the throttle target is 0 and the brake target 0.5.
        (rig.Driver.Throttle, rig.Driver.Brake) = (1, 0);
        // Only sets the frame time. A tick closes 5 * frame time of the gap to each target, here 5
        // / 60 = 1/12, so throttle falls from 1 by 1/12 and brake rises by 1/12 of 0.5.
        rig.Frames(1, 1 / 60f);
        rig.Follow.OnStateTick();
        Assert.Equal(1 - 1 / 12f, rig.Driver.Throttle, 4);
        Assert.Equal(0.5f / 12, rig.Driver.Brake, 4);

        // 5 * 0.2 = 1, so this tick closes the whole gap and lands on the targets.
        rig.Frames(1, 0.2f);
        rig.Follow.OnStateTick();
        Assert.Equal((0f, 0.5f), (rig.Driver.Throttle, rig.Driver.Brake));

        // Just under the limit neither pedal is pressed.
        rig.Driver.speed = 29.5f / 3.6f;
        // The frame time is still 0.2 s, so one tick goes all the way to the new targets: full
        // throttle and no brake.
        rig.Follow.OnStateTick();
        Assert.Equal((1f, 0f), (rig.Driver.Throttle, rig.Driver.Brake));
    }

    [Fact]
    public void A_blocked_stopped_car_backs_away_with_mirrored_steering_and_then_follows_again()
    {
        var rig = Start();
        NavMesh.Active = new NavMeshBuilder()
            .AddOutline([new(-20, 0, -20), new(20, 0, -20), new(20, 0, 40), new(-20, 0, 40)], 0).Build();
        var wall = Wall(2.7f); // 0.7 m ahead of the front sensor
        rig.Frames(2);
        Assert.Equal(0.5f, rig.Driver.FrontSensor.Distance, 3);
        rig.Driver.StartFollow(new SmartNavigator(rig.Driver.transform, Marker(new Vector3(10, 0, 30)), 50, 1, 1,
            NavMesh.AllAreas));
        rig.Frames(2);
        Assert.True(rig.States.IsCurrentState<AIVehicleBackwardMoveState>());
        Assert.Equal((-0.5f, 0f), (rig.Driver.Throttle, rig.Driver.Brake));
        // The target lies to the right, so forward steering is positive and backing must use its
        // negative to swing the nose the same way.
        Assert.Equal(-rig.Driver.SteeringForTarget(), rig.Driver.Steering);
        Assert.True(rig.Driver.Steering < 0);

        // Still moving backwards fast once clear: it brakes and waits until it is slow.
        rig.Driver.speed = -3;
        wall.Transform.Position += new Vector3(0, 0, 5);
        rig.Frames(2);
        Assert.True(rig.States.IsCurrentState<AIVehicleBackwardMoveState>());
        Assert.Equal((0f, 1f), (rig.Driver.Throttle, rig.Driver.Brake));
        rig.Driver.speed = -1;
        rig.Frames(2);
        Assert.True(rig.States.IsCurrentState<AIVehicleFollowState>());

        // Something close behind also ends the backing, though the front is still blocked.
        wall.Transform.Position = new Vector3(0, 0.5f, 2.5f);
        Wall(-3.2f);
        rig.Driver.speed = 0;
        rig.Frames(2);
        // The manager is stopped so that only the manual tick below can leave the backward state;
        // that tick must also leave the brake fully on.
        rig.States.Enabled = false;
        rig.States.ChangeState<AIVehicleBackwardMoveState>();
        rig.Backward.OnStateTick();
        Assert.True(rig.Driver.FrontSensor.Distance < 1 && rig.Driver.RearSensor.Distance < 1);
        Assert.True(rig.States.IsCurrentState<AIVehicleFollowState>());
        Assert.Equal((0f, 1f), (rig.Driver.Throttle, rig.Driver.Brake));
    }

    [Fact]
    public void A_source_that_does_not_avoid_obstacles_never_backs_away()
    {
        var rig = Start();
        Wall(2.3f);
        rig.Driver.StartFollow(new DirectlyNavigator(rig.Driver.transform, Marker(new Vector3(0, 0, 30)), 50, 1));
        for (var i = 0; i < 30; i++)
        {
            // Looks after every frame, since a brief visit to the backward state would not show at
            // the end.
            rig.Frames(1);
            Assert.True(rig.States.IsCurrentState<AIVehicleFollowState>());
        }
        Assert.True(rig.Driver.Throttle < 0.01f);
        Assert.DoesNotContain(rig.Driver.sent, s => s.Throttle < 0);
    }

    [Fact]
    public void Switching_the_driver_off_sends_zero_once_and_keeps_it_following()
    {
        var rig = Start();
        rig.Driver.StartFollow(new DirectlyNavigator(rig.Driver.transform, Marker(new Vector3(0, 0, 100)), 50, 1));
        rig.Frames(5);
        // Only what is sent after this point counts: five frames switched off must add exactly one
        // entry, all zeros.
        var before = rig.Driver.sent.Count;
        rig.Driver.IsActive = false;
        rig.Frames(5);
        Assert.Equal([(0f, 0f, 0f)], rig.Driver.sent.Skip(before));
        Assert.True(rig.Driver.IsFollowing);
        Assert.False(rig.States.Enabled);
    }
}
