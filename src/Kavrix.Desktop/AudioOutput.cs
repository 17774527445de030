using Kavrix.Engine;
using Raylib_cs;

namespace Kavrix.Desktop;

/// <summary>
/// The speakers: each frame renders the game's mixer for the frame's real length into a ring, from which the
/// device stream is topped up whenever it has played a buffer. Without a device the mixer is still rendered, so
/// sources move on and end as they would, and nothing is heard. Nothing is allocated after start.
/// </summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    /// <summary>Frames in each buffer the device plays; two are queued, about 85 ms in all.</summary>
    public const int DeviceBufferFrames = 2048;

    private const int Channels = 2;
    private const int BitsPerSample = 32;

    /// <summary>The ring holds at most this many frames; older sound is dropped rather than heard late.</summary>
    private const int RingFrames = DeviceBufferFrames * 4;

    /// <summary>The longest frame rendered at once, the same bound the game's clock puts on a frame.</summary>
    private static readonly int MaxFramesPerUpdate = (int)MathF.Ceiling(Time.MaxDelta * AudioMixer.SampleRate);

    private readonly bool hasDevice;
    private readonly AudioStream stream;
    private readonly float[] rendered = new float[MaxFramesPerUpdate * Channels];
    private readonly float[] ring = new float[RingFrames * Channels];
    private readonly float[] chunk = new float[DeviceBufferFrames * Channels];
    private int ringStart;
    private int ringCount;
    private double owedFrames;
    private bool disposed;

    /// <param name="deviceReady">Whether the sound device opened; without one the output stays silent.</param>
    public AudioOutput(bool deviceReady)
    {
        hasDevice = deviceReady && Raylib.IsAudioDeviceReady();
        if (!hasDevice) return;
        Raylib.SetAudioStreamBufferSizeDefault(DeviceBufferFrames);
        stream = Raylib.LoadAudioStream(AudioMixer.SampleRate, BitsPerSample, Channels);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Frames rendered since start, whether heard or not.</summary>
    public long RenderedFrames { get; private set; }

    /// <summary>Renders the mixer for a frame of the given real length and feeds the device.</summary>
    public void Update(float frameSeconds)
    {
        if (disposed) return;
        owedFrames += Math.Max(0, frameSeconds) * AudioMixer.SampleRate;
        var frames = (int)Math.Min(owedFrames, MaxFramesPerUpdate);
        owedFrames = Math.Min(owedFrames - frames, 1);
        if (frames > 0)
        {
            var span = rendered.AsSpan(0, frames * Channels);
            AudioMixer.Render(span);
            RenderedFrames += frames;
            if (hasDevice) Push(span);
        }
        if (hasDevice) Feed();
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        if (!hasDevice) return;
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
    }

    private void Push(ReadOnlySpan<float> stereo)
    {
        var frames = stereo.Length / Channels;
        var overflow = ringCount + frames - RingFrames;
        if (overflow > 0)
        {
            ringStart = (ringStart + overflow) % RingFrames;
            ringCount -= overflow;
        }
        var end = (ringStart + ringCount) % RingFrames;
        for (var i = 0; i < frames; i++)
        {
            var at = (end + i) % RingFrames * Channels;
            ring[at] = stereo[i * Channels];
            ring[at + 1] = stereo[i * Channels + 1];
        }
        ringCount += frames;
    }

    // A buffer the device wants but the ring cannot fill is completed with silence: a gap rather than a stall.
    private void Feed()
    {
        while (Raylib.IsAudioStreamProcessed(stream))
        {
            var take = Math.Min(ringCount, DeviceBufferFrames);
            for (var i = 0; i < take; i++)
            {
                var at = (ringStart + i) % RingFrames * Channels;
                chunk[i * Channels] = ring[at];
                chunk[i * Channels + 1] = ring[at + 1];
            }
            Array.Clear(chunk, take * Channels, (DeviceBufferFrames - take) * Channels);
            ringStart = (ringStart + take) % RingFrames;
            ringCount -= take;
            fixed (float* data = chunk) Raylib.UpdateAudioStream(stream, data, DeviceBufferFrames);
        }
    }
}
