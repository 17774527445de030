using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// How each of the game's sounds is made. A recipe is rendered once in the process and its clip reused by every
/// start after, since the same recipe always gives the same samples. A new sound is one more method here.
/// </summary>
public static class SoundRecipes
{
    /// <summary>Loudest sample of an effect clip: about -2 dB below full scale.</summary>
    public const float EffectPeak = 0.8f;

    /// <summary>Loudest sample of a music clip: about -4 dB below full scale.</summary>
    public const float MusicPeak = 0.6f;

    private static readonly Dictionary<string, AudioClip> made = [];
    private static readonly Lock gate = new();

    // One-shots are written in seconds: at 60 beats a minute a beat lasts one second.
    private const float Seconds = 60;

    public static AudioClip Click() => Made("Click", () => new Score(Seconds, 0)
        .Note(Instruments.Tick, 0, "E6", 0.012f)
        .Render("Click", EffectPeak));

    /// <summary>Two quick rising ticks, a fifth apart.</summary>
    public static AudioClip Toggle() => Made("Toggle", () => new Score(Seconds, 0)
        .Note(Instruments.Tick, 0, "A5", 0.012f, 0.8f)
        .Note(Instruments.Tick, 0.05f, "E6", 0.014f)
        .Render("Toggle", EffectPeak));

    /// <summary>A bright major arpeggio on the bell.</summary>
    public static AudioClip MoneyChime() => Made("MoneyChime", () => new Score(Seconds, 0)
        .Note(Instruments.Bell, 0, "G5", 0.3f, 0.7f, -0.15f)
        .Note(Instruments.Bell, 0.07f, "C6", 0.3f, 0.8f)
        .Note(Instruments.Bell, 0.14f, "E6", 0.5f, 1, 0.15f)
        .Render("Money chime", EffectPeak));

    /// <summary>A pistol shot: a dull thump under a short crack of noise.</summary>
    public static AudioClip Shot() => Made("Shot", () => new Score(Seconds, 0)
        .Note(Instruments.Kick, 0, "E2", 0.12f)
        .Note(Instruments.Shaker, 0, "C6", 0.05f, 0.9f)
        .Note(Instruments.Shaker, 0.02f, "C6", 0.08f, 0.5f)
        .Render("Shot", EffectPeak));

    /// <summary>A reload: the magazine slides out, a new one clicks in, and the slide snaps forward.</summary>
    public static AudioClip Reload() => Made("Reload", () => new Score(Seconds, 0)
        .Note(Instruments.Shaker, 0, "C6", 0.06f, 0.4f)
        .Note(Instruments.Tick, 0.35f, "A4", 0.015f, 0.8f)
        .Note(Instruments.Tick, 0.7f, "D5", 0.012f)
        .Note(Instruments.Shaker, 0.7f, "C6", 0.03f, 0.6f)
        .Render("Reload", EffectPeak));

    /// <summary>Calm and wide: a pad over a slow arpeggio in A minor, eight bars that loop.</summary>
    public static AudioClip MenuMusic() => Made("MenuMusic", () =>
    {
        const float tempo = 84;
        var score = new Score(tempo, 32, loop: true);
        score.Line(Instruments.Pad, "A3+C4+E4 | F3+A3+C4 | C4+E4+G4 | G3+B3+D4 " +
                                    "| A3+C4+E4 | F3+A3+C4 | C4+E4+G4 | G3+B3+D4", 4, 0.45f);
        score.Line(Instruments.Bass, "A2 - . . | F2 - . . | C3 - . . | G2 - . E2 " +
                                     "| A2 - . . | F2 - . . | C3 - . . | G2 - . E2", 1, 0.7f);
        const string arpeggio = "A4 C5 E5 C5 A4 E5 C5 E5 | F4 A4 C5 A4 F4 C5 A4 C5 " +
                                "| E4 G4 C5 G4 E4 C5 G4 C5 | D4 G4 B4 G4 D4 B4 G4 B4 ";
        score.Line(Instruments.Pluck, arpeggio + arpeggio, 0.5f, 0.3f, 0.35f);
        score.Line(Instruments.Bell, ". . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . . . " +
                                     "| E5 - - - D5 - C5 - | A4 - - - . . . . | G4 - - - C5 - - - | B4 - - - . . . .",
            0.5f, 0.22f, -0.3f);
        return score.Render("Menu music", MusicPeak);
    });

    /// <summary>An easy groove for driving: kick and shaker, a walking bass and offbeat chords, eight bars.</summary>
    public static AudioClip CityMusic() => Made("CityMusic", () =>
    {
        const float tempo = 104;
        var score = new Score(tempo, 32, loop: true);
        score.Line(Instruments.Kick, Times("A1 . . . A1 . . . |", 8), 0.5f, 0.9f);
        score.Line(Instruments.Shaker, Times(". C6 . C6 . C6 . C6 |", 8), 0.5f, 0.12f, 0.25f);
        const string bass = "F2 . F2 C3 F2 . A2 C3 | G2 . G2 D3 G2 . B2 D3 " +
                            "| E2 . E2 B2 E2 . G2 B2 | A2 . A2 E3 A2 . C3 E3 |";
        score.Line(Instruments.Bass, Times(bass, 2), 0.5f, 0.65f);
        var chords = string.Join(" | ", Times(". F4+A4+C5", 4), Times(". G4+B4+D5", 4), Times(". E4+G4+B4", 4),
            Times(". A4+C5+E5", 4), "");
        score.Line(Instruments.Pluck, Times(chords, 2), 0.5f, 0.16f, -0.3f);
        const string melody = "C6 - A5 - C6 - D6 - | B5 - - - G5 - - - | B5 - G5 - E5 - G5 - | A5 - - - - - - - " +
                              "| F5 - A5 - C6 - A5 - | D6 - - - B5 - G5 - | E5 - G5 - B5 - G5 - | A5 - - - - - - -";
        score.Line(Instruments.Bell, melody,
            0.5f, 0.2f, 0.2f);
        return score.Render("City music", MusicPeak);
    });

    /// <summary>A stretch of a line written out several times over.</summary>
    private static string Times(string steps, int count) => string.Join(' ', Enumerable.Repeat(steps, count));

    private static AudioClip Made(string key, Func<AudioClip> recipe)
    {
        lock (gate)
        {
            if (!made.TryGetValue(key, out var clip)) made[key] = clip = recipe();
            return clip;
        }
    }
}
