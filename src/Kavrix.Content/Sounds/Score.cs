/*
 * Turns written music into audio by additive synthesis, in two stages. Note and Line only collect
 * notes, with names already turned into frequencies, and both return the score so that calls can
 * be chained. Render then synthesises each note in mono through NoteSamples, which sums sine
 * partials and noise and shapes them with one envelope, pans the result into the interleaved
 * stereo buffer and scales the whole mix at the end. Because of that last step, velocities and
 * instrument gains set only the balance between notes, not the final loudness.
 */
using System.Globalization;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// Notes on a beat grid rendered once into a stereo clip. A looping score wraps the tails of its last notes into
/// its start, so the clip plays round without a seam; every clip is scaled to a chosen peak, so none can clip.
/// </summary>
public sealed class Score(float beatsPerMinute, float beats, bool loop = false)
{
    private const float ConcertA = 440;
    private const int ConcertAMidi = 69;
    private const float StereoCentre = MathF.PI / 4;
    private static readonly float Sqrt2 = MathF.Sqrt(2);

    /// <summary>
    /// Beat and Beats, the start and the held length, stay in beats until Render converts them.
    /// Rendering reads the list without changing it.
    /// </summary>
    private readonly List<(Instrument Instrument, float Beat, float Hertz, float Beats, float Velocity, float Pan)>
        notes = [];

    public float SecondsPerBeat => 60 / beatsPerMinute;

    /// <summary>Adds a note by name ("C4", "F#3", "Bb5") at a beat, held for some beats.</summary>
    public Score Note(Instrument instrument, float beat, string name, float length, float velocity = 1, float pan = 0)
    {
        // The name is parsed here, so a bad one throws when the note is added, not at Render.
        notes.Add((instrument, beat, Hertz(name), length, velocity, pan));
        return this;
    }

    /// <summary>
    /// Adds a line written one step per word from a beat on: a note name or chord ("C4+E4+G4") starts notes, "-"
    /// holds them a step longer, "." rests and "|" only marks a bar.
    /// </summary>
    public Score Line(Instrument instrument, string steps, float stepBeats, float velocity = 1, float pan = 0,
        float from = 0)
    {
        // A note's length is unknown until the next word that is not a hold, so the current chord
        // waits in held and is added late. With steps of half a beat, "C4 - . E4" adds C4 at beat
        // 0 for 1 beat, then E4 at beat 1.5 for 0.5.
        var beat = from;
        string[] held = [];
        var start = 0f;
        var length = 0f;
        foreach (var word in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (word == "|") continue;
            if (word == "-")
            {
                length += stepBeats;
            }
            else
            {
                foreach (var name in held) Note(instrument, start, name, length, velocity, pan);
                held = word == "." ? [] : word.Split('+');
                start = beat;
                length = stepBeats;
            }
            beat += stepBeats;
        }
        // No later word ends the last chord, so it is added here.
        foreach (var name in held) Note(instrument, start, name, length, velocity, pan);
        return this;
    }

    /// <summary>Renders the notes into a clip whose loudest sample is <paramref name="peak"/>.</summary>
    public AudioClip Render(string name, float peak)
    {
        var seconds = beats * SecondsPerBeat;
        // A looping clip must last exactly its beats to stay in time. Otherwise the beats are a
        // minimum, stretched until the latest release has ended.
        if (!loop)
            foreach (var n in notes)
                seconds = Math.Max(seconds, (n.Beat + n.Beats) * SecondsPerBeat + n.Instrument.Release);
        var frames = (int)MathF.Round(seconds * AudioMixer.SampleRate);
        var clip = new AudioClip(name, 2, frames);
        var samples = clip.Samples;
        var seed = 1u;
        foreach (var n in notes)
        {
            // A new seed for each note keeps repeated noise hits from being identical, while the
            // same score still renders the same way each time.
            var mono = NoteSamples(n.Instrument, n.Hertz, n.Beats * SecondsPerBeat, seed++);
            // Equal-power panning: pan -1 to 1 maps to an angle from 0 to a quarter turn. The root
            // of two brings a centred note to gain 1 on both sides; hard left gives about 1.41 and
            // 0.
            var angle = StereoCentre * (1 + Math.Clamp(n.Pan, -1, 1));
            var left = n.Velocity * MathF.Cos(angle) * Sqrt2;
            var right = n.Velocity * MathF.Sin(angle) * Sqrt2;
            var first = (int)MathF.Round(n.Beat * SecondsPerBeat * AudioMixer.SampleRate);
            for (var i = 0; i < mono.Length; i++)
            {
                var frame = first + i;
                if (frame >= frames)
                {
                    if (!loop) break;
                    // The remainder also covers a note longer than the whole loop, which goes
                    // round more than once and adds to itself.
                    frame %= frames;
                }
                samples[frame * 2] += mono[i] * left;
                samples[frame * 2 + 1] += mono[i] * right;
            }
        }
        Normalize(samples, peak);
        return clip;
    }

