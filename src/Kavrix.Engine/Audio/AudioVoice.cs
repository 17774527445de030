namespace Kavrix.Engine;

/// <summary>One clip being read by a source at a fractional frame position.</summary>
internal struct AudioVoice
{
    public AudioClip? Clip;
    public double Position;
    public float VolumeScale;
    public bool Active;

    public void Start(AudioClip clip, float volumeScale, double position)
    {
        Clip = clip;
        VolumeScale = volumeScale;
        Position = position;
        Active = clip.Frames > 0;
    }

    /// <summary>
    /// Adds this voice into a stereo buffer with gains ramped from the start values to the end values, reading the
    /// clip at <paramref name="step"/> frames per output frame. A looping voice reads across its end into its start,
    /// so the loop point has no seam.
    /// </summary>
    public void Mix(Span<float> stereo, double step, bool loop, float left0, float right0, float left1, float right1)
    {
        var clip = Clip!;
        var samples = clip.Samples;
        var frames = clip.Frames;
        var stereoClip = clip.Channels == 2;
        var count = stereo.Length / 2;
        var dl = (left1 - left0) / count;
        var dr = (right1 - right0) / count;
        var position = Position;
        for (var i = 0; i < count; i++)
        {
            var index = (int)position;
            var fraction = (float)(position - index);
            var next = index + 1;
            if (next >= frames) next = loop ? 0 : -1;
            float l, r;
            if (stereoClip)
            {
                var a = samples[index * 2];
                var b = next < 0 ? 0 : samples[next * 2];
                l = a + (b - a) * fraction;
                a = samples[index * 2 + 1];
                b = next < 0 ? 0 : samples[next * 2 + 1];
                r = a + (b - a) * fraction;
            }
            else
            {
                var a = samples[index];
                var b = next < 0 ? 0 : samples[next];
                l = r = a + (b - a) * fraction;
            }
            stereo[i * 2] += l * (left0 + dl * i) * VolumeScale;
            stereo[i * 2 + 1] += r * (right0 + dr * i) * VolumeScale;

            position += step;
            if (position >= frames || position < 0)
            {
                if (!loop)
                {
                    Active = false;
                    break;
                }
                position %= frames;
                if (position < 0) position += frames;
            }
        }
        Position = position;
    }
}
