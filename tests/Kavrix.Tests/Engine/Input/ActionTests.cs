/*
 * Tests input actions from JSON description to reported events and values. A test creates an
 * InputRig with its devices, loads an asset from ActionTexts, enables it, queues device changes
 * and runs a frame before reading, since queued input takes effect only when a frame is processed.
 * InputRig.Record returns a log that grows as the action reports, with entries such as "Started 1"
 * holding the phase and the value at that moment. Logs keep growing until cleared, so the order of
 * steps within a test matters.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Tests.Engine.Input;

public sealed class ActionTests
{
    /// <summary>
    /// Hold carries its interaction on the action while Tap carries it on the binding, so both
    /// places are exercised. Key E drives Press and also the positive side of Axis.
    /// </summary>
    private static readonly string Buttons = ActionTexts.Asset("Test", "Map",
    [
        new("Press", "Button", "Button"),
        new("Hold", "Button", "Button", Interactions: "hold(duration=0.5)"),
        new("Tap", "Button", "Button"),
        new("Axis", "Value", "Axis"),
    ],
    [
        new("Press", "<Keyboard>/e"), new("Hold", "<Keyboard>/h"), new("Tap", "<Keyboard>/t", Interactions: "tap"),
        new("Axis", "1DAxis", "Axis", Composite: true),
        new("Axis", "<Keyboard>/q", "negative", Part: true), new("Axis", "<Keyboard>/e", "positive", Part: true),
    ]);

    [Fact]
    public void A_button_starts_and_performs_on_press_and_cancels_on_release_even_within_one_frame()
    {
        var rig = new InputRig();
        var asset = InputActionAsset.FromJson(Buttons);
        asset.Enable();
        var press = asset.FindAction("Map/Press")!;
        var log = InputRig.Record(press);

        rig.Keyboard.Press(Key.E);
        InputRig.Frame();
        Assert.Equal(["Started 1", "Performed 1"], log);
        Assert.True(press.IsPressed() && press.WasPressedThisFrame() && press.WasPerformedThisFrame());
        // Holding the key for further frames adds no entries, so the count stays at the two from
        // the press.
        InputRig.Frame(3);
        Assert.Equal(2, log.Count);
        rig.Keyboard.Release(Key.E);
        InputRig.Frame();
        Assert.Equal("Canceled 0", log[^1]);

        log.Clear();
        // Press and release are queued before the same frame, yet neither is lost: all three
        // phases are logged, and the action is back to Waiting afterwards.
        rig.Keyboard.Tap(Key.E);
        InputRig.Frame();
        Assert.Equal(["Started 1", "Performed 1", "Canceled 0"], log);
        Assert.True(press.WasPressedThisFrame() && press.WasReleasedThisFrame());
        Assert.Equal(InputActionPhase.Waiting, press.Phase);
    }

    [Fact]
    public void Hold_performs_only_after_its_duration_and_tap_only_when_released_in_time()
    {
        var rig = new InputRig();
        var asset = InputActionAsset.FromJson(Buttons);
        asset.Enable();
        var hold = InputRig.Record(asset.FindAction("Hold")!);
        var tap = InputRig.Record(asset.FindAction("Tap")!);

        rig.Keyboard.Press(Key.H);
        // At 1/60 s a frame, 10 frames are about 0.17 s, short of the 0.5 s duration, so the
        // release cancels without performing.
        InputRig.Frame(10);
        rig.Keyboard.Release(Key.H);
        InputRig.Frame();
        Assert.Equal(["Started 1", "Canceled 0"], hold);

        hold.Clear();
        rig.Keyboard.Press(Key.H);
        // 29 frames are about 0.483 s, just under the duration; the 2 further frames reach about
        // 0.517 s and cross it with the key still down.
        InputRig.Frame(29);
        Assert.Equal(["Started 1"], hold);
        InputRig.Frame(2);
        Assert.Equal(["Started 1", "Performed 1"], hold);
        rig.Keyboard.Release(Key.H);
        InputRig.Frame();
        Assert.Equal("Canceled 0", hold[^1]);

        rig.Keyboard.Tap(Key.T);
        InputRig.Frame();
        // A tap performs on release, so the value logged with Performed is already 0.
        Assert.Equal(["Started 1", "Performed 0"], tap);
        tap.Clear();
        rig.Keyboard.Press(Key.T);
        InputRig.Frame(20);
        rig.Keyboard.Release(Key.T);
        InputRig.Frame();
        // The logged value is 1 because the tap runs out of time while the key is still down; the
        // later release adds nothing.
        Assert.Equal(["Started 1", "Canceled 1"], tap);
    }

    [Fact]
    public void A_value_action_performs_on_every_change_and_cancels_at_rest()
    {
        var rig = new InputRig();
        var player = InputActionAsset.FromJson(ActionTexts.Player);
        player.Enable();
        var move = player.FindAction("Move")!;
        var log = InputRig.Record(move, vector: true);

        rig.Gamepad.LeftStick.Queue(new Vector2(1, 0));
        InputRig.Frame();
        rig.Gamepad.LeftStick.Queue(new Vector2(0, 1));
        InputRig.Frame();
        // This second frame has no new input and must log nothing, as the action performs on
        // change and not per frame.
        InputRig.Frame();
        // A push of 0.05 lies inside the stick's dead zone, so it counts as rest and cancels with
        // 0,0.
        rig.Gamepad.LeftStick.Queue(new Vector2(0.05f, 0));
        InputRig.Frame();
        Assert.Equal(["Started 1,0", "Performed 1,0", "Performed 0,1", "Canceled 0,0"], log);
        Assert.Equal(Vector2.Zero, move.ReadValue<Vector2>());
        // The action holds a Vector2, and reading it as another type throws instead of converting.
        Assert.Throws<InvalidOperationException>(() => move.ReadValue<float>());
    }

    [Fact]
    public void Digital_composites_give_full_directions_and_normalise_only_by_default()
    {
        var rig = new InputRig();
        var player = InputActionAsset.FromJson(ActionTexts.Player);
        // This composite leaves out the mode that the Player text sets to 1, so W and D together
        // give a vector of length 1, about (0.707, 0.707), instead of (1, 1).
        var normalised = InputActionAsset.FromJson(ActionTexts.Asset("N", "M", [new("Move", "Value", "Vector2")],
        [
            new("Move", "2DVector", "WASD", Composite: true),
            new("Move", "<Keyboard>/w", "up", Part: true), new("Move", "<Keyboard>/d", "right", Part: true),
        ]));
        player.Enable();
        normalised.Enable();
        var move = player.FindAction("Move")!;

        rig.Keyboard.Press(Key.W);
        rig.Keyboard.Press(Key.D);
        InputRig.Frame();
        Assert.Equal(new Vector2(1, 1), move.ReadValue<Vector2>());
        var unit = normalised.FindAction("Move")!.ReadValue<Vector2>();
        Assert.Equal(1, unit.Length(), 5);
        Assert.Equal(unit.X, unit.Y, 5);

        // D is still held from before. With S down and W up, the vertical part becomes -1, while
        // the left arrow opposes D within the same composite.
        rig.Keyboard.Press(Key.S);
        rig.Keyboard.Release(Key.W);
        rig.Keyboard.Press(Key.LeftArrow);
        InputRig.Frame();
        Assert.Equal(new Vector2(0, -1), move.ReadValue<Vector2>()); // left and right cancel out

        var axis = InputActionAsset.FromJson(Buttons).FindAction("Axis")!;
        // Enabling a single action is enough to make it read input; the rest of its asset stays
        // off.
        axis.Enable();
        InputRig.Frame();
        Assert.Equal(0f, axis.ReadValue<float>());
        rig.Keyboard.Press(Key.Q);
        InputRig.Frame();
        Assert.Equal(-1f, axis.ReadValue<float>());
    }

    /// <summary>
    /// The figures fit a linear rescale from 0.125 to 0.925: (0.525 - 0.125) / 0.8 = 0.5. Below the
    /// lower limit the result is 0, and beyond the upper one it is held at 1.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f)]
    [InlineData(0.525f, 0.5f)]
    [InlineData(0.925f, 1f)]
    [InlineData(1f, 1f)]
    public void The_stick_dead_zone_rescales_between_its_limits(float push, float expected)
    {
        var rig = new InputRig();
        var player = InputActionAsset.FromJson(ActionTexts.Player);
        player.Enable();
        // The vector (3, -4) normalises to (0.6, -0.8), so the push acts on the length of a
        // slanted vector and not on one axis.
        var direction = Vector2.Normalize(new Vector2(3, -4));
        rig.Gamepad.LeftStick.Queue(direction * push);
        InputRig.Frame();
        var move = player.FindAction("Move")!.ReadValue<Vector2>();
        Assert.Equal(expected, move.Length(), 4);
        // The direction is compared only for a non-zero result, because normalising a zero vector
        // gives NaN.
        if (expected > 0) Assert.Equal(direction.X, Vector2.Normalize(move).X, 4);
    }

    [Fact]
    public void Look_flips_and_scales_each_source_as_its_chain_says()
    {
        var rig = new InputRig();
        var player = InputActionAsset.FromJson(ActionTexts.Player);
        var camera = InputActionAsset.FromJson(ActionTexts.PhotoCamera);
        player.Enable();
        camera.Enable();
        var look = player.FindAction("Look")!;
        var cameraLook = camera.FindAction("Default/Look")!;

        // Player flips Y and halves: (4, 2) becomes (4, -2), then (2, -1). The camera scales by
        // 0.005 on the binding, then by 100 and a Y flip on the action: (0.02, 0.01), (2, 1), (2,
        // -1).
        rig.Mouse.MoveBy(new Vector2(4, 2));
        InputRig.Frame();
        Assert.Equal(new Vector2(2, -1), look.ReadValue<Vector2>());
        AssertNear(new Vector2(2, -1), cameraLook.ReadValue<Vector2>());
        // Mouse delta falls back to zero in a frame without movement, and the action follows.
        InputRig.Frame();
        Assert.Equal(Vector2.Zero, look.ReadValue<Vector2>());

        // The dead zone turns 0.525 into 0.5. Player then multiplies by 10 and the camera by 100,
        // both with Y flipped, giving -5 and -50.
        rig.Gamepad.RightStick.Queue(new Vector2(0, 0.525f));
        InputRig.Frame();
        AssertNear(new Vector2(0, -5), look.ReadValue<Vector2>());
        AssertNear(new Vector2(0, -50), cameraLook.ReadValue<Vector2>());
        // The stick is returned to rest so that it does not compete with the touch for the same
        // action.
        rig.Gamepad.RightStick.Queue(Vector2.Zero);

        rig.Touchscreen.BeginTouch(9, new Vector2(100, 100));
        InputRig.Frame();
        // The movement since the touch began is (3, 4). The Player binding flips Y, and its
        // ScaleVector2 without arguments leaves the size unchanged.
        rig.Touchscreen.MoveTouch(9, new Vector2(103, 104));
        InputRig.Frame();
        Assert.Equal(new Vector2(3, -4), look.ReadValue<Vector2>());
    }

    [Fact]
    public void Every_enabled_action_bound_to_a_pressed_control_fires_across_assets()
    {
        var rig = new InputRig();
        var game = InputActionAsset.FromJson(ActionTexts.Game);
        var vehicle = InputActionAsset.FromJson(ActionTexts.Vehicle);
        var secondGame = InputActionAsset.FromJson(ActionTexts.Game);
        // The second copy of the game asset is deliberately left disabled; finding and recording
        // its action must not switch it on.
        game.Enable();
        vehicle.Enable();
        var interaction = InputRig.Record(game.FindAction("Interaction")!);
        var getOff = InputRig.Record(vehicle.FindAction("GetOff")!);
        var untouched = InputRig.Record(secondGame.FindAction("Interaction")!);

        // Both enabled assets bind this button, and neither uses up the press for the other.
        rig.Gamepad.ButtonNorth.QueuePress();
        InputRig.Frame();
        Assert.Equal(["Started 1", "Performed 1"], interaction);
        Assert.Equal(["Started 1", "Performed 1"], getOff);
        Assert.Empty(untouched);
        Assert.False(secondGame.Enabled);

        game.Disable();
        // Disabling cancels the running action during the call, with no frame in between, and
        // leaves the other asset's action alone.
        Assert.Equal("Canceled 0", interaction[^1]);
        Assert.Equal(2, getOff.Count);
    }

    [Fact]
    public void A_button_held_before_enabling_waits_for_a_new_press_while_a_checked_value_reports_at_once()
    {
        var rig = new InputRig();
        // The keys go down and a frame passes before the asset is enabled, so no press event
        // reaches it later.
        rig.Keyboard.Press(Key.Space);
        rig.Keyboard.Press(Key.W);
        InputRig.Frame();
        var player = InputActionAsset.FromJson(ActionTexts.Player);
        var jump = InputRig.Record(player.FindAction("Jump")!);
        var move = InputRig.Record(player.FindAction("Move")!, vector: true);
        player.Enable();
        InputRig.Frame();
        // Move is described with an initial state check and Jump is not, so only Move picks up the
        // key that is already held.
        Assert.Empty(jump);
        Assert.Equal(["Started 0,1", "Performed 0,1"], move);

        rig.Keyboard.Release(Key.Space);
        InputRig.Frame();
        rig.Keyboard.Press(Key.Space);
        InputRig.Frame();
        Assert.Equal(["Started 1", "Performed 1"], jump);
    }

    [Fact]
    public void Control_schemes_pick_their_devices_and_mask_the_other_group()
    {
        var rig = new InputRig(withMouse: false);
        var weapon = InputActionAsset.FromJson(ActionTexts.Weapon);
        weapon.Enable();
        Assert.Equal(["KeyboardMouse", "Gamepad", "Xbox Controller", "PS4 Controller"],
            weapon.ControlSchemes.Select(s => s.Name));
        var keyboardMouse = weapon.FindControlScheme("KeyboardMouse")!;
        // The scheme requires both a keyboard and a mouse. With the mouse missing the call returns
        // false and leaves the binding mask unset.
        Assert.False(weapon.UseControlScheme(keyboardMouse));
        Assert.Null(weapon.BindingMask);

        InputSystem.AddDevice(rig.Mouse);
        Assert.True(weapon.UseControlScheme(keyboardMouse));
        Assert.Equal([rig.Keyboard, rig.Mouse], weapon.Devices!);
        var reload = InputRig.Record(weapon.FindAction("Reload")!);
        // This button belongs to the Gamepad group, so the active mask hides it. It stays held on
        // purpose for the switch of schemes below.
        rig.Gamepad.ButtonWest.QueuePress();
        InputRig.Frame();
        Assert.Empty(reload);
        rig.Keyboard.Press(Key.R);
        InputRig.Frame();
        Assert.Equal(2, reload.Count);

        reload.Clear();
        Assert.True(weapon.UseControlScheme(weapon.ControlSchemes[weapon.FindControlSchemeIndex("Gamepad")]));
        Assert.Empty(reload); // the held gamepad button takes over without a gap
        // The keyboard binding is now masked, so releasing R does not cancel; the action ends only
        // when the gamepad button is let go.
        rig.Keyboard.Release(Key.R);
        InputRig.Frame();
        Assert.Empty(reload);
        rig.Gamepad.ButtonWest.QueueRelease();
        InputRig.Frame();
        Assert.Equal(["Canceled 0"], reload);
        // The result is the index of the first binding in the group: Reload's R key, listed first
        // in the weapon text.
        Assert.Equal(0, weapon.FindBinding(InputBinding.MaskByGroup("KeyboardMouse"), out var first));
        Assert.Equal("Reload", first!.Name);
    }

    [Fact]
    public void An_on_screen_stick_feeds_actions_through_its_control_path()
    {
        // With no real gamepad present, the stick's control path has to be served by a virtual
        // device.
        _ = new InputRig(withGamepad: false);
        var player = InputActionAsset.FromJson(ActionTexts.Player);
        player.Enable();
        var stick = new StickOnScreen { path = "<Gamepad>/leftStick" };
        var holder = new SceneObject("Stick");
        holder.Add(stick);
        stick.Push(new Vector2(0, 1));
        InputRig.Frame();
        Assert.Equal(new Vector2(0, 1), player.FindAction("Move")!.ReadValue<Vector2>());
        Assert.True(stick.Control!.Device.IsVirtual);

        // Disabling the component must return its control to rest, or Move would keep the last
        // push.
        stick.Enabled = false;
        InputRig.Frame();
        Assert.Equal(Vector2.Zero, player.FindAction("Move")!.ReadValue<Vector2>());

        VirtualInput.Press("<Gamepad>/buttonWest");
        InputRig.Frame();
        Assert.True(player.FindAction("Jump")!.IsPressed());
    }

    [Fact]
    public void Device_loss_cancels_what_it_drove_and_a_new_device_is_bound_at_once()
    {
        var rig = new InputRig();
        var player = InputActionAsset.FromJson(ActionTexts.Player);
        player.Enable();
        var sprint = InputRig.Record(player.FindAction("Sprint")!);
        rig.Gamepad.ButtonSouth.QueuePress();
        InputRig.Frame();
        // Removal cancels within the call itself; no frame runs before the log is checked.
        InputSystem.RemoveDevice(rig.Gamepad);
        Assert.Equal(["Started 1", "Performed 1", "Canceled 0"], sprint);

        var second = InputSystem.AddDevice(new Gamepad("Gamepad2"));
        second.ButtonSouth.QueuePress();
        InputRig.Frame();
        // The log was not cleared: three entries from the first gamepad plus Started and Performed
        // from the second make five.
        Assert.Equal(5, sprint.Count);
        Assert.Same(second, Gamepad.Current);
    }

    [Fact]
    public void Faulty_descriptions_and_missing_names_are_errors_while_find_without_throwing_gives_none()
    {
        _ = new InputRig();
        var player = InputActionAsset.FromJson(ActionTexts.Player);
        Assert.Null(player.FindAction("Fly"));
        Assert.Throws<ArgumentException>(() => player.FindAction("Fly", throwIfNotFound: true));
        Assert.Throws<ArgumentException>(() => player.FindActionMap("Vehicle", throwIfNotFound: true));
        // An action can also be looked up by its id in braces, and yields the same object as the
        // lookup by name.
        Assert.Same(player.FindAction("Move"), player.FindAction("{" + player.FindAction("Move")!.Id + "}"));

        // The four faulty texts are, in turn, cut-off JSON, a binding to an action that does not
        // exist, an unknown processor, and a processor argument that is not a number.
        Assert.Throws<FormatException>(() => InputActionAsset.FromJson("{\"maps\": ["));
        Assert.Throws<FormatException>(() => InputActionAsset.FromJson(ActionTexts.Asset("X", "M",
            [new("A", "Button", "Button")], [new("B", "<Keyboard>/a")])));
        Assert.Throws<FormatException>(() => InputActionAsset.FromJson(ActionTexts.Asset("X", "M",
            [new("A", "Button", "Button")], [new("A", "<Keyboard>/a", Processors: "Wobble")])));
        Assert.Throws<FormatException>(() => InputActionAsset.FromJson(ActionTexts.Asset("X", "M",
            [new("A", "Value", "Axis")], [new("A", "<Keyboard>/a", Processors: "scale(factor=fast)")])));
    }

    /// <summary>
    /// Compares to three decimals, because scaling by factors such as 0.005 is not exact in
    /// floating point.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
    }

    /// <summary>
    /// Gives the tests a way to call the protected SendValueToControl, with the control path held
    /// in a plain field that is set before the component is added to an object.
    /// </summary>
    private sealed class StickOnScreen : OnScreenControl
    {
        public string path = "";

        protected override string controlPathInternal { get => path; set => path = value; }

        public void Push(Vector2 value) => SendValueToControl(value);
    }
}
