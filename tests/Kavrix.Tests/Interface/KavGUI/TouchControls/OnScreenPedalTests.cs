/*
 * Checks the gradual pedal and the on-screen button under several fingers at once. The pedal test
 * builds two pedals side by side, presses both, and follows each from its eased Value through its
 * slider to the gamepad trigger it writes. The button test reads its control back while fingers
 * come and go. Dispose shuts the engine down after each test.
 */
using System.Numerics;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.Tests.Engine;
using Kavrix.Tests.Engine.UI;
using static Kavrix.Tests.Interface.KavGUI.TouchControls.TouchRig;

namespace Kavrix.Tests.Interface.KavGUI.TouchControls;

public sealed class OnScreenPedalTests : IDisposable
{
    private const string Gas = "<Gamepad>/rightTrigger";
    private const string Brake = "<Gamepad>/leftTrigger";

    public void Dispose() => Application.Shutdown();

    /// <summary>A 200-unit tall pedal slider, growing upwards, with its lower-left corner at a point.</summary>
    private static OnScreenGradualPedal Pedal(SceneObject root, string name, float x, string path)
    {
        // The box stands on the bottom edge of the canvas and is 200 units tall, so a touch at
        // height y asks for y / 200: 150 gives 0.75 and 100 gives 0.5.
        var box = UITestScene.Box(root, name, new Vector2(100, 200), Vector2.Zero);
        box.AnchoredPosition = new Vector2(x, 0);
        box.sceneObject.Add(new RoundedBox());
        var slider = box.sceneObject.Add(new Slider { direction = SliderDirection.BottomToTop });
        return box.sceneObject.Add(new OnScreenGradualPedal { gradualPedal = slider, controlPath = path });
    }

    [Fact]
    public void Two_fingers_press_two_pedals_at_once_each_eases_in_and_each_lets_go_alone()
    {
        OnScreenGradualPedal gas = null!, brake = null!;
        UITestScene.Start(1920, 1080, root =>
        {
            gas = Pedal(root, "Gas", 1700, Gas);
            brake = Pedal(root, "Brake", 1500, Brake);
        });
        // The pedals follow real time: a stopped game does not hold them back.
        Time.Scale = 0;

        PointerInput.Set(1, new Vector2(1750, 150), true);
        PointerInput.Set(2, new Vector2(1550, 100), true);
        // The press is delivered at the end of the first frame, so only the second one eases the
        // pedals.
        EngineFixture.Frames(1);
        EngineFixture.Frames(1);
        // One step from 0 covers 5 * 1/60 of the way to the target, so gas reaches 0.75 * 0.0833 =
        // 0.0625.
        Assert.Equal(0.75f * 5 / 60, gas.Value, 4);
        Assert.Equal(0.5f * 5 / 60, brake.Value, 4);

        // Each frame leaves 11/12 of the gap. After 120 frames about 0.00003 of it remains, well
        // inside the three decimals compared.
        EngineFixture.Frames(120);
        Assert.Equal(0.75f, Read(Gas), 3);
        Assert.Equal(0.5f, Read(Brake), 3);

        Pointer(1, new Vector2(1750, 150), pressed: false);
        // Letting go does not ease: the value and the slider are back at 0 after the one frame
        // that delivers the release.
        Assert.Equal(0, gas.Value);
        Assert.Equal(0, gas.gradualPedal.Value);
        Assert.Equal(0, Read(Gas));
        Assert.Equal(0.5f, Read(Brake), 3);

        // Finger 2 still holds the brake here, so the reset comes from disabling the component and
        // not from a release.
        brake.Enabled = false;
        Assert.Equal(0, brake.Value);
        Assert.Equal(0, brake.gradualPedal.Value);
        Assert.Equal(0, Read(Brake));
    }

    [Fact]
    public void A_button_holds_its_control_while_any_finger_presses_it()
    {
        OnScreenButton left = null!;
        UITestScene.Start(1920, 1080, root =>
        {
            var box = UITestScene.Box(root, "Left", new Vector2(160), Vector2.Zero);
            box.sceneObject.Add(new RoundedBox());
            left = box.sceneObject.Add(new OnScreenButton { controlPath = "<Gamepad>/dpad/left" });
        });

        Pointer(1, new Vector2(40, 40));
        Pointer(2, new Vector2(100, 100));
        // The button writes dpad/left, which shows in the whole dpad vector as X = -1.
        Assert.Equal(-1, ReadVector("<Gamepad>/dpad").X);
        // Both fingers lie inside the 160-unit box, so lifting one must not release the button.
        Pointer(1, new Vector2(40, 40), pressed: false);
        Assert.True(left.IsPressed);
        Assert.Equal(-1, ReadVector("<Gamepad>/dpad").X);
        Pointer(2, new Vector2(100, 100), pressed: false);
        Assert.Equal(0, ReadVector("<Gamepad>/dpad").X);
    }
}
