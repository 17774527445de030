namespace Kavrix.Engine;

/// <summary>
/// Driving by keys: arrows or WASD, space for the handbrake. Keys are all or nothing, so the steering eases
/// toward full lock and back to the centre, more gently at speed, to keep the car calm.
/// </summary>
public sealed class KeyboardVehicleInput : VehicleInputProvider
{
    public DigitalSteering steering = new();

    public override VehicleInputs Read()
    {
        var right = Keys.IsDown(Key.RightArrow) || Keys.IsDown(Key.D);
        var left = Keys.IsDown(Key.LeftArrow) || Keys.IsDown(Key.A);
        var turn = steering.Step((right ? 1 : 0) - (left ? 1 : 0), SpeedKmh, Time.StepDelta);
        var throttle = Keys.IsDown(Key.UpArrow) || Keys.IsDown(Key.W) ? 1 : 0;
        var brake = Keys.IsDown(Key.DownArrow) || Keys.IsDown(Key.S) ? 1 : 0;
        var handbrake = Keys.IsDown(Key.Space) ? 1 : 0;
        return new VehicleInputs(throttle, brake, handbrake, turn);
    }
}