    /// <summary>The frequency of a note name such as "A4" (440 Hz) or "C#3".</summary>
    public static float Hertz(string name)
    {
        if (name.Length < 2) throw new FormatException($"'{name}' is not a note name.");
        var semitone = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw new FormatException($"'{name}' is not a note name."),
        };
        var rest = name.AsSpan(1);
        if (rest[0] == '#') semitone++;
        if (rest[0] == 'b') semitone--;
        if (rest[0] is '#' or 'b') rest = rest[1..];
        if (!int.TryParse(rest, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var octave)) throw new FormatException($"'{name}' is not a note name.");
        // Octaves start at C, with C4 at 60: "A4" gives 12 * 5 + 9 = 69, hence 440 Hz. An
        // accidental may cross the octave, so "Cb4" is 59, the same as "B3".
        var midi = 12 * (octave + 1) + semitone;
        return ConcertA * MathF.Pow(2, (midi - ConcertAMidi) / 12f);
    }

    private static float[] NoteSamples(Instrument instrument, float hertz, float held, uint seed)
    {
        var rate = (float)AudioMixer.SampleRate;
        var length = (int)((held + instrument.Release) * rate);
        var envelope = Envelope(instrument, held, length);
        var mono = new float[length];
        var voices = instrument.Detune == 0 ? 1 : 2;
        var voiceGain = 1f / voices;
        for (var voice = 0; voice < voices; voice++)
        {
            // The voices sit half the detune either side of the note, so 6 cents gives -3 and +3
            // and the perceived pitch stays centred.
            var cents = voices == 1 ? 0 : (voice == 0 ? -0.5f : 0.5f) * instrument.Detune;
            var voiceHertz = hertz * MathF.Pow(2, cents / 1200);
            foreach (var (ratio, gain) in instrument.Partials)
            {
                var frequency = voiceHertz * ratio;
                // Skips partials close to or above half the sample rate, which would fold back as
                // false tones.
                if (frequency >= rate / 2.4f) continue;
                if (instrument.Sweep != 0) Swept(mono, instrument, frequency, gain * voiceGain);
                else Steady(mono, frequency, gain * voiceGain, instrument.Damping * (ratio - 1));
            }
        }
        if (instrument.Noise > 0) AddNoise(mono, instrument.Noise, seed);
        // The envelope comes last, so it shapes partials and noise alike.
        for (var i = 0; i < length; i++) mono[i] *= envelope[i];
        return mono;
    }

    // A sine by rotating a phasor each sample: far cheaper than a sine call, and exact enough for seconds.
    private static void Steady(float[] mono, float frequency, float gain, float damping)
    {
        var step = 2 * Math.PI * frequency / AudioMixer.SampleRate;
        var (cos, sin) = (Math.Cos(step), Math.Sin(step));
        var fade = Math.Exp(-damping / AudioMixer.SampleRate);
        // Starting at angle zero makes the first sample 0. Doubles keep the rounding error of the
        // repeated rotation small.
        double x = 1, y = 0, level = gain;
        for (var i = 0; i < mono.Length; i++)
        {
            mono[i] += (float)(y * level);
            (x, y) = (x * cos - y * sin, x * sin + y * cos);
            level *= fade;
        }
    }

    private static void Swept(float[] mono, Instrument instrument, float frequency, float gain)
    {
        var phase = 0.0;
        for (var i = 0; i < mono.Length; i++)
        {
            var t = i / (float)AudioMixer.SampleRate;
            var semitones = instrument.Sweep * MathF.Exp(-t / instrument.SweepTime);
            // Phase is accumulated because the frequency changes with every sample. A sweep of 24
            // semitones starts at four times the frequency and is down to about 1.67 times after
            // one SweepTime.
            phase += 2 * Math.PI * frequency * MathF.Pow(2, semitones / 12) / AudioMixer.SampleRate;
            mono[i] += gain * (float)Math.Sin(phase);
        }
    }

    // White noise from a small hash, differenced to lift it into the treble, then smoothed a little.
    private static void AddNoise(float[] mono, float gain, uint seed)
    {
        // The xorshift steps below can never leave zero; adding 1 keeps a seed of 0 from starting
        // there.
        var state = seed * 2654435761u + 1;
        float previous = 0, smooth = 0;
        for (var i = 0; i < mono.Length; i++)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            var white = state / (float)uint.MaxValue * 2 - 1;
            smooth += (white - previous - smooth) * 0.6f;
            previous = white;
            mono[i] += gain * 0.5f * smooth;
        }
    }

    private static float[] Envelope(Instrument instrument, float held, int length)
    {
        var rate = (float)AudioMixer.SampleRate;
        var envelope = new float[length];
        // At least one sample long, so the division below is never by zero.
        var attack = Math.Max(instrument.Attack, 1 / rate);
        var releaseFrom = 0f;
        for (var i = 0; i < length; i++)
        {
            var t = i / rate;
            if (t < held)
            {
                envelope[i] = t < attack
                    ? t / attack
                    : instrument.Sustain + (1 - instrument.Sustain) * MathF.Exp(-(t - attack) / instrument.Decay);
                // Release falls in a straight line from the last held level, so a note let go
                // during its attack does not jump to full level first.
                releaseFrom = envelope[i];
            }
            else
            {
                envelope[i] = releaseFrom * Math.Max(0, 1 - (t - held) / Math.Max(instrument.Release, 1 / rate));
            }
        }
        return envelope;
    }

    private static void Normalize(float[] samples, float peak)
    {
        var loudest = 0f;
        foreach (var s in samples) loudest = Math.Max(loudest, Math.Abs(s));
        // A silent score stays silent instead of dividing by zero.
        if (loudest == 0) return;
        var scale = peak / loudest;
        for (var i = 0; i < samples.Length; i++) samples[i] *= scale;
    }
}
