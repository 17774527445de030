using Kavrix.Engine;
using Kavrix.Patterns.Singleton;

namespace Kavrix.AudioSystem;

/// <summary>
/// Applies the saved volume channels to the mixers' exposed volume parameters, in decibels: before the first
/// frame, on every change and whenever the application comes back from a pause.
/// </summary>
public sealed class AudioVolumeManager : Singleton<AudioVolumeManager>
{
    // Below this gain the logarithm would fall under the mixer's silent level of -80 dB.
    private const float MinGain = 0.0001f;

    /// <summary>One volume channel: a saved level and the mixer parameter it drives.</summary>
    public sealed class AudioType
    {
        private Action<float>? onChanged;

        public required AudioMixer AudioMixer { get; init; }

        /// <summary>The name of the mixer's exposed volume parameter; an unknown name has no effect.</summary>
        public required string VolumeParam { get; init; }

        public required AudioVolumeData VolumeData { get; init; }

        internal void Subscribe()
        {
            onChanged ??= _ => Apply();
            VolumeData.onVolumeChanged += onChanged;
        }

        internal void Unsubscribe()
        {
            if (onChanged != null) VolumeData.onVolumeChanged -= onChanged;
        }

        /// <summary>Sets the parameter from the stored level, not from the value a change was raised with.</summary>
        internal void Apply() => AudioMixer.SetFloat(VolumeParam, ToDecibels(VolumeData.value));
    }

    public AudioType[] types = [];

    /// <summary>The mixer level of a volume from 0 to 1: 1 is 0 dB, 0.5 about -6 dB, 0 the silent level.</summary>
    public static float ToDecibels(float volume) => 20 * MathF.Log10(Math.Max(volume, MinGain));

    protected override void OnFirstFrame()
    {
        if (!IsActiveInstance) return;
        foreach (var channel in types)
        {
            channel.Subscribe();
            channel.Apply();
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!IsActiveInstance || paused) return;
        foreach (var channel in types) channel.Apply();
    }

    protected override void OnDestroy()
    {
        foreach (var channel in types) channel.Unsubscribe();
    }
}
