/*
 * Checks the four generated input wrappers, first as descriptions and then under simulated
 * devices. The first test reads names, ids, schemes and bindings without a device. The tests that
 * need input create an InputRig before the wrappers, enable a wrapper or its map, queue device
 * changes and call InputRig.Frame, and only then read the actions. The callback test goes through
 * the same frames but listens through a PlayerJournal registered on the "Player" map. The last
 * test covers the end of a wrapper's life.
 */
using System.Numerics;
using Kavrix.CharacterControllerKit;
using Kavrix.Engine;
using Kavrix.OndrelKit;
using Kavrix.Tests.Engine.Input;

namespace Kavrix.Tests.Characters;

public class InputMapTests
{
    /// <summary>Counts the callbacks of the "Player" map by action and phase.</summary>
    private sealed class PlayerJournal : IPlayerActions
    {
        /// <summary>
        /// Entries stand in callback order, so a test can compare the whole list and catch both a
        /// doubled and a missing call.
        /// </summary>
        public readonly List<string> lines = [];

        public void OnMove(ActionContext context) => lines.Add($"Move {context.Phase}");
        public void OnLook(ActionContext context) => lines.Add($"Look {context.Phase}");
        public void OnJump(ActionContext context) => lines.Add($"Jump {context.Phase}");
        public void OnSprint(ActionContext context) => lines.Add($"Sprint {context.Phase}");
        public void OnNextCamera(ActionContext context) => lines.Add($"NextCamera {context.Phase}");
    }

    [Fact]
    public void Each_wrapper_builds_its_map_and_actions_from_its_own_description()
    {
        using var main = new GameInputActions();
        using var player = new PlayerCharacterInputActions();
        using var vehicle = new PlayerVehicleInputActions();
        using var weapon = new PlayerWeaponInputActions();
        Assert.Equal(("GameInputActions", "bb4faf04-04c1-42c4-90cb-ae124b182c7e"), (main.asset.Name, main.Main.Get().Id));
        Assert.Equal(["Move", "Look", "Jump", "Sprint", "NextCamera"], player.Select(a => a.Name));
        Assert.Equal(19, player.bindings.Count());
        Assert.Equal("GetOff", vehicle.Vehicle.GetOff.Name);
        // The player and weapon wrappers are separate assets, yet their maps carry the same id, so
        // an id alone does not tell which wrapper a map came from.
        Assert.Equal(player.Player.Get().Id, weapon.Weapon.Get().Id);
        Assert.Equal(["KeyboardMouse", "Gamepad", "Xbox Controller", "PS4 Controller"],
            weapon.controlSchemes.Select(s => s.Name));
        Assert.Equal("PS4 Controller", weapon.PS4ControllerScheme.Name);
        Assert.Equal(["<Keyboard>", "<Mouse>"], weapon.KeyboardMouseScheme.DeviceRequirements.Select(d => d.ControlPath));
        Assert.All(weapon.GamepadScheme.DeviceRequirements, d => Assert.True(d.IsOptional));
        // An action can be looked up by its id string as well as by name, and the lookup returns
        // the same instance the map exposes.
        Assert.Same(weapon.Weapon.Fire, weapon.FindAction("e408c2e9-3343-43b6-8f93-ddc344064f03"));
        // The weapon asset has no "Jump", so the lookup gives null, and with throwIfNotFound the
        // same miss becomes an ArgumentException.
        Assert.Null(weapon.FindAction("Jump"));
        Assert.Throws<ArgumentException>(() => weapon.FindAction("Jump", throwIfNotFound: true));
        // The mask sets nothing but the group, so the search stops at the first binding of the
        // Gamepad group: index 1, with Reload handed back as its action.
        Assert.Equal(1, weapon.FindBinding(new InputBinding { Groups = "Gamepad" }, out var action));
        Assert.Same(weapon.Weapon.Reload, action);
        Assert.True(weapon.Contains(weapon.Weapon.Aim) && !weapon.Contains(player.Player.Jump));
    }

    [Fact]
    public void Diagonal_keys_move_at_full_strength_on_both_axes_and_arrows_feed_the_same_directions()
    {
        var rig = new InputRig();
        using var actions = new PlayerCharacterInputActions();
        actions.Enable();
        rig.Keyboard.Press(Key.W);
        rig.Keyboard.Press(Key.D);
        InputRig.Frame();
        // Both axes stay at 1, which gives a length of about 1.41; a normalised diagonal would
        // read about 0.71 on each axis.
        Assert.Equal(new Vector2(1, 1), actions.Player.Move.ReadValue<Vector2>());
        rig.Keyboard.Release(Key.W);
        // D is still held, so x stays 1 while the down arrow takes y from 1 to -1.
        rig.Keyboard.Press(Key.DownArrow);
        InputRig.Frame();
        Assert.Equal(new Vector2(1, -1), actions.Player.Move.ReadValue<Vector2>());
    }

