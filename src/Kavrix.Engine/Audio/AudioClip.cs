namespace Kavrix.Engine;

/// <summary>
/// A sound held in memory: interleaved float samples, one or two channels, at the mixer's fixed rate. Content makes
/// clips by code and fills <see cref="Samples"/>.
/// </summary>
public sealed class AudioClip
{
    public AudioClip(string name, int channels, int frames)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "A clip is mono or stereo.");
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        Name = name;
        Channels = channels;
        Samples = new float[channels * frames];
    }

    /// <summary>Wraps mono samples that are already made.</summary>
    public AudioClip(string name, float[] monoSamples)
    {
        Name = name;
        Channels = 1;
        Samples = monoSamples;
    }

    public string Name { get; }
    public int Channels { get; }

    /// <summary>Interleaved samples: left, right, left, right... for stereo.</summary>
    public float[] Samples { get; }

    public int Frames => Samples.Length / Channels;

    /// <summary>Length in seconds.</summary>
    public float Length => Frames / (float)AudioMixer.SampleRate;

    /// <summary>A silent clip of the given length.</summary>
    public static AudioClip Silence(string name, float seconds, int channels = 1) =>
        new(name, channels, (int)MathF.Round(seconds * AudioMixer.SampleRate));

    public override string ToString() => Name;
}
