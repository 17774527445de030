/*
 * Checks that UIGearbox turns a whole-number slider into a gear and raises OnGearChanged only for
 * real changes. Open builds the slider and gearbox and counts the events in changes. One test
 * drags a finger along the track, the other calls SetGear, and both compare Gear with that count.
 */
using System.Numerics;
using Kavrix.Engine;
using Kavrix.Tests.Engine;
using Kavrix.Tests.Engine.UI;
using Kavrix.Vehicle.UI;

namespace Kavrix.Tests.Interface.KavGUI.Vehicle;

public sealed class UIGearboxTests : IDisposable
{
    private UIGearbox gearbox = null!;
    /// <summary>
    /// Starts at 0 for each test, because xUnit creates a new instance of the class for every test
    /// method.
    /// </summary>
    private int changes;

    public void Dispose() => Application.Shutdown();

    /// <summary>A selector from reverse (top) through neutral to third (bottom), 400 units tall, at the screen's middle.</summary>
    private void Open() => UITestScene.Start(1920, 1080, root =>
    {
        // Centred on a 1080-unit screen, the track runs from y = 740 at the top to 340. Its range
        // of -1 to 3 makes one gear 100 units long.
        var track = UITestScene.Box(root, "Gears", new Vector2(80, 400));
        track.sceneObject.Add(new RoundedBox());
        var slider = track.sceneObject.Add(new Slider
        {
            minValue = -1,
            maxValue = 3,
            wholeNumbers = true,
            direction = SliderDirection.TopToBottom,
        });
        gearbox = track.sceneObject.Add(new UIGearbox { gearSlider = slider });
        gearbox.OnGearChanged += () => changes++;
    });

    private static void Pointer(float y, bool pressed = true)
    {
        PointerInput.Set(1, new Vector2(960, y), pressed);
        EngineFixture.Frames(1);
    }

    [Fact]
    public void Dragging_the_selector_picks_whole_gears_and_reports_each_change_once()
    {
        Open();
        Assert.Equal(UIGearbox.NoGear, gearbox.Gear);

        Pointer(735);
        Assert.Equal(-1, gearbox.Gear);
        Pointer(540);
        Assert.Equal(1, gearbox.Gear);
        // At 530 the slider is at 210 / 400 * 4 - 1 = 1.1, which rounds to the gear already
        // chosen. At 345 it is 2.95, which rounds to 3, so the drag makes three changes in all.
        Pointer(530);
        Pointer(345);
        Pointer(345, pressed: false);
        Assert.Equal(3, gearbox.Gear);
        Assert.Equal(3, changes);
    }

    [Fact]
    public void Setting_a_gear_moves_the_slider_clamps_to_its_range_and_is_silent_when_nothing_changes()
    {
        Open();
        // Gear 0 as the first request changes nothing: Gear stays NoGear and no event is raised.
        gearbox.SetGear(0);
        Assert.Equal(UIGearbox.NoGear, gearbox.Gear);
        Assert.Equal(0, changes);

        gearbox.SetGear(2);
        Assert.Equal(2, gearbox.gearSlider.Value);
        Assert.Equal(2, gearbox.Gear);
        Assert.Equal(1, changes);
        gearbox.SetGear(2);
        Assert.Equal(1, changes);

        gearbox.SetGear(7);
        Assert.Equal(3, gearbox.gearSlider.Value);
        Assert.Equal(3, gearbox.Gear);
        // 7 is clamped to 3, the gear already set, so repeating it stays silent.
        gearbox.SetGear(7);
        Assert.Equal(2, changes);
        Assert.Equal(3, gearbox.Gear);
    }
}
