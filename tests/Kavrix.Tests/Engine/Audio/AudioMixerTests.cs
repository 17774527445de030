using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Tests.Engine.Audio;

public class AudioMixerTests
{
    private static AudioClip Constant(float value, int frames = AudioMixer.SampleRate)
    {
        var samples = new float[frames];
        Array.Fill(samples, value);
        return new AudioClip("constant", samples);
    }

    private static AudioSource Source(AudioClip clip, float volume = 1, AudioMixerGroup? output = null,
        Vector3 at = default, float spatialBlend = 0, float maxDistance = 500) =>
        new SceneObject("Source").Add(new AudioSource
        {
            clip = clip,
            volume = volume,
            output = output,
            loop = true,
            playOnEnable = true,
            spatialBlend = spatialBlend,
            maxDistance = maxDistance,
        }).Also(s => s.transform.Position = at);

    [Fact]
    public void Two_sources_mix_by_their_volumes_and_a_group_at_minus_six_decibels_through_its_exposed_parameter()
    {
        EngineFixture.Start();
        var mixer = new AudioMixer();
        var music = mixer.AddGroup("Music");
        var effects = mixer.AddGroup("Effects");
        mixer.ExposeVolume("EffectsVolume", effects);
        Source(Constant(0.5f), volume: 0.5f, output: music);
        Source(Constant(0.4f), output: effects);
        Assert.True(mixer.SetFloat("EffectsVolume", -6));
        Assert.False(mixer.SetFloat("NoSuchParameter", -80));

        var buffer = new float[512];
        AudioMixer.Render(buffer);

        var expected = 0.5f * 0.5f + 0.4f * MathF.Pow(10, -6 / 20f);
        Assert.All(buffer, s => Assert.Equal(expected, s, 4));
        Assert.True(mixer.GetFloat("EffectsVolume", out var level));
        Assert.Equal(-6, level);

        // The master scales every group under it; the floor of the range silences.
        mixer.ExposeVolume("MasterVolume", mixer.Master);
        // A change glides over one buffer rather than stepping, so the next buffer is the first at the new level.
        mixer.SetFloat("MasterVolume", -80);
        AudioMixer.Render(buffer);
        Assert.True(buffer[0] > buffer[^1]);
        AudioMixer.Render(buffer);
        Assert.All(buffer, s => Assert.Equal(0, s, 5));
    }

    [Theory]
    [InlineData(0, 0, 0.5f, 1, 1)] // inside the near distance: full level
    [InlineData(0, 0, 4, 0.25f, 0.25f)] // ahead: quieter by distance, centred
    [InlineData(4, 0, 0, 0, 0.25f)] // to the right: heard on the right only
    [InlineData(-4, 0, 0, 0.25f, 0)]
    [InlineData(0, 0, 40, 0.05f, 0.05f)] // beyond the far distance of 20 it grows no quieter
    public void A_positional_source_fades_with_distance_and_pans_to_its_side(float x, float y, float z, float left,
        float right)
    {
        EngineFixture.Start();
        var ears = new SceneObject("Ears").Add(new AudioListener());
        ears.transform.Rotation = Angles.FromEuler(0, 90, 0);
        ears.transform.Position = new Vector3(10, 0, 0);
        // With the listener turned to face +X, the source's offset is turned to match.
        var offset = Vector3.Transform(new Vector3(x, y, z), Angles.FromEuler(0, 90, 0));
        Source(Constant(1), at: ears.transform.Position + offset, spatialBlend: 1, maxDistance: 20);

        var buffer = new float[64];
        AudioMixer.Render(buffer);

        Assert.Equal(left, buffer[^2], 3);
        Assert.Equal(right, buffer[^1], 3);
    }

    [Fact]
    public void A_looping_clip_read_at_a_shifted_pitch_runs_on_across_its_loop_point_without_a_jump()
    {
        EngineFixture.Start();
        // One whole cycle of a cosine: it starts at its peak, so a loop that read silence past the end would click.
        const int frames = 480;
        var samples = new float[frames];
        for (var i = 0; i < frames; i++) samples[i] = MathF.Cos(2 * MathF.PI * i / frames);
        var source = Source(new AudioClip("tone", samples));
        source.pitch = 1.5f;

        var buffer = new float[2 * 4000];
        AudioMixer.Render(buffer);

        var largestStep = 0f;
        for (var i = 2; i < buffer.Length; i += 2) largestStep = MathF.Max(largestStep, MathF.Abs(buffer[i] - buffer[i - 2]));
        var steepest = 2 * MathF.PI * 1.5f / frames;
        Assert.InRange(largestStep, steepest * 0.9f, steepest * 1.01f);
        Assert.True(source.IsPlaying);
        Assert.Equal(4000 * 1.5f % frames / AudioMixer.SampleRate, source.Time, 5);
    }

    [Fact]
    public void A_clip_that_does_not_loop_ends_sooner_at_a_higher_pitch_while_a_one_shot_plays_on()
    {
        EngineFixture.Start();
        var source = Source(Constant(0.5f, frames: 1000));
        source.loop = false;
        source.pitch = 2;
        source.Play();
        source.PlayOneShot(Constant(0.25f, frames: 1600)); // also at double speed: 800 frames long

        var buffer = new float[2 * 600];
        AudioMixer.Render(buffer);

        Assert.False(source.IsPlaying);
        Assert.Equal(0.75f, buffer[2 * 100], 4);
        Assert.Equal(0.25f, buffer[2 * 550], 4);
        AudioMixer.Render(buffer);
        Assert.Equal(0.25f, buffer[2 * 199], 4);
        Assert.All(buffer[(2 * 200)..], s => Assert.Equal(0, s));
    }
}
