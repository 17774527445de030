namespace Kavrix.Engine;

/// <summary>An engine: torque from a curve over revolutions per minute, idling, a rev limit and a stop switch.</summary>
public sealed class VehicleEngine
{
    public float idleRpm = 850;
    public float maxRpm = 6800;

    /// <summary>Revolutions the clutch lets the engine rise to while the car pulls away.</summary>
    public float launchRpm = 3200;

    /// <summary>Newton-metres at full throttle over revolutions per minute.</summary>
    public Curve torqueCurve = Curve.Through((1000, 220), (2500, 280), (4500, 300), (6000, 275), (7000, 230));

    /// <summary>How fast the revolutions follow their target, per second.</summary>
    public float responsiveness = 12;

    public bool IsRunning { get; private set; } = true;

    public float Rpm { get; private set; }

    public void Stop() => IsRunning = false;

    public void Start() => IsRunning = true;

    /// <summary>Moves the revolutions toward those the drivetrain asks for and returns the torque at the crank.</summary>
    internal float Step(float drivenRpm, float throttle, bool clutched, float dt)
    {
        if (!IsRunning)
        {
            Rpm = MathF.Max(0, Rpm - Rpm * MathF.Min(1, 3 * dt));
            return 0;
        }
        var target = clutched
            ? MathF.Max(drivenRpm, idleRpm + throttle * (launchRpm - idleRpm))
            : idleRpm + throttle * (maxRpm - idleRpm);
        target = Math.Clamp(target, idleRpm, maxRpm);
        Rpm += (target - Rpm) * MathF.Min(1, responsiveness * dt);
        if (drivenRpm >= maxRpm) return 0;
        return torqueCurve.Evaluate(MathF.Max(Rpm, drivenRpm)) * throttle;
    }
}
