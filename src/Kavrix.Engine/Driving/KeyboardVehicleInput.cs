namespace Kavrix.Engine;

/// <summary>
/// Driving by keys: arrows or WASD, space for the handbrake. Keys are all or nothing, so the steering eases
/// toward full lock and back to the centre to keep the car calm at speed.
/// </summary>
public sealed class KeyboardVehicleInput : VehicleInputProvider
{
    /// <summary>Steering travel per second while a steering key is held.</summary>
    public float steerRate = 2.5f;

    /// <summary>Steering travel per second back to the centre once the keys are let go.</summary>
    public float centreRate = 4;

    private float steering;

    public override VehicleInputs Read()
    {
        var right = Keys.IsDown(Key.RightArrow) || Keys.IsDown(Key.D);
        var left = Keys.IsDown(Key.LeftArrow) || Keys.IsDown(Key.A);
        var target = (right ? 1 : 0) - (left ? 1 : 0);
        var dt = Time.StepDelta;
        var rate = target == 0 || MathF.Sign(target) != MathF.Sign(steering) && steering != 0 ? centreRate : steerRate;
        steering += Math.Clamp(target - steering, -rate * dt, rate * dt);
        var throttle = Keys.IsDown(Key.UpArrow) || Keys.IsDown(Key.W) ? 1 : 0;
        var brake = Keys.IsDown(Key.DownArrow) || Keys.IsDown(Key.S) ? 1 : 0;
        var handbrake = Keys.IsDown(Key.Space) ? 1 : 0;
        return new VehicleInputs(throttle, brake, handbrake, steering);
    }
}
