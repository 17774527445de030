using Kavrix.Engine;

namespace Kavrix.AudioSystem;

/// <summary>Sets up the audio source on its own object from a sound asset when created, and plays it on awake.</summary>
public sealed class AudioSourceInitializer : Component
{
    /// <summary>The source to set up; the one on this object when left empty.</summary>
    public AudioSource? source;

    public required AudioType audio;

    protected override void OnValidate() => source ??= GetComponent<AudioSource>();

    protected override void OnCreate()
    {
        var target = source ?? throw new InvalidOperationException("An audio source initializer needs an audio source.");
        target.SetAudio(audio);
        if (audio.PlayOnAwake) target.Play();
    }
}
