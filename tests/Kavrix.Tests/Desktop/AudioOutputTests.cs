using Kavrix.Desktop;
using Kavrix.Engine;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Desktop;

public class AudioOutputTests
{
    [Fact]
    public void Without_a_sound_device_the_mixer_is_still_rendered_in_real_time_without_allocating()
    {
        AudioSource? source = null;
        EngineFixture.Start(_ => source = new SceneObject("Beep").Add(new AudioSource
        {
            clip = new AudioClip("Beep", Synth.Tone(Waveform.Sine, 440, 0.5f)),
            playOnEnable = true,
        }));
        using var speakers = new AudioOutput(deviceReady: false);
        speakers.Update(1 / 60f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 29; i++) speakers.Update(1 / 60f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Fractions of a frame carry over: half a second of 60 Hz frames is exactly half a second of sound.
        Assert.Equal(AudioMixer.SampleRate / 2, speakers.RenderedFrames);
        Assert.False(source!.IsPlaying);

        // A long stall renders no more than the game's clock lets a frame last.
        speakers.Update(5);
        Assert.Equal(AudioMixer.SampleRate / 2 + (long)MathF.Ceiling(Time.MaxDelta * AudioMixer.SampleRate),
            speakers.RenderedFrames);
    }
}
