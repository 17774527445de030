using Kavrix.Engine;

namespace Kavrix.Vehicle.UI;

/// <summary>
/// A gear selector over a slider the player drags; the slider's range and whole-number setting define the gears.
/// It reports the selected gear and can be moved from outside.
/// </summary>
public sealed class UIGearbox : Component
{
    /// <summary>Stands for no gear shown yet.</summary>
    public const int NoGear = -99;

    public required Slider gearSlider;

    /// <summary>The gear the slider shows; <see cref="NoGear"/> until the slider first reports a value.</summary>
    public int Gear { get; private set; } = NoGear;

    /// <summary>Raised whenever the slider's gear changes, by the player or by <see cref="SetGear"/>.</summary>
    public event Action? OnGearChanged;

    /// <summary>Moves the slider to a gear; the slider clamps it to its range and reports only a real change.</summary>
    public void SetGear(int newGear)
    {
        if (newGear != Gear) gearSlider.Value = newGear;
    }

    protected override void OnCreate() => gearSlider.OnValueChanged += OnSliderChanged;

    protected override void OnDestroy() => gearSlider.OnValueChanged -= OnSliderChanged;

    private void OnSliderChanged(float value)
    {
        Gear = (int)value;
        OnGearChanged?.Invoke();
    }
}
