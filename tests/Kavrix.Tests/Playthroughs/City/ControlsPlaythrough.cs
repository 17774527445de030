/*
 * Drives the car through two input routes, a gamepad added by the test and pointer presses on the
 * screen controls, and judges each by the car's speed and by how far its heading turns. Both tests
 * enter a fresh city visit, back the car out, stop it with the pilot, and then steer right from a
 * recorded heading. The second test goes on to choose buttons in the pause menu, drives again with
 * those, and restarts to see the choice kept. Cleanup sits in finally blocks so that a failed
 * assertion leaves neither the visit nor the pad behind.
 */
using System.Numerics;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.Tests.Host;
using PedalType = Kavrix.Vehicle.InputSystem.PedalType;
using SteeringType = Kavrix.Vehicle.InputSystem.SteeringType;

namespace Kavrix.Tests.Playthroughs.City;

/// <summary>A player drives by a gamepad, and by the on-screen controls of each kind, chosen in the pause menu.</summary>
public class ControlsPlaythrough
{
    /// <summary>
    /// Pointer id of the steering touch, separate from the pointer that PressOn holds, so steering
    /// and a pedal can be down together.
    /// </summary>
    private const int Finger = 1;

    /// <summary>
    /// Angle of the forward vector over the ground in degrees, from -180 to 180: 0 along +Z and 90
    /// along +X, so a right turn counts as positive.
    /// </summary>
    private static float Heading(CityVisit visit)
    {
        var f = visit.Car.transform.Forward;
        return MathF.Atan2(f.X, f.Z) * 180 / MathF.PI;
    }

    /// <summary>
    /// Signed shortest turn, so crossing the 180 mark does not read as almost a full circle: from
    /// 170 to -170 gives (-340 + 540) % 360 - 180 = 20. Adding 540 keeps the dividend positive,
    /// because % keeps the sign in C#.
    /// </summary>
    private static float Turned(float from, float to) => ((to - from + 540) % 360) - 180;

    [Fact]
    public void A_gamepad_backs_the_car_out_and_steers_it()
    {
        var visit = CityVisit.Enter();
        var pad = InputSystem.AddDevice(new Gamepad("Test pad"));
        try
        {
            var game = visit.Game;
            pad.LeftTrigger.Queue(1);
            game.Seconds(1.5f);
            Assert.True(visit.Controller.Speed < -1, "the brake held at a standstill backs the car out");
            pad.LeftTrigger.Queue(0);
            visit.Pilot.Stop();
            // Read only after the car has stopped, so that the backing out does not count as part
            // of the turn.
            var heading = Heading(visit);
            pad.RightTrigger.Queue(0.6f);
            pad.LeftStick.Queue(new Vector2(1, 0));
            game.Seconds(1.5f);
            pad.RightTrigger.Queue(0);
            pad.LeftStick.Queue(Vector2.Zero);
            Assert.True(Turned(heading, Heading(visit)) > 15, "the stick steers right");
        }
        finally
        {
            // The device list is static, so a pad left in it would still be there for later tests.
            InputSystem.RemoveDevice(pad);
            visit.Dispose();
        }
    }

