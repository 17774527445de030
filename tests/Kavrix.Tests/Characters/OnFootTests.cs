/*
 * Runs the on-foot character parts frame by frame: movement speed, falling and jumping, turning,
 * the camera pivot, camera groups and the look setup. Each test starts the engine through
 * EngineFixture, builds just the components it needs on scene objects, gives an input once and
 * then lets frames pass, since most results are reached over time. Walker supplies a character
 * already standing on a floor for the movement and jump tests; the others need no ground.
 */
using System.Numerics;
using Kavrix.CharacterControllerKit;
using Kavrix.CharacterIK;
using Kavrix.Engine;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Characters;

public class OnFootTests
{
    /// <summary>
    /// Step in seconds, 50 frames to the second; the frame counts below turn into times through it,
    /// so changing it shifts every expected value reached midway.
    /// </summary>
    private const float Frame = 0.02f;

    /// <summary>A character on a wide floor, settled on it.</summary>
    private static (CharacterMovement movement, CharacterRigidbody body, CharacterJumpMovement jump) Walker()
    {
        CharacterMovement? movement = null;
        CharacterRigidbody? body = null;
        CharacterJumpMovement? jump = null;
        EngineFixture.Start(_ =>
        {
            // The box is 1 high and centred at -0.5, so its top face lies at y = 0.
            new SceneObject("Floor").Add(new BoxCollider { size = new Vector3(200, 1, 200), center = new Vector3(0, -0.5f, 0) });
            var o = new SceneObject("Walker");
            o.Transform.Position = new Vector3(0, 0.05f, 0);
            // Half the height of 1.8 equals the centre's 0.9, which puts the capsule's bottom at
            // the object's own position, 0.05 above the floor at the start.
            var mover = o.Add(new CharacterMover { radius = 0.3f, height = 1.8f, center = new Vector3(0, 0.9f, 0) });
            body = o.Add(new CharacterRigidbody { controller = mover });
            movement = o.Add(new CharacterMovement { controller = mover });
            jump = o.Add(new CharacterJumpMovement { rigidbody = body });
        });
        // 0.6 seconds let the character drop the last 0.05 and come to rest before a test looks at
        // it.
        EngineFixture.Frames(30, Frame);
        return (movement!, body!, jump!);
    }

    [Fact]
    public void Speed_eases_to_the_input_share_without_overshoot_and_only_forward_keeps_the_animation_straight()
    {
        var (movement, _, _) = Walker();
        movement.Move(new Vector2(1, 0));
        EngineFixture.Frames(1, Frame);
        // One frame covers a fifth of the way from 0 to the walking speed of 2.
        Assert.Equal(0.4f, movement.Speed);
        var speeds = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            EngineFixture.Frames(1, Frame);
            speeds.Add(movement.Speed);
        }
        Assert.All(speeds, s => Assert.InRange(s, 0, 2));
        Assert.Equal(2, speeds[^1], 2);
        Assert.True(movement.transform.Position.Z > 2, "sideways input walks along the facing");
        // The input was purely sideways, yet the animation is told to go straight ahead: SpeedX
        // stays 0 and SpeedZ is 1.
        Assert.Equal((0f, 1f), (movement.SpeedX, movement.SpeedZ));

