/*
 * Checks the on-screen driving controls at several window sizes: that they fit, leave the road in
 * view and turn touches into steering, pedals and gears. Open builds the controls from their
 * template and sizes the window, Pointer plays a finger on the screen, and Read fetches the value
 * that reaches the virtual input. Fingers stay down until they are released, so later steps in a
 * test run with the earlier ones still holding.
 */
using System.Numerics;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.Tests.Engine;
using Kavrix.Tests.Engine.UI;

namespace Kavrix.Tests.Content.Screens.Driving;

public sealed class DrivingControlsTests : IDisposable
{
    private DrivingControlsParts parts = null!;

    /// <summary>
    /// xUnit makes a new instance for each case and disposes it afterwards, so each window size
    /// starts with the engine shut down.
    /// </summary>
    public void Dispose() => Application.Shutdown();

    /// <summary>
    /// Fonts come first, as the texts need them when the template is built. The frame after the
    /// resize lays the controls out, and bounds read before it would be those of another size.
    /// </summary>
    private void Open(int width, int height)
    {
        TestFonts.Register();
        EngineFixture.Start(_ => parts = DrivingControls.PartsOf(DrivingControls.Template.Instantiate()));
        Screen.Resize(width, height);
        EngineFixture.Frames(1);
    }

    private static void Pointer(int id, Vector2 at, bool pressed = true)
    {
        PointerInput.Set(id, at, pressed);
        EngineFixture.Frames(1);
    }

    /// <summary>
    /// Two frames pass before reading, so that a pointer change has gone through the control and
    /// into the input system.
    /// </summary>
    private static float Read(string path)
    {
        EngineFixture.Frames(2);
        return VirtualInput.Control(path).ReadFloat();
    }

    private static Rect Bounds(Component c) => c.GetComponent<RectTransform>()!.WorldBounds;

    /// <summary>
    /// Strict comparisons, so controls that share an edge are still apart.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 2160)]
    public void The_controls_sit_apart_on_screen_leave_it_mostly_road_and_keep_their_texts_inside(int width, int height)
    {
        Open(width, height);
        var screen = new Rect(0, 0, width, height);
        Rect[] controls =
        [
            Bounds(parts.Wheel), Bounds(parts.Throttle), Bounds(parts.Brake),
            Bounds(parts.Gearbox), Bounds(parts.Speedometer),
        ];
        var covered = 0f;
        for (var i = 0; i < controls.Length; i++)
        {
            Assert.True(screen.Contains(controls[i].Min) && screen.Contains(controls[i].Max), $"control {i} is off screen");
            for (var j = i + 1; j < controls.Length; j++)
                Assert.False(Overlap(controls[i], controls[j]), $"controls {i} and {j} overlap");
            // The areas can simply be added, because the loop above has shown that no two controls
            // overlap.
            covered += controls[i].Width * controls[i].Height;
        }
        Assert.True(covered < 0.2f * width * height, $"the controls cover {covered / (width * height):P0}");

        // The steering buttons take the place of the wheel, so they are checked on their own after
        // the switch and a frame for the new layout.
        var buttons = parts.SteeringButtonsLayout;
        buttons.SetActive(true);
        parts.SteeringWheelLayout.SetActive(false);
        EngineFixture.Frames(1);
        var texts = new List<Text>();
        parts.Speedometer.transform.Root.SceneObject.GetComponentsInChildren(texts);
        Assert.NotEmpty(texts);
        foreach (var text in texts) Assert.False(text.Overflows, $"{text.Name} leaves its box");
        var left = Bounds(buttons.Find("Left")!.GetComponent<RoundedBox>()!);
        var right = Bounds(buttons.Find("Right")!.GetComponent<RoundedBox>()!);
        Assert.False(Overlap(left, right));
        Assert.False(Overlap(right, Bounds(parts.Speedometer)));
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(2560, 1080)]
    public void Turning_the_drawn_wheel_and_pressing_both_pedals_feed_the_car_s_controls(int width, int height)
    {
        Open(width, height);
        var center = parts.Wheel.Center;
        // 40% of the width keeps the finger inside the wheel, whose rim lies at 50%.
        var radius = Bounds(parts.Wheel).Width * 0.4f;
        Pointer(1, center + new Vector2(0, radius));
        Pointer(1, center + new Vector2(radius, 0));
        // The finger went a quarter of the way round, 90 degrees of the 400 that make full
        // steering, which gives 0.225.
        Assert.Equal(90f / 400, Read(DrivingInputPaths.Steer), 2);

        var throttle = Bounds(parts.Throttle);
        var brake = Bounds(parts.Brake);
        // Both pedals are pressed before a single frame runs, so they begin together. The 90
        // frames let their values settle at the height of the finger: 0.9 of the way up gives 0.9.
        PointerInput.Set(2, new Vector2(throttle.Center.X, throttle.Y + throttle.Height * 0.9f), true);
        PointerInput.Set(3, new Vector2(brake.Center.X, brake.Y + brake.Height * 0.5f), true);
        EngineFixture.Frames(90);
        Assert.Equal(0.9f, Read(DrivingInputPaths.Throttle), 1);
        Assert.Equal(0.5f, Read(DrivingInputPaths.Brake), 1);
        // Finger 1 still holds the wheel, and the two on the pedals must not have moved it.
        Assert.Equal(90f / 400, Read(DrivingInputPaths.Steer), 2);

        var gears = Bounds(parts.Gearbox);
        Pointer(4, new Vector2(gears.Center.X, gears.YMax - 10));
        Pointer(4, new Vector2(gears.Center.X, gears.YMax - 10), pressed: false);
        Assert.Equal(-1, parts.Gearbox.Gear);
        // Fingers that landed on a control are not passed on to the camera's look or zoom; only
        // the one put down on open road below is counted.
        Assert.Equal(0, parts.Zoom.PointerCount);
        Assert.Equal(0, parts.Look.PointerCount);

        Pointer(5, new Vector2(width / 2f, height * 0.7f));
        Assert.Equal(1, parts.Look.PointerCount);

        // A speed of three digits and reverse gear, to see that neither leaves its box.
        parts.Speedometer.SetSpeed(128);
        parts.Speedometer.SetGear(-1);
        EngineFixture.Frames(1);
        Assert.False(parts.Speedometer.speedText.Overflows);
        Assert.False(parts.Speedometer.gearText.Overflows);
    }
}
