/*
 * Checks how a car merges input from a keyboard, a gamepad and on-screen controls.
 * StartWithAllProviders attaches a provider for each to one car, and the tests feed the devices or
 * VirtualInput, step time and read the car's resulting controls. The last test steps the
 * key-steering ramp alone, without a scene.
 */
using System.Numerics;
using Kavrix.Engine;
using static Kavrix.Tests.Engine.Driving.DrivingFixture;

namespace Kavrix.Tests.Engine.Driving;

public class InputProviderTests
{
    /// <summary>
    /// These paths serve both ends: the on-screen provider reads them and the tests write to them
    /// through VirtualInput, so both must use the same strings.
    /// </summary>
    private const string Steer = "<Gamepad>/leftStick/x";
    private const string Left = "<Gamepad>/dpad/left";
    private const string Right = "<Gamepad>/dpad/right";
    private const string Throttle = "<Gamepad>/rightTrigger";
    private const string Brake = "<Gamepad>/leftTrigger";

    /// <summary>A standing car that collects input from keys, a real pad and the on-screen controls at once.</summary>
    private static (VehicleController car, Gamepad pad, Keyboard keys) StartWithAllProviders()
    {
        VehicleController car = null!;
        EngineFixture.Start(_ =>
        {
            Floor();
            car = Car(new Vector3(0, 0, -500));
            car.sceneObject.Add(new KeyboardVehicleInput());
            car.sceneObject.Add(new GamepadVehicleInput());
            car.sceneObject.Add(new OnScreenVehicleInput
            {
                steerPath = Steer,
                steerLeftPath = Left,
                steerRightPath = Right,
                throttlePath = Throttle,
                brakePath = Brake,
            });
            car.collectInput = true;
        });
        var pad = InputSystem.AddDevice(new Gamepad());
        var keys = InputSystem.AddDevice(new Keyboard());
        // Steps with nothing pressed, so the tests begin from a running scene with the devices
        // already added.
        Seconds(0.1f);
        return (car, pad, keys);
    }

    [Fact]
    public void A_real_pad_drives_by_its_triggers_stick_and_bottom_button_and_the_screen_is_not_counted_twice()
    {
        var (car, pad, _) = StartWithAllProviders();
        pad.RightTrigger.Queue(0.6f);
        pad.LeftStick.Queue(new Vector2(-1, 0.3f));
        pad.ButtonSouth.QueuePress();
        Seconds(0.1f);
        Assert.InRange(car.Throttle, 0.55f, 0.6f);
        // The stick's vertical part of 0.3 does not reduce the steering: full left still gives
        // exactly -1.
        Assert.Equal(-1, car.Steering);
        Assert.Equal(1, car.Handbrake);

        // A stick resting a little off its middle steers nothing.
        pad.LeftStick.Queue(new Vector2(0.08f, 0));
        pad.ButtonSouth.QueueRelease();
        pad.RightTrigger.Queue(0);
        pad.LeftTrigger.Queue(1);
        Seconds(0.1f);
        Assert.Equal(0, car.Steering);
        Assert.Equal(1, car.Brake);
        Assert.Equal(0, car.Throttle);
        Assert.Equal(0, car.Handbrake);

        // The on-screen wheel writes a virtual pad: only the screen's reader takes it, once.
        pad.LeftTrigger.Queue(0);
        VirtualInput.Set(Steer, 0.4f);
        Seconds(0.1f);
        // Were the pad's provider to take the virtual value as well, the summed steering would be
        // 0.8.
        Assert.Equal(0.4f, car.Steering, 3);
    }

    [Fact]
    public void The_screen_reads_the_wheel_and_both_pedal_kinds_and_its_buttons_ease_the_steering()
    {
        var (car, _, _) = StartWithAllProviders();
        VirtualInput.Set(Throttle, 0.35f);
        VirtualInput.Set(Steer, -0.5f);
        Seconds(0.1f);
        Assert.Equal(0.35f, car.Throttle, 3);
        Assert.Equal(-0.5f, car.Steering, 3);

        // The wheel and throttle keep their last value until it is overwritten, so they are zeroed
        // here to leave the buttons as the only input.
        VirtualInput.Set(Steer, 0);
        VirtualInput.Set(Throttle, 0);
        VirtualInput.Press(Brake);
        VirtualInput.Press(Right);
        Seconds(0.1f);
        Assert.Equal(1, car.Brake);
        // About five steps after the press, the button has moved the steering only part of the
        // way; a brake press, by contrast, already counts as a full pedal.
        Assert.InRange(car.Steering, 0.05f, 0.5f);
        Seconds(1);
        Assert.Equal(1, car.Steering);
        VirtualInput.Release(Right);
        Seconds(1);
        Assert.Equal(0, car.Steering);
    }

    [Fact]
    public void Live_providers_combine_to_the_furthest_pedal_and_a_summed_steering_held_to_full_lock()
    {
        var (car, pad, keys) = StartWithAllProviders();
        keys.Press(Key.W);
        pad.RightTrigger.Queue(0.3f);
        pad.LeftTrigger.Queue(0.5f);
        VirtualInput.Set(Brake, 0.8f);
        pad.LeftStick.Queue(new Vector2(-1, 0));
        VirtualInput.Set(Steer, 0.25f);
        Seconds(0.1f);
        // Pedals take the largest input: throttle is the greater of 1 and 0.3, brake the greater
        // of 0.5 and 0.8. Steering adds up instead: -1 from the stick and 0.25 from the screen
        // give -0.75.
        Assert.Equal(1, car.Throttle);
        Assert.Equal(0.8f, car.Brake, 3);
        Assert.Equal(-0.75f, car.Steering, 3);

        pad.LeftStick.Queue(new Vector2(1, 0));
        VirtualInput.Set(Steer, 1);
        Seconds(0.1f);
        // The two full inputs sum to 2 and are held to 1.
        Assert.Equal(1, car.Steering);
    }

    [Fact]
    public void Steering_by_keys_turns_in_more_gently_at_speed()
    {
        // The steering carries its value from step to step, so each speed needs a new instance.
        // Ten steps of 0.02 s make 0.2 s, so reaching 0.5 at a standstill is an average rate of
        // 2.5 per second, and 0.2 at 160 km/h is 1 per second.
        float After(float kmh)
        {
            var steering = new DigitalSteering();
            for (var i = 0; i < 10; i++) steering.Step(1, kmh, 0.02f);
            return steering.Value;
        }

        Assert.Equal(0.5f, After(0), 3);
        Assert.InRange(After(60), 0.3f, 0.4f);
        Assert.Equal(0.2f, After(160), 3);
    }
}
