using Kavrix.Engine;

namespace Kavrix.AudioSystem;

/// <summary>Puts sound assets onto engine audio sources.</summary>
public static class AudioExtensions
{
    /// <summary>Copies every setting of a sound asset onto a source; it does not start playing.</summary>
    public static void SetAudio(this AudioSource source, AudioType audio)
    {
        source.clip = audio.Clip;
        source.output = audio.Output;
        source.loop = audio.Loop;
        source.volume = audio.Volume;
        source.spatialBlend = audio.SpatialBlend;
        source.playOnEnable = audio.PlayOnAwake;
        source.pitch = audio.Pitch;
        source.spatialBlend = audio.SpatialBlend;
    }
}
