namespace Kavrix.Engine;

public enum Waveform
{
    Sine,
    Square,
    Saw,
    Triangle,
}

/// <summary>Small building blocks for sounds made by code: tones, noise, an envelope and a low-pass filter.</summary>
public static class Synth
{
    /// <summary>A mono tone; a looping clip has no seam when its length holds a whole number of cycles.</summary>
    public static float[] Tone(Waveform waveform, float frequency, float seconds, float amplitude = 0.5f)
    {
        var samples = new float[(int)MathF.Round(seconds * AudioMixer.SampleRate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var phase = frequency * i / AudioMixer.SampleRate % 1f;
            samples[i] = amplitude * waveform switch
            {
                Waveform.Sine => MathF.Sin(2 * MathF.PI * phase),
                Waveform.Square => phase < 0.5f ? 1 : -1,
                Waveform.Saw => 2 * phase - 1,
                _ => 1 - 4 * MathF.Abs(phase - 0.5f),
            };
        }
        return samples;
    }

    /// <summary>White noise from the game's seeded random source.</summary>
    public static float[] Noise(float seconds, float amplitude = 0.5f)
    {
        var samples = new float[(int)MathF.Round(seconds * AudioMixer.SampleRate)];
        for (var i = 0; i < samples.Length; i++) samples[i] = amplitude * (Rng.Value * 2 - 1);
        return samples;
    }

    /// <summary>Fades samples in over the attack and out over the release, in place, so they start and end quietly.</summary>
    public static float[] Envelope(float[] samples, float attackSeconds, float releaseSeconds)
    {
        var attack = Math.Max(1, (int)(attackSeconds * AudioMixer.SampleRate));
        var release = Math.Max(1, (int)(releaseSeconds * AudioMixer.SampleRate));
        for (var i = 0; i < samples.Length; i++)
        {
            var fromEnd = samples.Length - 1 - i;
            samples[i] *= MathF.Min(1, MathF.Min(i / (float)attack, fromEnd / (float)release));
        }
        return samples;
    }

    /// <summary>A one-pole low-pass filter in place: it softens what lies above the cutoff frequency.</summary>
    public static float[] LowPass(float[] samples, float cutoff)
    {
        var k = 1 - MathF.Exp(-2 * MathF.PI * cutoff / AudioMixer.SampleRate);
        var state = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            state += (samples[i] - state) * k;
            samples[i] = state;
        }
        return samples;
    }
}
