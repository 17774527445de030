using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>The sounds of a person on foot: soft footfalls on stone, in a few shades, and the thud of a landing.</summary>
public static class CharacterSounds
{
    private const float Seconds = 60;
    private const float StepPeak = 0.45f;

    private static readonly Lock gate = new();
    private static AudioClip[]? steps;
    private static AudioClip? landing;

    /// <summary>Footfalls, each a dull knock under a brush of grit; made once in the process.</summary>
    public static AudioClip[] Footsteps()
    {
        lock (gate)
            return steps ??= [Step("Footstep 1", "A1", "D6"), Step("Footstep 2", "B1", "C6"), Step("Footstep 3", "G1", "E6")];
    }

    public static AudioClip Landing()
    {
        lock (gate)
            return landing ??= new Score(Seconds, 0)
                .Note(Instruments.Kick, 0, "E1", 0.1f)
                .Note(Instruments.Shaker, 0.01f, "C5", 0.06f, 0.5f)
                .Render("Landing", StepPeak);
    }

    private static AudioClip Step(string name, string knock, string grit) => new Score(Seconds, 0)
        .Note(Instruments.Kick, 0, knock, 0.04f, 0.6f)
        .Note(Instruments.Shaker, 0, grit, 0.025f, 0.35f)
        .Render(name, StepPeak);
}
