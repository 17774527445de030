using Kavrix.Engine;
using Kavrix.Patterns.Singleton;

namespace Kavrix.AudioSystem;

/// <summary>
/// Keeps one audio source per sound asset on its own object, made the first time the sound is asked for, so
/// playing a sound again reuses its source.
/// </summary>
[ExecutionOrder(-100)]
public sealed class AudioManager : Singleton<AudioManager>
{
    private readonly Dictionary<AudioType, AudioSource> sources = [];

    /// <summary>The source of a sound, made and set up on first use but not started.</summary>
    public AudioSource GetAudioSource(AudioType audio)
    {
        if (sources.TryGetValue(audio, out var known) && !known.IsDestroyed) return known;
        var source = sceneObject.Add(new AudioSource());
        source.SetAudio(audio);
        sources[audio] = source;
        return source;
    }

    /// <summary>Destroys a sound's source and forgets it; a sound without one is left alone.</summary>
    public void RemoveAudioSource(AudioType audio)
    {
        if (!sources.Remove(audio, out var source)) return;
        source.Stop();
        source.Destroy();
    }
}
