using Kavrix.Engine;

namespace Kavrix.AudioSystem;

/// <summary>A slider bound to a volume channel: it shows the saved level and saves every move at once.</summary>
public sealed class UIAudioVolumeSlider : Component
{
    public required Slider volumeSlider;
    public required AudioVolumeData volumeData;

    protected override void OnCreate() => volumeSlider.OnValueChanged += volumeData.SetVolume;

    protected override void OnEnable() => volumeSlider.SetValueWithoutNotify(volumeData.value);
}
