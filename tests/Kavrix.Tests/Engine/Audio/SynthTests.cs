/*
 * Checks the synthesiser by measuring its sample arrays directly: tone peaks, the silent ends of
 * an envelope, and how much a low-pass filter reduces the roughness of noise.
 */
using Kavrix.Engine;

namespace Kavrix.Tests.Engine.Audio;

public class SynthTests
{
    /// <summary>
    /// Averages the absolute step between neighbouring samples, so fast changes score high and a
    /// constant signal scores 0; the samples 0, 1, 0, 1 give 3 / 4.
    /// </summary>
    private static float Roughness(float[] samples)
    {
        var sum = 0f;
        for (var i = 1; i < samples.Length; i++) sum += MathF.Abs(samples[i] - samples[i - 1]);
        return sum / samples.Length;
    }

    [Fact]
    public void Tones_hold_their_level_the_envelope_starts_and_ends_silent_and_the_filter_smooths_noise()
    {
        EngineFixture.Start();
        foreach (var waveform in Enum.GetValues<Waveform>())
            Assert.InRange(Synth.Tone(waveform, 100, 0.1f, 0.5f).Max(MathF.Abs), 0.45f, 0.5f);

        var shaped = Synth.Envelope(Synth.Tone(Waveform.Square, 100, 0.1f), 0.01f, 0.02f);
        Assert.Equal(0, shaped[0]);
        Assert.Equal(0, shaped[^1]);
        Assert.Equal(0.5f, MathF.Abs(shaped[shaped.Length / 2]), 4);

        var noise = Synth.Noise(0.1f);
        var rough = Roughness(noise);
        Assert.True(Roughness(Synth.LowPass(noise, 500)) < rough / 5);
    }
}
