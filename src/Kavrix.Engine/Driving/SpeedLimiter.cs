namespace Kavrix.Engine;

/// <summary>Eases off the throttle as the car nears a set speed.</summary>
public sealed class SpeedLimiter
{
    public bool enabled;
    public float maxSpeedKmh = 120;

    /// <summary>Km/h below the limit over which the throttle is faded out.</summary>
    public float fadeKmh = 5;

    /// <summary>The share of throttle let through at a forward speed.</summary>
    public float Allow(float speedKmh)
    {
        if (!enabled) return 1;
        return Math.Clamp((maxSpeedKmh - speedKmh) / MathF.Max(fadeKmh, 0.01f), 0, 1);
    }
}
