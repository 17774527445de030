using Kavrix.AudioSystem;
using Kavrix.Engine;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Interface.AudioSystem;

/// <summary>
/// A bare engine with the audio and music managers on one object, and a clock that also renders the mixer each
/// frame, as the speakers do, so that sources move on and end.
/// </summary>
internal static class AudioFixture
{
    public const float FrameSeconds = 1 / 60f;
    private const int FrameSamples = AudioMixer.SampleRate / 60 * 2;

    private static readonly float[] buffer = new float[FrameSamples];

    public static AudioManager Audio => AudioManager.Instance!;
    public static MusicManager Music => MusicManager.Instance!;

    public static void Start(Action<Scene>? build = null) => EngineFixture.Start(scene =>
    {
        var managers = new SceneObject("Audio");
        managers.Add(new AudioManager());
        managers.Add(new MusicManager());
        build?.Invoke(scene);
    });

    public static void Seconds(float seconds)
    {
        var frames = (int)MathF.Round(seconds / FrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            Application.Step(FrameSeconds);
            AudioMixer.Render(buffer);
        }
    }

    /// <summary>A quiet tone of the given length, so a test can hear where a track is.</summary>
    public static AudioClip Clip(string name, float seconds) => new(name, Synth.Tone(Waveform.Sine, 220, seconds, 0.1f));

    public static AudioType Track(string name, float seconds) =>
        new() { name = name, Clip = Clip(name, seconds), Volume = 1 };

    public static MusicType MusicOf(MusicType.LoopType loop, params AudioType[] tracks) =>
        new() { Loop = loop, Musics = tracks };

    /// <summary>The audio sources on the manager's object that are not destroyed.</summary>
    public static List<AudioSource> LiveSources() =>
        [.. Audio.sceneObject.GetComponents<AudioSource>().Where(s => !s.IsDestroyed)];
}
