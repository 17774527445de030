namespace Kavrix.Content;

/// <summary>The timbres the game's sounds and music are played on.</summary>
public static class Instruments
{
    /// <summary>A short, rounded tick for interface presses.</summary>
    public static readonly Instrument Tick = new()
    {
        Partials = [(1, 1), (2.01f, 0.18f)],
        Attack = 0.0015f,
        Decay = 0.012f,
        Release = 0.02f,
        Damping = 40,
    };

    /// <summary>A bell with slightly stretched upper partials, for rewards.</summary>
    public static readonly Instrument Bell = new()
    {
        Partials = [(1, 1), (2, 0.35f), (3.01f, 0.18f), (4.2f, 0.08f)],
        Attack = 0.002f,
        Decay = 0.45f,
        Release = 0.25f,
        Damping = 2.5f,
    };

    /// <summary>A soft, slow chord pad with two voices a few cents apart.</summary>
    public static readonly Instrument Pad = new()
    {
        Partials = [(1, 1), (2, 0.22f), (3, 0.08f)],
        Attack = 0.45f,
        Decay = 1.2f,
        Sustain = 0.75f,
        Release = 0.9f,
        Detune = 6,
    };

    /// <summary>A mellow plucked key, bright at the strike and quickly darker.</summary>
    public static readonly Instrument Pluck = new()
    {
        Partials = [(1, 1), (2, 0.4f), (3, 0.16f), (4, 0.07f)],
        Attack = 0.004f,
        Decay = 0.35f,
        Release = 0.12f,
        Damping = 6,
    };

    /// <summary>A round bass.</summary>
    public static readonly Instrument Bass = new()
    {
        Partials = [(1, 1), (2, 0.3f), (3, 0.08f)],
        Attack = 0.008f,
        Decay = 0.5f,
        Sustain = 0.55f,
        Release = 0.08f,
        Damping = 3,
    };

    /// <summary>A soft kick drum: a low thump whose pitch falls fast.</summary>
    public static readonly Instrument Kick = new()
    {
        Attack = 0.002f,
        Decay = 0.16f,
        Release = 0.06f,
        Sweep = 24,
        SweepTime = 0.03f,
    };

    /// <summary>A quiet shaker of filtered noise; the note's pitch is not heard.</summary>
    public static readonly Instrument Shaker = new()
    {
        Partials = [],
        Attack = 0.003f,
        Decay = 0.03f,
        Release = 0.03f,
        Noise = 1,
    };
}