    [Fact]
    public void The_on_screen_wheel_and_pedals_drive_and_the_buttons_chosen_in_the_pause_menu_drive_too()
    {
        var visit = CityVisit.Enter();
        try
        {
            var game = visit.Game;
            var pedals = game.FindAll<OnScreenGradualPedal>();
            // Single makes the test fail if two pedals, or none, are bound to the same path.
            var brake = pedals.Single(p => p.controlPath == DrivingInputPaths.Brake);
            var throttle = pedals.Single(p => p.controlPath == DrivingInputPaths.Throttle);
            var wheel = game.Find<OnScreenSteeringWheel>();

            // The brake pedal pressed all the way at a standstill backs the car out.
            game.PressOn(brake, 1.6f);
            Assert.True(visit.Controller.Speed < -1, "the on-screen brake backs the car out");
            visit.Pilot.Stop();

            // A finger turns the wheel to the right while the mouse holds the accelerator.
            var heading = Heading(visit);
            var centre = wheel.Center;
            // 0.4 of the width is 80% of the wheel's radius, which keeps the finger inside the
            // rim.
            var radius = wheel.steeringWheelGraphic.Rectangle.WorldBounds.Width * 0.4f;
            PointerInput.Set(Finger, centre + new Vector2(0, radius), true);
            game.Frames(1);
            // Twenty steps, one frame each, carry the finger clockwise from the top through 171
            // degrees, about 8.5 a step, so the wheel sees a steady drag and not one jump.
            for (var i = 1; i <= 20; i++)
            {
                var a = i / 20f * MathF.PI * 0.95f;
                PointerInput.Set(Finger, centre + new Vector2(MathF.Sin(a), MathF.Cos(a)) * radius, true);
                game.Frames(1);
            }
            Assert.True(wheel.GetClampedValue() > 0.3f, "the wheel turns right");
            // The finger is still down here, so the wheel stays turned while the pedal moves the
            // car.
            game.PressOn(throttle, 1.5f);
            PointerInput.Set(Finger, centre + new Vector2(0, -radius), false);
            game.Frames(2);
            Assert.True(Turned(heading, Heading(visit)) > 4,
                $"the car turns with the wheel: {Turned(heading, Heading(visit))} at {visit.Controller.Speed}, wheel {wheel.GetClampedValue()}, steer {visit.Controller.Steering}");
            visit.Pilot.Stop();

            // Esc opens the pause menu; its driving controls choose buttons for everything.
            game.Press("<Keyboard>/escape", 0.1f);
            var pause = UIPauseMenu.Instance!.menu!;
            // Waits for the opening animation to end as well, before anything in the menu is
            // clicked.
            game.Until(() => pause.IsShowing && !pause.IsAnimating, 2, "the pause menu opens");
            game.Click(Labelled(game, "controls.title"));
            game.Seconds(0.5f);
            game.Click(Labelled(game, "controls.buttons"));
            // ToList fixes the matches before the first click; the query is lazy, and a click
            // could change which labels are active while it runs.
            foreach (var option in game.FindAll<Text>().Where(IsLabel("controls.button")).ToList())
                game.Click(option);
            var settings = VehicleAssets.Current.InputSettings;
            Assert.Equal(SteeringType.Button, settings.SteeringType);
            Assert.Equal(PedalType.Button, settings.ThrottlePedalType);
            Assert.Equal(PedalType.Button, settings.BrakePedalType);
            var dialog = game.FindAll<UIElement>().Single(e => e.IsShowing && e.sceneObject.Name.Contains("Driving controls"));
            var closers = new List<Button>();
            dialog.sceneObject.GetComponentsInChildren(closers);
            game.Click(closers.First(b => b.sceneObject.Name == "Close"));
            game.Press("<Keyboard>/escape", 0.1f);
            game.Until(() => !pause.IsShowing && !dialog.IsShowing, 2, "the menus close");
            game.Seconds(0.5f);

            Assert.False(wheel.sceneObject.ActiveInHierarchy, "the wheel gives way to the buttons");
            // Inactive buttons are dropped first, so that Single looks just at the controls the
            // player can now press.
            var buttons = game.FindAll<OnScreenButton>().Where(b => b.sceneObject.ActiveInHierarchy).ToList();
            var right = buttons.Single(b => b.controlPath == DrivingInputPaths.SteerRight);
            var go = buttons.Single(b => b.controlPath == DrivingInputPaths.Throttle);
            Assert.True(right.sceneObject.ActiveInHierarchy && go.sceneObject.ActiveInHierarchy);
            // Taken again because the wheel has already turned the car since the first reading.
            heading = Heading(visit);
            var rightPoint = right.GetComponent<RectTransform>()!.WorldBounds.Center;
            PointerInput.Set(Finger, rightPoint, true);
            game.PressOn(go, 1.5f);
            PointerInput.Set(Finger, rightPoint, false);
            game.Frames(2);
            Assert.True(visit.Controller.Speed > 1, "the accelerator button drives");
            Assert.True(Turned(heading, Heading(visit)) > 10, "the right button steers right");

            visit.Restart();
            // Read through Current again, not from the local taken before the restart, so the
            // value comes from the restarted game.
            Assert.Equal(SteeringType.Button, VehicleAssets.Current.InputSettings.SteeringType);
        }
        finally
        {
            visit.Dispose();
        }
    }

    /// <summary>
    /// Matches on the localisation key and not the displayed words, so the tests do not depend on
    /// the language. A text with no LocalizedText yields null and does not match.
    /// </summary>
    private static Func<Text, bool> IsLabel(string key) =>
        t => t.IsActiveAndEnabled && t.sceneObject.GetComponent<LocalizedText>()?.text.Key == key;

    /// <summary>
    /// First throws when no active label has the key, so the menu holding it must already be open.
    /// </summary>
    private static Text Labelled(TestGame game, string key) => game.FindAll<Text>().First(IsLabel(key));
}
