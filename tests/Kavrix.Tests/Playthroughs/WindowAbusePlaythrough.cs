using System.Numerics;
using Kavrix.Engine;
using Kavrix.Tests.Host;

namespace Kavrix.Tests.Playthroughs;

/// <summary>
/// What a window and its devices do to a game in play: sizes from one pixel to huge, minimising, losing focus with
/// a key held, a gamepad pulled out mid-turn and a frame that takes two seconds.
/// </summary>
public class WindowAbusePlaythrough
{
    [Fact]
    public void Sizes_focus_unplugging_and_a_long_frame_do_no_harm_while_driving()
    {
        var visit = CityVisit.Enter();
        try
        {
            var game = visit.Game;
            visit.LeaveStation();

            // Minimised windows report nothing; odd and huge ones must still lay out.
            foreach (var (width, height) in new[] { (1, 1), (0, 0), (-5, 40), (16384, 16384), (4000, 3), (1280, 720) })
            {
                Screen.Resize(width, height);
                game.Frames(3);
                AssertLayoutWhole($"{width}x{height}");
            }

            // Focus goes while the throttle is held, and the key comes up while the window is away.
            game.Hold(CarPilot.Throttle);
            game.Seconds(1);
            Application.SetFocus(false);
            game.Frames(5);
            game.Release(CarPilot.Throttle);
            game.Seconds(0.5f);
            Application.SetFocus(true);
            game.Seconds(0.5f);
            Assert.False(Keys.IsDown(Key.W), "the throttle key is up");
            Assert.Equal(0, visit.Controller.Throttle);

            // A gamepad steering hard is pulled out: its steering and throttle go with it.
            var pad = InputSystem.AddDevice(new Gamepad("Gamepad1"));
            pad.LeftStick.Queue(new Vector2(1, 0));
            pad.RightTrigger.Queue(1);
            game.Seconds(0.5f);
            Assert.True(visit.Controller.Steering > 0.5f && visit.Controller.Throttle > 0.5f, "the gamepad drives");
            InputSystem.RemoveDevice(pad);
            game.Seconds(0.5f);
            Assert.Equal((0f, 0f), (visit.Controller.Steering, visit.Controller.Throttle));

            // One frame that takes two seconds, at speed.
            game.Hold(CarPilot.Throttle);
            game.Seconds(1.5f);
            Application.Step(2);
            game.Seconds(1);
            game.Release(CarPilot.Throttle);
            game.Seconds(0.5f);
            var car = visit.Car.transform;
            Assert.True(float.IsFinite(car.Position.X + car.Position.Y + car.Position.Z), "the car stays finite");
            Assert.True(Vector3.Dot(car.Up, Vector3.UnitY) > 0.9f, "the car stays on its wheels");
            Assert.InRange(MathF.Abs(visit.Controller.Speed), 0, 40);
            Assert.True(car.Position.Y > -0.5f, "the car stays above the ground");
        }
        finally
        {
            visit.Dispose();
        }
    }

    private static void AssertLayoutWhole(string size)
    {
        var rects = new List<RectTransform>();
        foreach (var open in SceneManager.OpenScenes) open.FindAll(rects);
        foreach (var root in Kavrix.Engine.Scene.Persistent.Roots) root.GetComponentsInChildren(rects, true);
        Assert.NotEmpty(rects);
        foreach (var rect in rects)
        {
            var bounds = rect.WorldBounds;
            Assert.True(float.IsFinite(bounds.X + bounds.Y + bounds.Width + bounds.Height) &&
                        bounds.Width >= 0 && bounds.Height >= 0, $"{rect} at {size}: {bounds}");
        }
    }
}