    [Fact]
    public void Look_flips_the_vertical_and_scales_the_mouse_by_a_half_and_the_stick_by_ten_after_its_dead_zone()
    {
        var rig = new InputRig();
        using var actions = new PlayerCharacterInputActions();
        // Enabling the one map is enough for its actions to read input; the whole asset need not
        // be enabled.
        actions.Player.Enable();
        rig.Mouse.MoveBy(new Vector2(10, 4));
        InputRig.Frame();
        // 10 * 0.5 = 5 across, and 4 * 0.5 = 2 with the sign flipped gives -2.
        Assert.Equal(new Vector2(5, -2), actions.Player.Look.ReadValue<Vector2>());

        // A frame without mouse movement passes first, so that the earlier mouse delta does not
        // count in the stick readings below.
        InputRig.Frame();
        // 0.05 falls inside the dead zone; scaled by ten without one it would read as -0.5 instead
        // of zero.
        rig.Gamepad.RightStick.Queue(new Vector2(0, 0.05f));
        InputRig.Frame();
        Assert.Equal(Vector2.Zero, actions.Player.Look.ReadValue<Vector2>());
        rig.Gamepad.RightStick.Queue(new Vector2(1, 0));
        InputRig.Frame();
        Assert.Equal(new Vector2(10, 0), actions.Player.Look.ReadValue<Vector2>());
        rig.Gamepad.RightStick.Queue(new Vector2(0, 1));
        InputRig.Frame();
        Assert.Equal(new Vector2(0, -10), actions.Player.Look.ReadValue<Vector2>());
    }

    [Fact]
    public void One_control_drives_every_enabled_action_bound_to_it()
    {
        var rig = new InputRig();
        using var main = new GameInputActions();
        using var vehicle = new PlayerVehicleInputActions();
        using var player = new PlayerCharacterInputActions();
        using var weapon = new PlayerWeaponInputActions();
        main.Enable();
        vehicle.Enable();
        player.Enable();
        weapon.Enable();
        // The presses are only queued here, and the single Frame below delivers them together with
        // the F key to all four wrappers.
        rig.Gamepad.ButtonNorth.QueuePress();
        rig.Gamepad.ButtonWest.QueuePress();
        rig.Gamepad.ButtonSouth.QueuePress();
        rig.Keyboard.Press(Key.F);
        InputRig.Frame();
        Assert.True(main.Main.Interaction.IsPressed() && vehicle.Vehicle.GetOff.IsPressed());
        Assert.True(player.Player.Jump.IsPressed() && weapon.Weapon.Reload.IsPressed());
        Assert.True(player.Player.Sprint.IsPressed());
        // Fire shows that a press reaches only the actions bound to it: the weapon map is enabled,
        // but none of the four pressed controls drives Fire.
        Assert.False(weapon.Weapon.Fire.IsPressed());
    }

    [Fact]
    public void A_callback_object_is_registered_once_and_removing_a_stranger_changes_nothing()
    {
        var rig = new InputRig();
        using var actions = new PlayerCharacterInputActions();
        actions.Enable();
        var journal = new PlayerJournal();
        var view = actions.Player;
        view.AddCallbacks(journal);
        // The second registration of the same object must be ignored, or each phase of the jump
        // would be written twice.
        view.AddCallbacks(journal);
        view.RemoveCallbacks(new PlayerJournal());
        rig.Keyboard.Press(Key.Space);
        InputRig.Frame();
        Assert.Equal(["Jump Started", "Jump Performed"], journal.lines);

        // Setting null drops the registered journal, so neither the release of Space nor the press
        // of C adds to the two lines already there.
        view.SetCallbacks(null);
        rig.Keyboard.Release(Key.Space);
        rig.Keyboard.Press(Key.C);
        InputRig.Frame();
        Assert.Equal(2, journal.lines.Count);

        view.SetCallbacks(journal);
        // The journal is registered and taken off again before the next frame, so releasing C must
        // leave the count at 2.
        view.RemoveCallbacks(journal);
        rig.Keyboard.Release(Key.C);
        InputRig.Frame();
        Assert.Equal(2, journal.lines.Count);
    }

    [Fact]
    public void A_disposed_wrapper_cannot_be_enabled_again()
    {
        var actions = new PlayerVehicleInputActions();
        actions.Dispose();
        // The wrapper is disposed by hand instead of by a using, because the call under test comes
        // after disposal.
        Assert.Throws<InvalidOperationException>(actions.Enable);
    }
}
