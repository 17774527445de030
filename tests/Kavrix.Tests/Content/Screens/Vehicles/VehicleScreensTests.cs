/*
 * Tests how the car's screens sit in the window and answer the pointer, on the scene that
 * CarScreens.Open builds. One theory compares world rectangles at four window sizes, so the size
 * is set before the scene is opened. The other tests press the siren button hidden and shown,
 * change the language under a service message, choose controls and close dialogs by mouse, and
 * measure allocations over steady frames.
 */
using System.Numerics;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.Tests.Host;
using static Kavrix.Tests.Content.Screens.Vehicles.CarScreens;

namespace Kavrix.Tests.Content.Screens.Vehicles;

public class VehicleScreensTests
{
    /// <summary>
    /// Strict comparisons, so rectangles that only touch do not overlap: with a from 0 to 100 and b
    /// from 100 to 200, b.X &lt; a.XMax is false.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 2160)]
    public void The_hud_and_the_panels_keep_clear_of_the_controls_and_leave_the_view_mostly_road(int width, int height)
    {
        using var game = TestGame.Start();
        Screen.Resize(width, height);
        var car = Open(game);
        var controls = car.Controls;
        car.Hud.SirenFade.Alpha = 1;
        game.Frames(1);
        (string, Rect)[] fixedControls =
        [
            ("wheel", Bounds(controls.Wheel)), ("steering buttons", Bounds(controls.SteeringButtonsLayout.Find("Right")!)),
            ("throttle", Bounds(controls.Throttle)), ("brake", Bounds(controls.Brake)),
            ("gears", Bounds(controls.Gearbox)), ("speedometer", Bounds(controls.Speedometer)),
            ("balance", Bounds(car.Balance.transform.Parent!.SceneObject)),
        ];
        (string, Rect)[] hud =
        [
            ("gauges", Bounds(car.Hud.FuelGauge.Transform.Parent!.SceneObject)),
            ("siren", Bounds(car.Hud.SirenButton)), ("plate", Bounds(car.Hud.Plate)),
        ];
        var screen = new Rect(0, 0, width, height);
        var covered = 0f;
        foreach (var (name, rect) in hud)
        {
            Assert.True(screen.Contains(rect.Min) && screen.Contains(rect.Max), $"the {name} is off screen");
            // A piece would overlap itself, so it is left out by name; names must therefore stay
            // unique across the two lists.
            foreach (var (other, otherRect) in fixedControls.Concat(hud).Where(c => c.Item1 != name))
                Assert.False(Overlap(rect, otherRect), $"the {name} overlaps the {other}");
            covered += rect.Width * rect.Height;
        }
        // Counts the wheel, then skips the steering buttons and takes the throttle, brake, gears
        // and speedometer; the balance is left out too. The picks go by position, so the order of
        // fixedControls matters.
        foreach (var (_, rect) in fixedControls.Take(1).Concat(fixedControls.Skip(2).Take(4)))
            covered += rect.Width * rect.Height;
        // At 960 by 540 the window has 518,400 pixels, so the summed areas must stay below
        // 103,680.
        Assert.True(covered < 0.2f * width * height, $"the driving view is {covered / (width * height):P0} covered");

        // The first three entries of CarScreens.Screens are the refuel, wash and repair panels;
        // the entries after them are not held to this rule.
        foreach (var (name, element) in car.Screens.Take(3))
        {
            element.Show();
            game.Until(() => !element.IsAnimating);
            var panel = Bounds(element);
            Assert.True(screen.Contains(panel.Min) && screen.Contains(panel.Max), $"the {name} panel is off screen");
            foreach (var (other, rect) in fixedControls.Concat(hud))
                Assert.False(Overlap(panel, rect), $"the {name} panel overlaps the {other}");
            element.Hide();
            game.Until(() => !element.IsAnimating);
        }
    }

    [Fact]
    public void The_siren_button_lets_the_pointer_through_until_a_siren_shows_it()
    {
        using var game = TestGame.Start();
        var car = Open(game);
        var presses = 0;
        car.Hud.SirenButton.OnClick += () => presses++;
        var at = Bounds(car.Hud.SirenButton).Center;

        // Pressed by hand rather than with Click, so the press can be held while PointerCount is
        // read: the look area must have received it instead of the button.
        PointerInput.Set(TestGame.MousePointer, at, true);
        game.Frames(2);
        Assert.Equal(1, car.Controls.Look.PointerCount);
        PointerInput.Set(TestGame.MousePointer, at, false);
        game.Frames(2);
        Assert.Equal(0, presses);

        car.Hud.SirenFade.Alpha = 1;
        car.Hud.SirenFade.blocksPointer = true;
        game.Click(car.Hud.SirenButton);
        Assert.Equal(1, presses);
        Assert.Equal(0, car.Controls.Look.PointerCount);
    }

    [Fact]
    public void The_service_message_shows_the_fee_in_either_language()
    {
        using var game = TestGame.Start();
        var car = Open(game);
        var service = car.Services.Service;
        // The amount and its sign are joined by a no-break space, which a plain space in the
        // expected text would not match.
        Assert.Contains("0\u00A0$", service.MessageText.Value);
        service.Message.text.SetInt(VehicleTexts.TotalCost, 62);
        Assert.Contains("62\u00A0$", service.MessageText.Value);
        var english = service.MessageText.Value;
        Localization.SelectedLocale = Localization.GetLocale(GameTexts.Turkish);
        game.Frames(1);
        Assert.Contains("62\u00A0$", service.MessageText.Value);
        Assert.NotEqual(english, service.MessageText.Value);
    }

    [Fact]
    public void The_control_choices_follow_the_mouse_in_the_order_of_the_settings_and_close_buttons_hide_their_dialog()
    {
        using var game = TestGame.Start();
        var car = Open(game);
        var settings = car.Settings;
        settings.Screen.Show();
        game.Until(() => !settings.Screen.IsAnimating);
        Assert.Equal([0, 0, 0], [settings.Steering.ActiveOption, settings.Throttle.ActiveOption, settings.Brake.ActiveOption]);
        // The throttle is left alone, so the later 1, 0, 1 shows that a click changes its own
        // setting and not a neighbour's.
        game.Click(settings.Steering.options[1]);
        game.Click(settings.Brake.options[1]);
        Assert.Equal("controls.buttons", settings.Steering.options[1].Name);
        Assert.Equal([1, 0, 1], [settings.Steering.ActiveOption, settings.Throttle.ActiveOption, settings.Brake.ActiveOption]);
        game.Click(settings.Close);
        Assert.False(settings.Screen.IsShowing);

        var empty = car.Services.OutOfFuel;
        empty.Dialog.Show();
        game.Until(() => !empty.Dialog.IsAnimating);
        game.Click(empty.Close);
        Assert.False(empty.Dialog.IsShowing);
    }

    [Fact]
    public void Steady_frames_with_the_hud_and_a_panel_shown_allocate_nothing()
    {
        using var game = TestGame.Start();
        var car = Open(game);
        car.FillWidest();
        car.Services.Refuel.Panel.Show();
        // A second of running gets the opening animation and first-use allocations out of the way
        // before the count starts.
        game.Seconds(1);
        // Counts this thread's allocations only, and sixty frames together must add nothing.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
