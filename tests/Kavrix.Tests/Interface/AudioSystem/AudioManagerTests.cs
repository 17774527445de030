/*
 * Checks how an audio asset becomes a playing source, through the manager's lookup and through an
 * initializer placed on an object. AudioFixture starts a bare engine with both managers, so Start
 * must run before Audio is read. Destruction is checked only after Seconds has stepped a frame.
 */
using Kavrix.AudioSystem;
using Kavrix.Engine;
using static Kavrix.Tests.Interface.AudioSystem.AudioFixture;

namespace Kavrix.Tests.Interface.AudioSystem;

public class AudioManagerTests
{
    [Fact]
    public void A_sound_gets_one_source_made_from_its_asset_and_reused_until_it_is_removed()
    {
        Start();
        var mixer = new AudioMixer();
        var effects = mixer.AddGroup("Effects");
        var sound = new AudioType
        {
            Clip = Clip("Beep", 0.2f),
            Output = effects,
            Loop = true,
            PlayOnAwake = true,
            Pitch = 1.5f,
            Volume = 0.4f,
            SpatialBlend = 0.7f,
        };
        // Counting components before the lookup lets the test show that two lookups add exactly
        // one.
        var before = Audio.sceneObject.Components.Count;

        var source = Audio.GetAudioSource(sound);

        Assert.Same(source, Audio.GetAudioSource(sound));
        Assert.Equal(before + 1, Audio.sceneObject.Components.Count);
        Assert.Same(sound.Clip, source.clip);
        Assert.Same(effects, source.output);
        Assert.Equal((true, true, 1.5f, 0.4f, 0.7f),
            (source.loop, source.playOnEnable, source.pitch, source.volume, source.spatialBlend));
        Assert.False(source.IsPlaying);

        Audio.RemoveAudioSource(sound);
        // The repeated removal finds no source for this sound and must pass quietly.
        Audio.RemoveAudioSource(sound);
        Seconds(FrameSeconds);
        Assert.True(source.IsDestroyed);
        var again = Audio.GetAudioSource(sound);
        Assert.NotSame(source, again);
        Assert.Single(LiveSources());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_initializer_sets_up_the_source_on_its_own_object_and_plays_it_only_when_asked_on_awake(bool onAwake)
    {
        AudioSource? source = null;
        var sound = new AudioType { Clip = Clip("Hum", 1), Volume = 0.5f, Loop = true, PlayOnAwake = onAwake };
        // The speaker is built while the scene starts, and no frame is stepped afterwards, so the
        // asserts see what starting alone has done.
        Start(_ =>
        {
            var speaker = new SceneObject("Speaker");
            source = speaker.Add(new AudioSource());
            speaker.Add(new AudioSourceInitializer { audio = sound });
        });

        Assert.Same(sound.Clip, source!.clip);
        Assert.Equal(0.5f, source.volume);
        Assert.Equal(onAwake, source.IsPlaying);
    }
}
