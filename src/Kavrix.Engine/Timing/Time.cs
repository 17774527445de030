namespace Kavrix.Engine;

/// <summary>The game clock, advanced by the host one frame at a time.</summary>
public static class Time
{
    /// <summary>Length of one physics step in seconds (50 steps a second).</summary>
    public const float PhysicsDelta = 0.02f;

    /// <summary>The longest frame the game clock takes in one go; a longer frame is slowed down, not skipped.</summary>
    public const float MaxDelta = 1f / 3f;

    private static float scale = 1;

    static Time() => Statics.OnReset(Reset);

    /// <summary>Game seconds of this frame: real time, bounded and scaled.</summary>
    public static float Delta { get; private set; }

    /// <summary>Real seconds of this frame, bounded but not scaled.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>Game seconds since the application started.</summary>
    public static double Now { get; private set; }

    /// <summary>Real seconds since the application started.</summary>
    public static double RealNow { get; private set; }

    /// <summary>The number of the frame being run, from 1.</summary>
    public static long Frame { get; private set; }

    /// <summary>How far the frame lies between the last two physics steps, for interpolated poses.</summary>
    public static float PhysicsBlend { get; internal set; }

    /// <summary>True while the physics step runs, so that code can tell which delta is meant.</summary>
    public static bool InPhysicsStep { get; internal set; }

    /// <summary>The delta of the step being run: the physics step inside it, else the frame.</summary>
    public static float StepDelta => InPhysicsStep ? PhysicsDelta * scale : Delta;

    /// <summary>How fast game time runs against real time; 0 stands still.</summary>
    public static float Scale
    {
        get => scale;
        set => scale = float.IsFinite(value) ? Math.Max(0, value) : 1;
    }

    internal static void Advance(float realSeconds)
    {
        var real = float.IsFinite(realSeconds) ? Math.Clamp(realSeconds, 0, MaxDelta) : 0;
        Frame++;
        UnscaledDelta = real;
        Delta = real * scale;
        Now += Delta;
        RealNow += real;
    }

    private static void Reset()
    {
        scale = 1;
        Delta = UnscaledDelta = 0;
        Now = RealNow = 0;
        Frame = 0;
        PhysicsBlend = 0;
        InPhysicsStep = false;
    }
}
