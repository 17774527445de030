namespace Kavrix.Tests.Content.Sounds;

/// <summary>
/// How a looping clip joins its end to its start. A click is a step or a kink: the seam's bend (the second
/// difference across it) stands out from the bends of the sound either side, even where the step itself is no
/// larger than the sound's own steps.
/// </summary>
internal static class LoopSeam
{
    private const int Around = 4800;

    /// <summary>Fails when, on any channel, the bend at the seam is sharper than the sharpest within a tenth of a second.</summary>
    public static void AssertSmooth(string name, float[] samples, int channels)
    {
        var frames = samples.Length / channels;
        for (var channel = 0; channel < channels; channel++)
        {
            float At(int frame) => samples[(frame + frames) % frames * channels + channel];
            float Bend(int frame) => Math.Abs(At(frame + 1) - 2 * At(frame) + At(frame - 1));
            var seam = Math.Max(Bend(0), Bend(frames - 1));
            var nearby = 0f;
            for (var f = 1; f < Around; f++) nearby = Math.Max(nearby, Math.Max(Bend(f), Bend(frames - 1 - f)));
            Assert.True(seam <= nearby, $"{name}, channel {channel}: the seam bends by {seam}, the sound nearby by at most {nearby}.");
        }
    }
}
