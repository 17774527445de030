/*
 * Checks three properties of the input system: parsing and path matching do not depend on the
 * culture, a warmed-up frame allocates nothing, and an engine restart clears devices and pending
 * input. Each test builds an InputRig, which starts the engine, then loads action assets from
 * ActionTexts and drives the rig's devices.
 */
using System.Globalization;
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Tests.Engine.Input;

public sealed class SteadyStateTests
{
    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void Descriptions_read_the_same_in_every_culture(string culture)
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(culture);
            var rig = new InputRig();
            // The upper-case name has to be found without regard to case. Turkish casing lowers
            // "I" to a dotless letter, so a culture-aware comparison would miss it.
            var player = InputActionAsset.FromJson(ActionTexts.Player.Replace("InvertVector2", "INVERTVECTOR2"));
            player.Enable();
            rig.Mouse.MoveBy(new Vector2(4, 2));
            rig.Keyboard.Press(Key.I);
            InputRig.Frame();
            // The mouse move (4, 2) arrives halved and with Y negated, which shows that the
            // renamed inversion was applied.
            Assert.Equal(new Vector2(2, -1), player.FindAction("look")!.ReadValue<Vector2>());
            Assert.True(Keys.IsDown(Key.I));
            Assert.Same(rig.Keyboard[Key.I], ControlPath.Match("<KEYBOARD>/I", rig.Keyboard));
        }
        finally
        {
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = saved;
        }
    }

    [Fact]
    public void A_steady_frame_with_enabled_actions_allocates_nothing()
    {
        var rig = new InputRig();
        var player = InputActionAsset.FromJson(ActionTexts.Player);
        var weapon = InputActionAsset.FromJson(ActionTexts.Weapon);
        player.Enable();
        weapon.Enable();
        var calls = 0;
        player.FindAction("Move")!.Performed += c => calls += c.ReadValue<Vector2>() != Vector2.Zero ? 1 : 0;
        // The inputs repeat with periods of 2, 3, 5 and 4 frames, so values keep changing and the
        // action callbacks have work to do while allocation is measured.
        void Play(int frame)
        {
            rig.Keyboard[Key.W].Queue(frame % 2);
            rig.Mouse.MoveBy(new Vector2(frame % 3, 1));
            rig.Gamepad.LeftStick.Queue(new Vector2(frame % 5 * 0.2f, 0));
            rig.Mouse.SetButton(MouseButton.Left, frame % 4 == 0);
            InputSystem.BeginFrame(); // the input part of a frame alone, apart from the rest of the engine
            _ = Keys.WasPressed(Key.W);
            _ = player.FindAction("Look")!.ReadValue<Vector2>();
        }
        // An unmeasured pass comes first, so that one-time allocations such as buffer growth fall
        // outside the measurement.
        for (var i = 0; i < 200; i++) Play(i);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++) Play(i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Without this the test could pass with actions that never fired.
        Assert.True(calls > 0);
    }

    [Fact]
    public void Starting_again_forgets_devices_and_leaves_old_actions_disabled()
    {
        var rig = new InputRig();
        var player = InputActionAsset.FromJson(ActionTexts.Player);
        player.Enable();
        // No frame runs between these two presses and the restart, so the frame after it would
        // show any press that had survived.
        rig.Keyboard.Press(Key.W);
        VirtualInput.Press("<Keyboard>/space");
        EngineFixture.Start();
        Assert.Empty(InputSystem.Devices);
        Assert.False(player.Enabled);
        Assert.False(rig.Keyboard.IsAdded);
        InputRig.Frame();
        Assert.False(Keys.IsDown(Key.W));
        Assert.False(Keys.IsDown(Key.Space));
    }
}
