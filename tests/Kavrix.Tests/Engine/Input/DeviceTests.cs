/*
 * Tests input devices directly, without actions on top. Changes are queued on a device, a frame is
 * run through EngineFixture, and the state is read back from the device, from Keys or through a
 * control path. Several tests run one more frame to show which states last a single frame and
 * which persist.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Tests.Engine.Input;

public sealed class DeviceTests
{
    [Fact]
    public void A_tap_inside_one_frame_presses_and_releases_in_that_frame()
    {
        EngineFixture.Start();
        var keyboard = InputSystem.AddDevice(new Keyboard());

        keyboard.Tap(Key.Space);
        EngineFixture.Frames(1);
        Assert.True(Keys.WasPressed(Key.Space));
        Assert.True(Keys.WasReleased(Key.Space));
        Assert.False(Keys.IsDown(Key.Space));

        // Pressed and released flags hold for one frame, so an empty frame clears them.
        EngineFixture.Frames(1);
        Assert.False(Keys.WasPressed(Key.Space));

        keyboard.Press(Key.Space);
        Assert.False(Keys.IsDown(Key.Space)); // queued until the frame begins
        // The second frame separates the two states: the key is still down, but the press itself
        // is over.
        EngineFixture.Frames(2);
        Assert.True(Keys.IsDown(Key.Space));
        Assert.False(Keys.WasPressed(Key.Space));
        keyboard.Release(Key.Space);
        EngineFixture.Frames(1);
        Assert.True(Keys.WasReleased(Key.Space));
        Assert.False(Keys.IsDown(Key.Space));
    }

    [Fact]
    public void Pointer_movement_adds_up_within_a_frame_and_falls_back_to_zero_on_a_real_device_only()
    {
        EngineFixture.Start();
        var mouse = InputSystem.AddDevice(new Mouse());
        // Fixes a known starting position in a frame of its own, so that this jump is not part of
        // the delta measured next.
        mouse.MoveTo(new Vector2(100, 50));
        EngineFixture.Frames(1);
        // Both moves fall into one frame and are summed: (3, 4) + (1, 1) = (4, 5), which takes the
        // position from (100, 50) to (104, 55).
        mouse.MoveBy(new Vector2(3, 4));
        mouse.MoveBy(new Vector2(1, 1));
        EngineFixture.Frames(1);
        Assert.Equal(new Vector2(4, 5), mouse.Delta.ReadVector2());
        Assert.Equal(new Vector2(104, 55), mouse.Position.ReadVector2());
        EngineFixture.Frames(1);
        Assert.Equal(Vector2.Zero, mouse.Delta.ReadVector2());
        Assert.Equal(new Vector2(104, 55), mouse.Position.ReadVector2());

        VirtualInput.Set("<Mouse>/delta", new Vector2(2, 0));
        // A virtual control keeps the value it was set to, so the delta is still there after three
        // frames.
        EngineFixture.Frames(3);
        Assert.Equal(new Vector2(2, 0), VirtualInput.Control("<Mouse>/delta").ReadVector2());
    }

    [Fact]
    public void Touches_go_through_their_phases_with_their_movement()
    {
        EngineFixture.Start();
        var screen = InputSystem.AddDevice(new Touchscreen());
        // The touch id is also the index on the screen, and the order in which touches begin does
        // not matter.
        screen.BeginTouch(9, new Vector2(10, 10));
        screen.BeginTouch(0, new Vector2(50, 50));
        EngineFixture.Frames(1);
        Assert.Equal(TouchPhase.Began, screen[9].Phase);
        Assert.True(screen[9].Press.IsPressed);

        screen.MoveTouch(9, new Vector2(15, 8));
        EngineFixture.Frames(1);
        Assert.Equal(TouchPhase.Moved, screen[9].Phase);
        Assert.Equal(TouchPhase.Stationary, screen[0].Phase);
        // The delta is the new position minus the old one: (15, 8) - (10, 10) = (5, -2).
        Assert.Equal(new Vector2(5, -2), screen[9].Delta.ReadVector2());

        screen.EndTouch(9);
        EngineFixture.Frames(1);
        Assert.Equal(TouchPhase.Ended, screen[9].Phase);
        Assert.Equal(Vector2.Zero, screen[9].Delta.ReadVector2());
        // Ended lasts one frame before the slot returns to None, while the other finger stays down
        // throughout.
        EngineFixture.Frames(1);
        Assert.Equal(TouchPhase.None, screen[9].Phase);
        Assert.Equal(TouchPhase.Stationary, screen[0].Phase);
    }

    [Fact]
    public void Direction_pad_and_stick_parts_read_and_write_through_their_paths()
    {
        EngineFixture.Start();
        var pad = InputSystem.AddDevice(new Gamepad());
        pad.Dpad.Child("up")!.Queue(1);
        pad.Dpad.Child("left")!.Queue(1);
        pad.LeftStick.Queue(new Vector2(0.3f, -0.6f));
        EngineFixture.Frames(1);
        // Up and left combine to x = -1 and y = 1, without being normalised.
        Assert.Equal(new Vector2(-1, 1), pad.Dpad.ReadVector2());
        // Each half of a stick axis reads as a positive amount: y = -0.6 gives 0.6 for down and 0
        // for up. The next path also shows that matching ignores case.
        Assert.Equal(0.6f, ControlPath.Match("<Gamepad>/leftStick/down", pad)!.ReadFloat());
        Assert.Equal(0f, ControlPath.Match("<gamepad>/LEFTSTICK/up", pad)!.ReadFloat());
        Assert.Same(pad.ButtonSouth, ControlPath.Match("/Gamepad/buttonSouth", pad));
        // A path for another kind of device, or for a control that does not exist, gives null and
        // does not throw.
        Assert.Null(ControlPath.Match("<Keyboard>/w", pad));
        Assert.Null(ControlPath.Match("<Gamepad>/noSuchButton", pad));
    }
}
