/*
 * Checks the generated sound clips one by one and then the game's audio running as a whole. The
 * clip tests build a recipe through Made and read its interleaved stereo samples directly, with
 * Peak for loudness and LargestStep for jumps; looping music is also handed to LoopSeam, which
 * looks at the bend of the wave. The mixing test starts the engine instead, because managers,
 * volumes and the mixer work only inside a stepped application, and it renders one buffer per step
 * while it switches music.
 */
using Kavrix.AudioSystem;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Content.Sounds;

public class GameSoundTests
{
    public static TheoryData<string, bool> Clips => new()
    {
        { nameof(SoundRecipes.Click), false }, { nameof(SoundRecipes.Toggle), false },
        { nameof(SoundRecipes.MoneyChime), false }, { nameof(SoundRecipes.MenuMusic), true },
        { nameof(SoundRecipes.CityMusic), true }, { nameof(SoundRecipes.Shot), false },
        { nameof(SoundRecipes.Reload), false },
    };

    /// <summary>
    /// Names without an arm of their own fall through to CityMusic, so a recipe added to Clips
    /// needs an arm here to be the one tested.
    /// </summary>
    private static AudioClip Made(string name) => name switch
    {
        nameof(SoundRecipes.Click) => SoundRecipes.Click(),
        nameof(SoundRecipes.Toggle) => SoundRecipes.Toggle(),
        nameof(SoundRecipes.MoneyChime) => SoundRecipes.MoneyChime(),
        nameof(SoundRecipes.MenuMusic) => SoundRecipes.MenuMusic(),
        nameof(SoundRecipes.Shot) => SoundRecipes.Shot(),
        nameof(SoundRecipes.Reload) => SoundRecipes.Reload(),
        _ => SoundRecipes.CityMusic(),
    };

    private static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples) peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    /// <summary>The largest step between neighbouring frames of one channel over a range of frames.</summary>
    private static float LargestStep(float[] samples, int channel, int from, int to)
    {
        // Samples alternate left and right, so frame f of a channel is at f * 2 + channel. The end
        // is exclusive: a range of 0 to 4800 compares frames 4798 and 4799 last.
        var step = 0f;
        for (var f = from; f < to - 1; f++)
            step = Math.Max(step, Math.Abs(samples[(f + 1) * 2 + channel] - samples[f * 2 + channel]));
        return step;
    }

    [Theory]
    [MemberData(nameof(Clips))]
    public void Every_clip_stays_below_full_scale_and_starts_and_ends_without_a_step(string name, bool music)
    {
        var clip = Made(name);
        Assert.Equal(2, clip.Channels);
        Assert.Equal(music ? SoundRecipes.MusicPeak : SoundRecipes.EffectPeak, Peak(clip.Samples), 3);
        // Music has no quiet start or end to check, as it loops; its seam has a test of its own.
        if (music) return;
        Assert.InRange(clip.Length, 0.02f, 2);
        // Two samples are one stereo frame, so this covers both channels of the first frame and
        // the next line both of the last.
        Assert.All(clip.Samples[..2], s => Assert.InRange(s, -0.01f, 0.01f));
        Assert.All(clip.Samples[^2..], s => Assert.InRange(s, -0.01f, 0.01f));
    }

    [Theory]
    [InlineData(nameof(SoundRecipes.MenuMusic))]
    [InlineData(nameof(SoundRecipes.CityMusic))]
    public void Music_loops_without_a_click_its_seam_no_sharper_than_the_music_either_side(string name)
    {
        var clip = Made(name);
        var samples = clip.Samples;
        var frames = clip.Frames;
        const int around = 4800;
        for (var channel = 0; channel < 2; channel++)
        {
            // On looping, the last frame is followed by frame 0, so this is the step a listener
            // hears there.
            var seam = Math.Abs(samples[channel] - samples[(frames - 1) * 2 + channel]);
            var nearby = Math.Max(LargestStep(samples, channel, 0, around),
                LargestStep(samples, channel, frames - around, frames));
            Assert.True(seam <= nearby, $"The seam steps by {seam}, the music nearby by at most {nearby}.");
        }
        LoopSeam.AssertSmooth(name, samples, clip.Channels);
        // Sound runs through the seam: the last and first tenths of a second are not silent.
        Assert.True(Peak(samples.AsSpan(0, around * 2)) > 0.05f);
        Assert.True(Peak(samples.AsSpan(samples.Length - around * 2)) > 0.05f);
    }

    [Fact]
    public void Music_and_every_effect_at_once_at_full_volume_mix_below_full_scale_and_switch_by_type()
    {
        EngineFixture.Start(_ => GameAudio.Current.AddManagers());
        var audio = GameAudio.Current;
        audio.MusicVolume.SetVolume(1);
        audio.EffectsVolume.SetVolume(1);
        // Holds what one step of 1/60 s sounds like: SampleRate / 60 frames of two samples each.
        var buffer = new float[AudioMixer.SampleRate / 60 * 2];
        var peak = 0f;
        void Listen(float seconds)
        {
            for (var i = 0; i < seconds * 60; i++)
            {
                Application.Step(1 / 60f);
                AudioMixer.Render(buffer);
                peak = Math.Max(peak, Peak(buffer));
            }
        }

        MusicManager.Instance!.Play(audio.MenuMusic);
        Listen(0.5f);
        foreach (var effect in new[] { audio.Click, audio.Toggle, audio.MoneyChime })
            AudioManager.Instance!.GetAudioSource(effect).Play();
        Listen(1);
        MusicManager.Instance.Play(audio.CityMusic);
        foreach (var effect in new[] { audio.Click, audio.Toggle, audio.MoneyChime })
            AudioManager.Instance!.GetAudioSource(effect).Play();
        Listen(1);

        Assert.InRange(peak, 0.1f, 0.95f);
        Assert.Same(audio.CityMusic.Musics[0], MusicManager.Instance.LastMusic);
        // The effects last 2 seconds at most, as the clip test demands, so a longer clip on a live
        // source is music. A single one means the menu music's source has gone.
        var playing = AudioManager.Instance!.sceneObject.GetComponents<AudioSource>()
            .Where(s => !s.IsDestroyed && s.clip!.Length > 2).ToList();
        Assert.Same(audio.CityMusic.Musics[0].Clip, Assert.Single(playing).clip);
    }
}
