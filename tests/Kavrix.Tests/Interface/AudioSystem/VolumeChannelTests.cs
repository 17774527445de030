/*
 * Takes a volume from its data object or slider through the save store to the mixer's level in
 * decibels. StartOn runs the game's own audio on a chosen save directory; using the same directory
 * again after a shutdown acts as a restart. Level reads the result back from the current mixer.
 * GameAudio.Current is read anew after each start.
 */
using Kavrix.AudioSystem;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.QuickDatabase;

namespace Kavrix.Tests.Interface.AudioSystem;

public class VolumeChannelTests
{
    private static string FreshDirectory() =>
        Path.Combine(Path.GetTempPath(), "kavrix-tests", Guid.NewGuid().ToString("N"));

    /// <summary>Starts the game's own audio, save store and a music slider on a given save directory.</summary>
    private static Slider StartOn(string directory)
    {
        // The scene's content callback fills this in while the application starts, so it is set by
        // the time of the return.
        Slider? slider = null;
        Application.Start(new ApplicationSetup
        {
            DataDirectory = directory,
            Content = () => SceneManager.Define("Volumes", _ =>
            {
                var audio = GameAudio.Current;
                new SceneObject("Saves").Add(new QuickDatabaseManager { dataObjects = audio.SavedData });
                audio.AddManagers();
                var row = new SceneObject("Music volume");
                slider = row.Add(new Slider());
                row.Add(new UIAudioVolumeSlider { volumeSlider = slider, volumeData = audio.MusicVolume });
            }),
            FirstScene = "Volumes",
        });
        Application.Step(1 / 60f);
        return slider!;
    }

    private static float Level(string parameter)
    {
        // An unknown parameter fails the test here instead of passing for a level of 0.
        Assert.True(GameAudio.Current.Mixer.GetFloat(parameter, out var decibels));
        return decibels;
    }

    /// <summary>
    /// Decibels are 20 * log10(volume): 0.5 gives -6.0206 and 0.0001 gives -80. Lower volumes stay
    /// at -80, since the logarithm of 0 has no finite value. Storage clamps to 0..1, so 1.5 is kept
    /// as 1 and -2 as 0.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(0.5f, 0.5f, -6.0206f)]
    [InlineData(0.0001f, 0.0001f, -80)]
    [InlineData(0.00005f, 0.00005f, -80)]
    [InlineData(0, 0, -80)]
    [InlineData(-2, 0, -80)]
    public void A_new_volume_is_stored_within_range_saved_at_once_and_applied_in_decibels(float set, float stored,
        float decibels)
    {
        StartOn(FreshDirectory());
        var data = GameAudio.Current.EffectsVolume;
        var heard = new List<float>();
        data.onVolumeChanged += heard.Add;

        data.SetVolume(set);

        Assert.Equal(stored, data.GetVolume());
        // Listeners get the value as it was passed in, before clamping: setting 1.5 reports 1.5
        // although 1 is stored.
        Assert.Equal([set], heard);
        // A second object with the same id loads from the store with no shutdown in between, so
        // SetVolume itself must have saved.
        var reread = new AudioVolumeData { DataID = data.DataID };
        Assert.True(reread.Load());
        Assert.Equal(stored, reread.value);
        Assert.Equal(decibels, Level(GameAudio.EffectsVolumeParameter), 3);
    }

    [Fact]
    public void A_volume_moved_on_its_slider_is_heard_at_once_and_is_still_set_after_a_restart()
    {
        var directory = FreshDirectory();
        var slider = StartOn(directory);
        var defaultLevel = AudioVolumeManager.ToDecibels(GameAudio.DefaultMusicVolume);
        Assert.Equal(GameAudio.DefaultMusicVolume, slider.Value);
        Assert.Equal(defaultLevel, Level(GameAudio.MusicVolumeParameter), 3);

        // No frame is stepped before the level is read, so the change must reach the mixer within
        // this assignment; 20 * log10(0.25) is -12.041.
        slider.Value = 0.25f;
        Assert.Equal(-12.041f, Level(GameAudio.MusicVolumeParameter), 3);
        Application.Shutdown();

        slider = StartOn(directory);
        Assert.Equal(0.25f, GameAudio.Current.MusicVolume.value);
        Assert.Equal(0.25f, slider.Value);
        Assert.Equal(-12.041f, Level(GameAudio.MusicVolumeParameter), 3);
        // The effects channel still stands at full volume, so the saved music value went to its
        // own channel alone.
        Assert.Equal(0, Level(GameAudio.EffectsVolumeParameter), 3);
    }

    [Fact]
    public void The_slider_shows_the_saved_volume_each_time_it_is_enabled()
    {
        var slider = StartOn(FreshDirectory());
        var data = GameAudio.Current.MusicVolume;
        // While its row is off the slider misses the change, and must read the volume when it is
        // enabled again.
        slider.sceneObject.SetActive(false);
        data.SetVolume(0.4f);
        slider.sceneObject.SetActive(true);
        Assert.Equal(0.4f, slider.Value);
    }

    [Fact]
    public void Channels_are_applied_again_on_resuming_from_a_pause_and_no_longer_once_the_manager_is_gone()
    {
        StartOn(FreshDirectory());
        var mixer = GameAudio.Current.Mixer;
        // Writing to the mixer directly leaves the stored volume alone, so a later return to the
        // default level shows that the channels were applied again.
        mixer.SetFloat(GameAudio.MusicVolumeParameter, -30);

        Application.SetPaused(true);
        Assert.Equal(-30, Level(GameAudio.MusicVolumeParameter));
        Application.SetPaused(false);
        Assert.Equal(AudioVolumeManager.ToDecibels(GameAudio.DefaultMusicVolume), Level(GameAudio.MusicVolumeParameter));

        AudioVolumeManager.Instance!.Destroy();
        Application.Step(1 / 60f);
        // Full volume is 0 dB, so the level would read 0 if the destroyed manager still passed
        // changes on.
        GameAudio.Current.MusicVolume.SetVolume(1);
        Assert.NotEqual(0, Level(GameAudio.MusicVolumeParameter));
    }
}
