namespace Kavrix.Engine;

/// <summary>A bus of a mixer that sources play into; its volume and those of its parents scale what passes.</summary>
public sealed class AudioMixerGroup
{
    private float decibels;

    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent)
    {
        Mixer = mixer;
        Name = name;
        Parent = parent;
    }

    public AudioMixer Mixer { get; }
    public string Name { get; }
    public AudioMixerGroup? Parent { get; }

    /// <summary>The group's own volume in decibels, from <see cref="AudioMixer.MinDecibels"/> to +20.</summary>
    public float Decibels
    {
        get => decibels;
        set
        {
            decibels = float.IsFinite(value) ? Math.Clamp(value, AudioMixer.MinDecibels, AudioMixer.MaxDecibels) : 0;
            Gain = AudioMixer.DecibelsToGain(decibels);
        }
    }

    /// <summary>The group's own linear gain.</summary>
    public float Gain { get; private set; } = 1;

    /// <summary>The gain of the group and all its parents together.</summary>
    public float ChainGain
    {
        get
        {
            var gain = 1f;
            for (var g = this; g != null; g = g.Parent) gain *= g.Gain;
            return gain;
        }
    }

    public override string ToString() => $"{Mixer.Name}/{Name}";
}
