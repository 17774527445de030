using Kavrix.Engine;

namespace Kavrix.AudioSystem;

/// <summary>A sound asset: a clip and how it is played, copied onto a source with <c>SetAudio</c>.</summary>
public sealed class AudioType : DataAsset
{
    public AudioClip? Clip { get; init; }
    public AudioMixerGroup? Output { get; init; }
    public bool Loop { get; init; }
    public bool PlayOnAwake { get; init; }

    /// <summary>Playback rate from -3 to 3; 1 plays the clip as made.</summary>
    public float Pitch { get; init; } = 1;

    /// <summary>Level from 0 to 1.</summary>
    public float Volume { get; init; }

    /// <summary>0 is heard the same everywhere, 1 is fully positional.</summary>
    public float SpatialBlend { get; init; }
}
