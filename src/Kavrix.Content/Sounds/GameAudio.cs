using Kavrix.AudioSystem;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// The game's mixer, its saved volume channels and its sounds and music, made anew at each start on first use.
/// A scene that plays sound adds <see cref="AddManagers"/> once and lists <see cref="SavedData"/> with its save
/// store, so the saved volumes are loaded before anything plays.
/// </summary>
public sealed class GameAudio
{
    public const string MusicVolumeParameter = "MusicVolume";
    public const string EffectsVolumeParameter = "EffectsVolume";
    public const float DefaultMusicVolume = 0.7f;
    public const float DefaultEffectsVolume = 1;

    private static GameAudio? current;

    static GameAudio() => Statics.OnReset(() => current = null);

    private GameAudio()
    {
        Mixer = new AudioMixer("Game");
        MusicGroup = Mixer.AddGroup("Music");
        EffectsGroup = Mixer.AddGroup("Effects");
        Mixer.ExposeVolume(MusicVolumeParameter, MusicGroup);
        Mixer.ExposeVolume(EffectsVolumeParameter, EffectsGroup);
        MusicVolume = new AudioVolumeData
        {
            name = "Music volume",
            DataID = "82e8409d-3857-4d49-bff1-cc591c7b5362",
            value = DefaultMusicVolume,
        };
        EffectsVolume = new AudioVolumeData
        {
            name = "Effects volume",
            DataID = "07af1452-f52b-4f7e-bbd7-45bd23bc1f05",
            value = DefaultEffectsVolume,
        };
        // Levels leave room for music and every effect at once to stay below full scale.
        Click = Effect("Click", SoundRecipes.Click(), 0.25f);
        Toggle = Effect("Toggle", SoundRecipes.Toggle(), 0.25f);
        MoneyChime = Effect("Money chime", SoundRecipes.MoneyChime(), 0.3f);
        MenuMusic = Music("Menu music", SoundRecipes.MenuMusic());
        CityMusic = Music("City music", SoundRecipes.CityMusic());
    }

    /// <summary>This start's audio, made when first asked for.</summary>
    public static GameAudio Current => current ??= new GameAudio();

    public AudioMixer Mixer { get; }
    public AudioMixerGroup MusicGroup { get; }
    public AudioMixerGroup EffectsGroup { get; }
    public AudioVolumeData MusicVolume { get; }
    public AudioVolumeData EffectsVolume { get; }

    public AudioType Click { get; }
    public AudioType Toggle { get; }
    public AudioType MoneyChime { get; }
    public MusicType MenuMusic { get; }
    public MusicType CityMusic { get; }

    /// <summary>The saved data objects of the volume channels, for the scene's save store.</summary>
    public AudioVolumeData[] SavedData => [MusicVolume, EffectsVolume];

    /// <summary>The volume channels, for the volume manager.</summary>
    public AudioVolumeManager.AudioType[] Channels =>
    [
        new() { AudioMixer = Mixer, VolumeParam = MusicVolumeParameter, VolumeData = MusicVolume },
        new() { AudioMixer = Mixer, VolumeParam = EffectsVolumeParameter, VolumeData = EffectsVolume },
    ];

    /// <summary>Adds one object with the audio, music and volume managers; it is kept across scenes.</summary>
    public SceneObject AddManagers()
    {
        var managers = new SceneObject("Audio");
        managers.Add(new AudioManager { dontDestroy = true });
        managers.Add(new MusicManager());
        managers.Add(new AudioVolumeManager { types = Channels });
        return managers;
    }

    private AudioType Effect(string name, AudioClip clip, float volume) =>
        new() { name = name, Clip = clip, Output = EffectsGroup, Volume = volume };

    // Each piece is one track that loops by itself, seamless to the sample; the manager has nothing to restart.
    private MusicType Music(string name, AudioClip clip) => new()
    {
        name = name,
        Loop = MusicType.LoopType.None,
        Musics = [new AudioType { name = name, Clip = clip, Output = MusicGroup, Loop = true, Volume = 0.5f }],
    };
}
