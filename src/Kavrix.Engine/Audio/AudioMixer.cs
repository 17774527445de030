namespace Kavrix.Engine;

/// <summary>
/// A mixer: a master group with child groups and named parameters, in decibels, exposed to game code. The static
/// <see cref="Render"/> mixes every playing source of the game into the stereo buffer that goes to the speakers.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>Sample frames a second of every clip and of the rendered output.</summary>
    public const int SampleRate = 48000;

    /// <summary>The quietest level; at or below it a group is silent.</summary>
    public const float MinDecibels = -80;

    public const float MaxDecibels = 20;

    private readonly List<AudioMixerGroup> groups = [];
    private readonly Dictionary<string, AudioMixerGroup> exposed = new(StringComparer.Ordinal);

    public AudioMixer(string name = "Mixer")
    {
        Name = name;
        Master = new AudioMixerGroup(this, "Master", null);
        groups.Add(Master);
    }

    public string Name { get; }
    public AudioMixerGroup Master { get; }
    public IReadOnlyList<AudioMixerGroup> Groups => groups;

    /// <summary>Adds a group under a parent, the master when none is given.</summary>
    public AudioMixerGroup AddGroup(string name, AudioMixerGroup? parent = null)
    {
        if (parent != null && parent.Mixer != this) throw new ArgumentException("The parent belongs to another mixer.");
        var group = new AudioMixerGroup(this, name, parent ?? Master);
        groups.Add(group);
        return group;
    }

    /// <summary>Exposes a group's volume to game code under a parameter name.</summary>
    public void ExposeVolume(string parameter, AudioMixerGroup group)
    {
        if (group.Mixer != this) throw new ArgumentException("The group belongs to another mixer.");
        exposed[parameter] = group;
    }

    /// <summary>Sets an exposed parameter in decibels; false, and no effect, when no parameter has that name.</summary>
    public bool SetFloat(string parameter, float decibels)
    {
        if (!exposed.TryGetValue(parameter, out var group)) return false;
        group.Decibels = decibels;
        return true;
    }

    public bool GetFloat(string parameter, out float decibels)
    {
        if (exposed.TryGetValue(parameter, out var group))
        {
            decibels = group.Decibels;
            return true;
        }
        decibels = 0;
        return false;
    }

    public static float DecibelsToGain(float decibels) =>
        decibels <= MinDecibels ? 0 : MathF.Pow(10, decibels / 20);

    /// <summary>
    /// Mixes every playing source into interleaved stereo (left, right, ...), overwriting the buffer, and moves the
    /// sources on by the frames rendered. Call it on the game's thread; it allocates nothing.
    /// </summary>
    public static void Render(Span<float> stereo)
    {
        if ((stereo.Length & 1) != 0) throw new ArgumentException("A stereo buffer holds an even number of samples.");
        stereo.Clear();
        var listener = AudioListener.Current;
        AudioSource.RenderAll(stereo, listener);
        for (var i = 0; i < stereo.Length; i++) stereo[i] = Math.Clamp(stereo[i], -1f, 1f);
    }
}
