namespace Kavrix.Engine;

/// <summary>
/// Steering from all-or-nothing controls (keys, on-screen buttons): it eases toward full lock and back to the
/// centre, and eases more slowly at speed, so that a tap does not throw a fast car across the road.
/// </summary>
public sealed class DigitalSteering
{
    /// <summary>Steering travel per second while a steering control is held, standing still.</summary>
    public float steerRate = 2.5f;

    /// <summary>Steering travel per second back to the centre once the controls are let go.</summary>
    public float centreRate = 4;

    /// <summary>Share of <see cref="steerRate"/> left at <see cref="calmSpeedKmh"/> and above.</summary>
    public float calmShare = 0.4f;

    public float calmSpeedKmh = 120;

    public float Value { get; private set; }

    /// <summary>Moves toward a target of -1, 0 or 1 over a step, at a speed in km/h.</summary>
    public float Step(float target, float speedKmh, float dt)
    {
        target = Math.Clamp(target, -1, 1);
        var calm = 1 - (1 - calmShare) * Math.Clamp(MathF.Abs(speedKmh) / calmSpeedKmh, 0, 1);
        var returning = target == 0 || Value != 0 && MathF.Sign(target) != MathF.Sign(Value);
        var rate = returning ? centreRate : steerRate * calm;
        Value += Math.Clamp(target - Value, -rate * dt, rate * dt);
        return Value;
    }

    public void Reset() => Value = 0;
}
