namespace Kavrix.Content;

/// <summary>
/// A timbre for sounds made by code: a few sine partials (band-limited, so nothing harsh folds back), an
/// envelope, and optionally a falling pitch or a breath of noise for percussion.
/// </summary>
public sealed record Instrument
{
    /// <summary>Partials as (frequency ratio to the note, gain).</summary>
    public (float Ratio, float Gain)[] Partials { get; init; } = [(1, 1)];

    /// <summary>Seconds from silence to the peak: a few milliseconds at least, so no note starts with a step.</summary>
    public float Attack { get; init; } = 0.005f;

    /// <summary>Time constant, in seconds, of the fall from the peak towards the sustain level.</summary>
    public float Decay { get; init; } = 0.3f;

    /// <summary>Level, 0 to 1, held while the note is down.</summary>
    public float Sustain { get; init; }

    /// <summary>Seconds from the note's end to silence.</summary>
    public float Release { get; init; } = 0.1f;

    /// <summary>How much faster each partial fades per step of ratio above the fundamental, per second.</summary>
    public float Damping { get; init; }

    /// <summary>Cents by which a second voice is detuned for warmth; 0 plays a single voice.</summary>
    public float Detune { get; init; }

    /// <summary>Semitones the pitch starts above the note and falls from, as in a drum.</summary>
    public float Sweep { get; init; }

    /// <summary>Time constant of that fall in seconds.</summary>
    public float SweepTime { get; init; } = 0.04f;

    /// <summary>Gain of a high, softly filtered noise mixed into the note.</summary>
    public float Noise { get; init; }
}
