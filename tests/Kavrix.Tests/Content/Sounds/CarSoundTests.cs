/*
 * Checks the car's generated sounds as sample arrays and then as heard through the mixer in a
 * moving car. Peak, Brightness and Crossings measure level, sharpness and pitch from raw samples,
 * and the tests compare those figures with limits or between two clips. The last test drives a
 * patrol car for 24 simulated seconds with music, siren and impacts playing, rendering the mix
 * after each step to watch its peak.
 */
using System.Numerics;
using Kavrix.AudioSystem;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.Tests.Content.Vehicles;

namespace Kavrix.Tests.Content.Sounds;

public class CarSoundTests
{
    /// <summary>
    /// The impact is not in this list, as it is played once and has no seam. A name added here
    /// needs an arm in Made, where any unlisted name gives the impact.
    /// </summary>
    public static TheoryData<string> Loops => new()
    {
        nameof(CarSounds.EngineOnLoad), nameof(CarSounds.EngineOffLoad), nameof(CarSounds.TyreSqueal),
        nameof(CarSounds.Siren),
    };

    private static AudioClip Made(string name) => name switch
    {
        nameof(CarSounds.EngineOnLoad) => CarSounds.EngineOnLoad(),
        nameof(CarSounds.EngineOffLoad) => CarSounds.EngineOffLoad(),
        nameof(CarSounds.TyreSqueal) => CarSounds.TyreSqueal(),
        nameof(CarSounds.Siren) => CarSounds.Siren(),
        _ => CarSounds.Impact(),
    };

    private static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples) peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    /// <summary>How bright a sound is: the size of its sample-to-sample steps against its level.</summary>
    private static float Brightness(ReadOnlySpan<float> samples)
    {
        // For samples 0, 1, 0, -1, 0 the level sums to 2 and the steps to 4, giving about 1.41.
        // Silence gives 0 / 0, which is NaN and fails the comparisons in the tests.
        double level = 0, steps = 0;
        for (var i = 1; i < samples.Length; i++)
        {
            level += samples[i] * samples[i];
            steps += (samples[i] - samples[i - 1]) * (samples[i] - samples[i - 1]);
        }
        return (float)Math.Sqrt(steps / level);
    }

    private static int Crossings(ReadOnlySpan<float> samples)
    {
        // Zero counts as positive, so 1, -1, 0, 2 has two crossings; a plain tone makes two in
        // each cycle.
        var count = 0;
        for (var i = 1; i < samples.Length; i++)
            if (samples[i - 1] < 0 != samples[i] < 0) count++;
        return count;
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void Every_loop_joins_without_a_click_and_none_is_shrill(string name)
    {
        var clip = Made(name);
        var samples = clip.Samples;
        Assert.Equal(SoundRecipes.EffectPeak, Peak(samples), 3);
        // A loop plays the last sample and then the first, so this step may be no larger than 1.5
        // times the biggest one among the first 4,800 samples.
        var seam = Math.Abs(samples[0] - samples[^1]);
        var nearby = 0f;
        for (var i = 1; i < 4800; i++) nearby = Math.Max(nearby, Math.Abs(samples[i] - samples[i - 1]));
        Assert.True(seam <= nearby * 1.5f, $"the seam steps by {seam}, the sound nearby by at most {nearby}");
        LoopSeam.AssertSmooth(name, samples, clip.Channels);

        // A step of 0.6 a sample is a tone near 4.5 kHz: nothing here should live up there.
        Assert.True(Brightness(samples) < 0.6f, $"{name} is too bright: {Brightness(samples):0.00}");
    }

    [Fact]
    public void The_engine_off_load_is_the_same_note_muffled_and_an_impact_starts_and_ends_quietly()
    {
        var on = CarSounds.EngineOnLoad().Samples;
        var off = CarSounds.EngineOffLoad().Samples;
        Assert.Equal(on.Length, off.Length);
        Assert.True(Brightness(off) < Brightness(on) * 0.7f);

        var impact = CarSounds.Impact();
        Assert.InRange(impact.Length, 0.2f, 1.5f);
        Assert.All(impact.Samples[..2], s => Assert.InRange(s, -0.01f, 0.01f));
        Assert.All(impact.Samples[^2..], s => Assert.InRange(s, -0.01f, 0.01f));
    }

    [Fact]
    public void The_siren_wails_up_an_octave_and_back_each_cycle()
    {
        var siren = CarSounds.Siren().Samples;
        var tenth = AudioMixer.SampleRate / 10;
        var low = Crossings(siren.AsSpan(0, tenth));
        // The window is centred on the middle of the clip, where the pitch should be at its top;
        // an octave doubles the crossings.
        var high = Crossings(siren.AsSpan(siren.Length / 2 - tenth / 2, tenth));
        Assert.InRange(high / (float)low, 1.8f, 2.2f);
        // Half the crossings are the cycles in a tenth of a second: 124 crossings give 62 cycles,
        // or 620 Hz.
        Assert.InRange(low / 2 * 10, 560, 680);
    }

    [Fact]
    public void The_patrol_car_flat_out_with_its_siren_knocks_and_the_city_music_at_full_volume_never_clips()
    {
        var car = PhysicalCarFixture.Start(CarSetups.PatrolSedan.Name, more: () => GameAudio.Current.AddManagers());
        var ears = new SceneObject("Driver's ears");
        ears.Add(new AudioListener());
        var audio = GameAudio.Current;
        audio.MusicVolume.SetVolume(1);
        audio.EffectsVolume.SetVolume(1);
        MusicManager.Instance!.Play(audio.CityMusic);
        car.SirenAudio!.loop = true;
        car.SirenAudio.Play();
        car.Controller.collectInput = false;

        // Up through the gears, a slide on the handbrake that screams the tyres, then a hard knock every second.
        var buffer = new float[AudioMixer.SampleRate / 50 * 2];
        var peak = 0f;
        var topRpm = 0f;
        for (var t = 0f; t < 24; t += PhysicalCarFixture.Step)
        {
            ears.Transform.Position = car.Root.Transform.Position + Vector3.UnitY;
            car.Controller.Throttle = 1;
            car.Controller.Steering = t > 10 ? 1 : 0;
            car.Controller.Handbrake = t > 16 ? 1 : 0;
            // A knock falls in steps where t * 50, cut to a whole number, divides by 50: 9.01
            // gives 450 and knocks, 9.03 gives 451 and does not.
            if (t > 8 && (int)(t * 50) % 50 == 0) car.Audio.impacts!.PlayOneShot(CarSounds.Impact(), car.Audio.impactVolume);
            Application.Step(PhysicalCarFixture.Step);
            AudioMixer.Render(buffer);
            peak = Math.Max(peak, Peak(buffer));
            topRpm = Math.Max(topRpm, car.Controller.EngineRpm);
        }

        // The mixer holds its output to full scale, so a clipped sum shows as a peak of exactly 1.
        Assert.True(topRpm > CarSounds.EngineClipRpm * 2, $"the engine only reached {topRpm:0} rpm");
        // The lower limit proves that something was heard, since silence would never clip either.
        Assert.InRange(peak, 0.3f, 0.97f);
    }
}
