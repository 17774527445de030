using Kavrix.QuickDatabase;

namespace Kavrix.AudioSystem;

/// <summary>One saved volume channel, such as music or effects: a level from 0 to 1.</summary>
public sealed class AudioVolumeData : ScriptableDataObject
{
    public float value;

    /// <summary>Raised after every <see cref="SetVolume"/> with the volume it was called with.</summary>
    public event Action<float>? onVolumeChanged;

    public float GetVolume() => value;

    /// <summary>Stores the volume within 0..1, saves at once, then tells the listeners.</summary>
    public void SetVolume(float volume)
    {
        value = Math.Clamp(volume, 0, 1);
        this.Save();
        onVolumeChanged?.Invoke(volume);
    }
}
