/*
 * Fills a tyre's label in the display step, which Bind runs first.
 */
using Kavrix.Engine;
using Kavrix.Vehicle.Tuning;

namespace _Project.Scripts.Vehicle.Tuning;

/// <summary>A tyre option, shown by its name.</summary>
public sealed class UITireBox : UITuningBox
{
    public LocalizedText? nameText;

    public void SetTireModel(VehicleTireData.TireModel option) => Bind(option, () =>
    {
        // With no name to show, the label keeps its text.
        if (nameText != null && option.tireName != null) nameText.SetText(option.tireName);
    });
}
