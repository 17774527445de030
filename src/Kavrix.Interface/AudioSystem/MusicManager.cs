using Kavrix.Engine;
using Kavrix.Patterns.Singleton;

namespace Kavrix.AudioSystem;

/// <summary>
/// Plays background music by type: one track at a time through the audio manager, and when the track ends, what
/// the type's loop policy asks for. The end is a delayed call in game time.
/// </summary>
[ExecutionOrder(-99)]
public sealed class MusicManager : Singleton<MusicManager>
{
    private MusicType? lastMusicType;
    private AudioType? lastMusic;
    private AudioSource? lastMusicSource;
    private DelayedCall? completion;

    /// <summary>The music type last played, or none.</summary>
    public MusicType? LastMusicType => lastMusicType;

    /// <summary>The track picked from it, or none.</summary>
    public AudioType? LastMusic => lastMusic;

    /// <summary>That track's source while a music is current, or none.</summary>
    public AudioSource? LastMusicSource => lastMusicSource.OrNull();

    /// <summary>Stops the current music and plays a track of the given type.</summary>
    public void Play(MusicType musicType)
    {
        Stop();
        lastMusicType = musicType;
        lastMusic = musicType.GetRandomMusic();
        var audioManager = AudioManager.Instance ??
                           throw new InvalidOperationException("Music needs an audio manager in the scene.");
        var source = audioManager.GetAudioSource(lastMusic);
        lastMusicSource = source;
        source.Play();
        ScheduleCompletion(ClipLength(source));
    }

    /// <summary>Stops the current music and gives its source back; nothing when no music is current.</summary>
    public void Stop()
    {
        var source = LastMusicSource;
        if (source == null) return;
        source.Stop();
        if (lastMusic != null) AudioManager.Instance?.RemoveAudioSource(lastMusic);
        CancelCompletion();
        lastMusicSource = null;
    }

    /// <summary>Holds the current music where it is; nothing when no music is current.</summary>
    public void Pause()
    {
        var source = LastMusicSource;
        if (source == null) return;
        source.Pause();
        CancelCompletion();
    }

    /// <summary>Resumes the current music from where it was held; nothing when no music is current.</summary>
    public void UnPause()
    {
        var source = LastMusicSource;
        if (source == null) return;
        source.UnPause();
        ScheduleCompletion(ClipLength(source) - source.Time);
    }

    /// <summary>Plays the current track again from its start; nothing when no music is current.</summary>
    public void Replay()
    {
        var source = LastMusicSource;
        if (source == null) return;
        source.Stop();
        source.Play();
        ScheduleCompletion(ClipLength(source));
    }

    private void OnMusicComplete()
    {
        completion = null;
        switch (lastMusicType?.Loop)
        {
            case MusicType.LoopType.RandomMusic:
                Play(lastMusicType);
                break;
            case MusicType.LoopType.LastMusic:
                Replay();
                break;
        }
    }

    private void ScheduleCompletion(float seconds)
    {
        CancelCompletion();
        completion = After(seconds, OnMusicComplete);
    }

    private void CancelCompletion()
    {
        completion?.Cancel();
        completion = null;
    }

    private static float ClipLength(AudioSource source) => source.clip?.Length ?? 0;
}