        movement.Sprint(true);
        movement.Move(new Vector2(0, 0.5f));
        EngineFixture.Frames(100, Frame);
        // Half the input gives half of the sprint speed 5.33, about 2.67.
        Assert.Equal(5.33f / 2, movement.Speed, 2);
        // SpeedZ tells walking (1) from sprinting (2) and is not scaled down by the half input.
        Assert.Equal(2, movement.SpeedZ);
        movement.Move(Vector2.Zero);
        EngineFixture.Frames(100, Frame);
        Assert.Equal(0, movement.Speed, 2);
    }

    [Fact]
    public void Standing_holds_the_fall_speed_and_a_jump_waits_for_its_timeout_after_landing()
    {
        var (_, body, jump) = Walker();
        Assert.True(body.IsGrounded);
        // On the ground the fall speed is held at -2 and one frame of gravity comes on top: -2 -
        // 15 * 0.02 = -2.3.
        Assert.Equal(-2 - 15 * Frame, body.VerticalVelocity, 1);
        var jumps = 0;
        jump.OnJump += () => jumps++;
        jump.Jump();
        // The jump sets the upward speed within the call, so it is read before a frame can take
        // gravity off it.
        Assert.Equal(6, body.VerticalVelocity, 3);
        EngineFixture.Frames(10, Frame);
        Assert.False(body.IsGrounded);
        // This jump is asked for in the air and must be refused; the count of 1 below includes it.
        jump.Jump();
        var landed = 0;
        body.OnGroundEnter += () => landed++;
        // The loop ends at the first landing, and the limit of 200 frames, 4 seconds, keeps a
        // character that never lands from hanging the test.
        for (var i = 0; i < 200 && landed == 0; i++) EngineFixture.Frames(1, Frame);
        Assert.Equal((1, 1), (jumps, landed));
        EngineFixture.Frames(15, Frame);
        // 0.3 seconds after landing is still too early, while 0.6 seconds, after the next 15
        // frames, is enough.
        jump.Jump();
        Assert.Equal(1, jumps);
        EngineFixture.Frames(15, Frame);
        jump.Jump();
        Assert.Equal(2, jumps);
    }

    /// <summary>
    /// The target yaw is the camera's yaw plus the input's angle: 90 + 90 = 180 for input to the
    /// right. In the second case, forward input under a camera at -170 asks a character facing 170
    /// to turn 20 degrees across the 180 seam, not 340 back.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 1, 0, 180)]
    [InlineData(170, -170, 0, 1, -170)]
    public void Following_the_input_turns_the_shorter_way_and_no_input_keeps_the_facing(
        float startYaw, float cameraYaw, float x, float y, float expected)
    {
        EngineFixture.Start();
        var pivot = new SceneObject("Pivot").Add(new CharacterCameraPivot { CurrentYaw = cameraYaw });
        // The disabled pivot does not update itself, so CurrentYaw stays at the case's camera yaw.
        pivot.Enabled = false;
        var o = new SceneObject("Walker");
        o.Transform.Rotation = Angles.FromEuler(0, startYaw, 0);
        var rotation = o.Add(new CharacterRotation { cameraPivot = pivot });
        rotation.SetRotationType(RotationType.FollowInputDirection);
        rotation.MoveInput(new Vector2(x, y));
        var yaws = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            EngineFixture.Frames(1, Frame);
            yaws.Add(Angles.DeltaAngle(startYaw, o.Transform.EulerAngles.Y));
        }
        var turn = Angles.DeltaAngle(startYaw, expected);
        // The size of the turn is compared, since a half turn may be read as 180 or -180. Going
        // the long way round would leave this range.
        Assert.All(yaws, d => Assert.InRange(MathF.Abs(d), 0, MathF.Abs(turn) + 0.5f));
        Assert.Equal(0, Angles.DeltaAngle(o.Transform.EulerAngles.Y, expected), 1);
        rotation.MoveInput(Vector2.Zero);
        EngineFixture.Frames(10, Frame);
        Assert.Equal(0, Angles.DeltaAngle(o.Transform.EulerAngles.Y, expected), 1);
    }

    [Fact]
    public void The_pivot_clamps_its_pitch_turns_through_zero_and_ignores_a_locked_axis()
    {
        EngineFixture.Start();
        var pivot = new SceneObject("Pivot").Add(new CharacterCameraPivot());
        EngineFixture.Frames(1, Frame);
        // Look is called once and the pitch goes on turning during the following frames until it
        // meets its limit, -70 here and 30 for the opposite sign.
        pivot.Look(new Vector2(0, -5));
        EngineFixture.Frames(40, Frame);
        Assert.Equal(-70, pivot.TargetPitch);
        pivot.Look(new Vector2(0, 5));
        EngineFixture.Frames(40, Frame);
        Assert.Equal(30, pivot.TargetPitch);

        // The last look input would otherwise keep acting during the yaw checks.
        pivot.Look(Vector2.Zero);
        pivot.TargetYaw = 350;
        pivot.CurrentYaw = 10;
        EngineFixture.Frames(1, Frame);
        // From 10 to 350 the short way is 20 degrees down through zero, so one frame must end
        // between 10 and -10; the long way would go above 10.
        Assert.InRange(pivot.CurrentYaw, -10, 10);
        pivot.LockHorizontalRotation = true;
        pivot.Look(new Vector2(30, 0));
        EngineFixture.Frames(5, Frame);
        Assert.Equal(350, pivot.TargetYaw);
    }

    [Fact]
    public void Camera_groups_show_only_the_current_groups_view_of_the_current_mode()
    {
        EngineFixture.Start();
        var views = Enumerable.Range(0, 6).Select(i => new SceneObject($"View {i}")).ToArray();
        var manager = new SceneObject("Cameras").Add(new CharacterCameraManager
        {
            defaultCamera = 2,
            cameras = [new("A", views[0], views[1]), new("B", views[2], views[3]), new("C", views[4], views[5])],
        });
        // One digit per view, in pairs of normal and aim view for groups A, B and C.
        string Shown() => string.Concat(views.Select(v => v.ActiveSelf ? "1" : "0"));
        Assert.Equal("000010", Shown());
        // Going on from the last group wraps round to the first.
        manager.NextCamera();
        Assert.Equal("100000", Shown());
        manager.SetCamera(1);
        manager.SetAimCamera(true);
        Assert.Equal("000100", Shown());
        // The aim mode survives the change of group, so C shows its aim view, the last digit.
        manager.NextCamera();
        Assert.Equal("000001", Shown());
    }

    [Fact]
    public void A_setup_fades_the_look_in_and_out_and_a_far_look_point_turns_the_character()
    {
        EngineFixture.Start();
        var o = new SceneObject("Walker");
        var mover = o.Add(new CharacterMover());
        var lookIK = o.Add(new CharacterLookIK { Weight = 0, RotateToLookPoint = true });
        var point = new SceneObject("Point");
        // The point lies 10 units away, 50 degrees to the side of the forward axis Z.
        point.Transform.Position = new Vector3(10 * MathF.Sin(Angles.ToRadians(50)), 0, 10 * MathF.Cos(Angles.ToRadians(50)));
        lookIK.LookPoint = point.Transform;
        var manager = o.Add(new CharacterSetupManager
        {
            lookIK = lookIK,
            movement = o.Add(new CharacterMovement { controller = mover }),
            rotation = o.Add(new CharacterRotation()),
        });
        manager.ChangeSetup(new CharacterSetup { EnableCharacterLookIK = true, CharacterRotationType = RotationType.None });
        EngineFixture.Frames(10, Frame);
        // 0.2 seconds bring half the weight, so a full fade takes 0.4 seconds.
        Assert.Equal(0.5f, lookIK.Weight, 3);
        EngineFixture.Frames(10, Frame);
        Assert.Equal(1, lookIK.Weight, 3);
        // At 50 degrees the point is not far enough aside to turn the body, even with
        // RotateToLookPoint set.
        Assert.Equal(0, o.Transform.EulerAngles.Y, 1);

        point.Transform.Position = new Vector3(10 * MathF.Sin(Angles.ToRadians(100)), 0, 10 * MathF.Cos(Angles.ToRadians(100)));
        EngineFixture.Frames(20, Frame);
        // At 100 degrees the body does turn, but gradually: after 0.4 seconds it is under way and
        // not yet there.
        Assert.InRange(o.Transform.EulerAngles.Y, 1, 99.9f);
        EngineFixture.Frames(30, Frame);
        Assert.Equal(100, o.Transform.EulerAngles.Y, 1);
        // A default setup leaves the look switched off, so the weight fades back to zero over the
        // same 0.4 seconds.
        manager.ChangeSetup(new CharacterSetup());
        EngineFixture.Frames(20, Frame);
        Assert.Equal(0, lookIK.Weight, 3);
    }
}
