namespace Kavrix.Engine;

/// <summary>One reading of the driver's controls: pedals and handbrake 0 to 1, steering -1 (left) to 1 (right).</summary>
public record struct VehicleInputs(float Throttle, float Brake, float Handbrake, float Steering)
{
    /// <summary>
    /// Two readings taken together, as when pad, keys and screen are all live: the pedal pressed furthest counts,
    /// and the steering adds up, so that one idle device does not hold another's turn back. Clamp once all are in.
    /// </summary>
    public static VehicleInputs Combine(VehicleInputs a, VehicleInputs b) => new(
        MathF.Max(a.Throttle, b.Throttle),
        MathF.Max(a.Brake, b.Brake),
        MathF.Max(a.Handbrake, b.Handbrake),
        a.Steering + b.Steering);

    /// <summary>Pedals held to 0..1 and steering to -1..1; anything not a number counts as released.</summary>
    public VehicleInputs Clamped() => new(Unit(Throttle), Unit(Brake), Unit(Handbrake),
        float.IsNaN(Steering) ? 0 : Math.Clamp(Steering, -1, 1));

    private static float Unit(float value) => float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
}
