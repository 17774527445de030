using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// The cars' sounds, made by code once in the process: the engine on and off load (made at
/// <see cref="EngineClipRpm"/> and pitched by the car), the tyres' squeal, an impact and the police siren's wail.
/// The loops join without a seam; noise comes from a fixed seed, so the game's own random stream is not touched.
/// </summary>
public static class CarSounds
{
    /// <summary>Revolutions the engine loops are made at: four cylinders firing twice a turn.</summary>
    public const float EngineClipRpm = 2500;

    private const int Rate = AudioMixer.SampleRate;

    /// <summary>Seconds of the engine loop: a whole number of turns of the crank at the clip's revolutions.</summary>
    private const float EngineLoopSeconds = 1.2f;

    private const float Crossfade = 0.15f;

    private static readonly Dictionary<string, AudioClip> made = [];
    private static readonly Lock gate = new();

    /// <summary>The engine pulling: a full, warm growl with the firing pulses and some intake breath.</summary>
    public static AudioClip EngineOnLoad() => Made("EngineOnLoad", () => Engine("Engine on load", 12, 2600, 0.35f));

    /// <summary>The engine idling or coasting: the same note, muffled.</summary>
    public static AudioClip EngineOffLoad() => Made("EngineOffLoad", () => Engine("Engine off load", 6, 750, 0.12f));

    /// <summary>A soft, wavering whine over a hiss: tyres scrubbing on asphalt.</summary>
    public static AudioClip TyreSqueal() => Made("TyreSqueal", () =>
    {
        const float seconds = 1.5f;
        var random = new Random(7);
        var n = (int)((seconds + Crossfade) * Rate);
        var samples = new float[n];
        var phase = 0.0;
        var noise = Band(Noise(random, n), 500, 1800);
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Rate;
            var frequency = 760 + 35 * MathF.Sin(2 * MathF.PI * 5.3f * t) + 20 * MathF.Sin(2 * MathF.PI * 1.7f * t);
            phase += frequency / Rate;
            var flutter = 0.75f + 0.25f * MathF.Sin(2 * MathF.PI * 11 * t);
            var tone = MathF.Sin((float)(2 * Math.PI * (phase % 1))) + 0.25f * MathF.Sin((float)(4 * Math.PI * (phase % 1)));
            samples[i] = 0.55f * tone * flutter + 0.9f * noise[i];
        }
        return Loop("Tyre squeal", Synth.LowPass(samples, 2200), seconds);
    });

    /// <summary>A dull thump with a short metallic ring: a body meeting something hard.</summary>
    public static AudioClip Impact() => Made("Impact", () =>
    {
        const float seconds = 0.7f;
        var random = new Random(11);
        var n = (int)(seconds * Rate);
        var samples = new float[n];
        var noise = Synth.LowPass(Noise(random, n), 1400);
        var phase = 0.0;
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Rate;
            phase += (45 + 55 * MathF.Exp(-t * 25)) / Rate;
            var thump = MathF.Sin((float)(2 * Math.PI * (phase % 1))) * MathF.Exp(-t * 9);
            var crunch = noise[i] * 2.2f * MathF.Exp(-t * 28);
            var ring = (0.5f * MathF.Sin(2 * MathF.PI * 420 * t) + 0.3f * MathF.Sin(2 * MathF.PI * 1130 * t) +
                        0.15f * MathF.Sin(2 * MathF.PI * 1870 * t)) * MathF.Exp(-t * 11);
            samples[i] = thump + crunch + 0.35f * ring;
        }
        return new AudioClip("Impact", Normalise(Synth.Envelope(samples, 0.002f, 0.05f)));
    });

    /// <summary>
    /// The police wail: a rounded tone gliding up and down between two pitches an octave apart, four seconds a
    /// cycle; the mean pitch makes a whole number of waves a cycle, so the loop joins in phase.
    /// </summary>
    public static AudioClip Siren() => Made("Siren", () =>
    {
        const float seconds = 4;
        const float low = 620;
        const float high = 1240;
        var n = (int)(seconds * Rate);

        // Two cycles are made and the second kept, so that the filter runs into the loop's start already settled.
        var samples = new float[n * 2];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i % n / (float)Rate;
            var glide = 0.5f - 0.5f * MathF.Cos(2 * MathF.PI * t / seconds);
            var frequency = low + (high - low) * glide;
            var p = (float)(2 * Math.PI * phase);
            samples[i] = MathF.Sin(p) + 0.18f * MathF.Sin(2 * p) + 0.07f * MathF.Sin(3 * p);
            phase = (phase + frequency / Rate) % 1;
        }
        return new AudioClip("Siren", Normalise(Synth.LowPass(samples, 3000)[n..]));
    });

    private static AudioClip Engine(string name, int harmonics, float cutoff, float breath)
    {
        var random = new Random(3);
        var firing = EngineClipRpm / 60 * 2;
        var n = (int)((EngineLoopSeconds + Crossfade) * Rate);
        var samples = new float[n];
        var noise = Synth.LowPass(Noise(random, n), 900);

        // Each harmonic gets its own fixed phase, so the sum is a rich pulse rather than a buzzing saw.
        var phases = new float[harmonics + 1];
        for (var k = 0; k <= harmonics; k++) phases[k] = (float)(random.NextDouble() * 2 * Math.PI);
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Rate;
            var wave = 0.6f * MathF.Sin(2 * MathF.PI * firing * 0.5f * t + phases[0]);
            for (var k = 1; k <= harmonics; k++)
                wave += MathF.Sin(2 * MathF.PI * firing * k * t + phases[k]) / MathF.Pow(k, 0.9f);
            var pulse = 0.5f + 0.5f * MathF.Cos(2 * MathF.PI * firing * t);
            samples[i] = wave + breath * 6 * noise[i] * pulse;
        }
        return Loop(name, Synth.LowPass(samples, cutoff), EngineLoopSeconds);
    }

    /// <summary>Folds a tail of <see cref="Crossfade"/> seconds past the loop's length into its start.</summary>
    private static AudioClip Loop(string name, float[] longer, float seconds)
    {
        var length = (int)(seconds * Rate);
        var fade = longer.Length - length;
        var samples = new float[length];
        Array.Copy(longer, samples, length);
        for (var i = 0; i < fade; i++)
        {
            var w = i / (float)fade;
            samples[i] = longer[length + i] * (1 - w) + samples[i] * w;
        }
        return new AudioClip(name, Normalise(samples));
    }

    private static float[] Noise(Random random, int count)
    {
        var samples = new float[count];
        for (var i = 0; i < count; i++) samples[i] = (float)(random.NextDouble() * 2 - 1);
        return samples;
    }

    /// <summary>Keeps what lies between two frequencies: one low-pass less another.</summary>
    private static float[] Band(float[] samples, float from, float to)
    {
        var lower = Synth.LowPass((float[])samples.Clone(), from);
        var upper = Synth.LowPass(samples, to);
        for (var i = 0; i < upper.Length; i++) upper[i] -= lower[i];
        return upper;
    }

    private static float[] Normalise(float[] samples)
    {
        var peak = 0f;
        foreach (var s in samples) peak = MathF.Max(peak, MathF.Abs(s));
        if (peak <= 0) return samples;
        var gain = SoundRecipes.EffectPeak / peak;
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
        return samples;
    }

    private static AudioClip Made(string key, Func<AudioClip> recipe)
    {
        lock (gate)
        {
            if (!made.TryGetValue(key, out var clip)) made[key] = clip = recipe();
            return clip;
        }
    }
}
