using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// Plays clips from its object: one main clip with play, pause and stop, plus overlapping one-shots. Sound that is
/// spatial fades with distance from the listener and pans to its side.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>How many one-shots one source can play at once; the oldest gives way to a new one.</summary>
    public const int MaxOneShots = 8;

    private static readonly List<AudioSource> sounding = [];

    public AudioClip? clip;
    public AudioMixerGroup? output;
    public float volume = 1;

    /// <summary>Playback rate: 2 plays an octave up and twice as fast; a negative rate plays backwards.</summary>
    public float pitch = 1;

    public bool loop;

    /// <summary>Starts playing the clip whenever the source is enabled.</summary>
    public bool playOnEnable;

    /// <summary>0 is heard the same everywhere; 1 is fully positional.</summary>
    public float spatialBlend;

    /// <summary>Within this distance a positional sound is at full volume.</summary>
    public float minDistance = 1;

    /// <summary>Beyond this distance a positional sound grows no quieter.</summary>
    public float maxDistance = 500;

    private AudioVoice main;
    private readonly AudioVoice[] oneShots = new AudioVoice[MaxOneShots];
    private int nextOneShot;
    private bool paused;
    private bool listed;
    private bool rampStarted;
    private float lastLeft;
    private float lastRight;

    static AudioSource() => Statics.OnReset(sounding.Clear);

    /// <summary>The main clip is playing (not paused, not stopped, not ended).</summary>
    public bool IsPlaying => main.Active && !paused;

    public bool IsPaused => main.Active && paused;

    /// <summary>Play position of the main clip in seconds.</summary>
    public float Time
    {
        get => (float)(main.Position / AudioMixer.SampleRate);
        set
        {
            var frames = clip?.Frames ?? 0;
            main.Position = frames == 0 ? 0 : Math.Clamp(value * (double)AudioMixer.SampleRate, 0, frames - 1);
        }
    }

    /// <summary>Plays the clip from its start (from its end when the pitch is negative).</summary>
    public void Play()
    {
        if (clip == null || !IsActiveAndEnabled) return;
        main.Start(clip, 1, pitch < 0 ? clip.Frames - 1 : 0);
        paused = false;
        Join();
    }

    public void Stop()
    {
        main.Active = false;
        main.Position = 0;
        paused = false;
    }

    public void Pause()
    {
        if (main.Active) paused = true;
    }

    public void UnPause() => paused = false;

    /// <summary>Plays a clip once over whatever else the source plays; stopping the source does not cut it.</summary>
    public void PlayOneShot(AudioClip oneShot, float volumeScale = 1)
    {
        if (!IsActiveAndEnabled) return;
        oneShots[nextOneShot].Start(oneShot, volumeScale, 0);
        nextOneShot = (nextOneShot + 1) % MaxOneShots;
        Join();
    }

    protected override void OnEnable()
    {
        if (playOnEnable) Play();
    }

    protected override void OnDisable()
    {
        Stop();
        for (var i = 0; i < oneShots.Length; i++) oneShots[i].Active = false;
        Leave();
    }

    private void Join()
    {
        if (listed) return;
        listed = true;
        rampStarted = false;
        sounding.Add(this);
    }

    private void Leave()
    {
        if (!listed) return;
        listed = false;
        sounding.Remove(this);
    }

    internal static void RenderAll(Span<float> stereo, AudioListener? listener)
    {
        for (var i = sounding.Count - 1; i >= 0; i--)
        {
            var source = sounding[i];
            source.Render(stereo, listener);
            if (source.main.Active || source.AnyOneShot()) continue;
            source.listed = false;
            sounding.RemoveAt(i);
        }
    }

    private bool AnyOneShot()
    {
        foreach (var voice in oneShots)
            if (voice.Active) return true;
        return false;
    }

    private void Render(Span<float> stereo, AudioListener? listener)
    {
        Gains(listener, out var left, out var right);
        if (!rampStarted)
        {
            lastLeft = left;
            lastRight = right;
            rampStarted = true;
        }
        double step = pitch;
        if (main.Active && !paused && clip == main.Clip)
            main.Mix(stereo, step, loop, lastLeft, lastRight, left, right);
        else if (clip != main.Clip)
            main.Active = false;
        for (var i = 0; i < oneShots.Length; i++)
            if (oneShots[i].Active) oneShots[i].Mix(stereo, Math.Abs(step), false, lastLeft, lastRight, left, right);
        lastLeft = left;
        lastRight = right;
    }

    /// <summary>The gain of each channel: volume, groups, distance and side.</summary>
    private void Gains(AudioListener? listener, out float left, out float right)
    {
        var gain = Math.Max(0, volume) * (output?.ChainGain ?? 1);
        var blend = Math.Clamp(spatialBlend, 0, 1);
        var pan = 0f;
        if (blend > 0 && listener != null)
        {
            var offset = transform.Position - listener.transform.Position;
            var distance = offset.Length();
            var near = Math.Max(1e-3f, minDistance);
            var far = Math.Max(near, maxDistance);
            var attenuation = near / Math.Clamp(distance, near, far);
            gain *= 1 + (attenuation - 1) * blend;
            if (distance > 1e-4f) pan = Vector3.Dot(offset / distance, listener.transform.Right) * blend;
        }
        // A balance law: the far side drops while the near side stays at full level, so a centred sound is unchanged.
        left = gain * (pan > 0 ? 1 - pan : 1);
        right = gain * (pan < 0 ? 1 + pan : 1);
    }
}
