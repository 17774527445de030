/*
 * Passes Bind a display step that writes the label before the selection and purchase boxes are
 * filled.
 */
using Kavrix.Engine;
using Kavrix.Vehicle.Tuning;

namespace _Project.Scripts.Vehicle.Tuning;

/// <summary>A ride-height option, shown by its name.</summary>
public sealed class UISuspensionBox : UITuningBox
{
    public LocalizedText? nameText;

    public void SetSuspensionModel(VehicleSuspensionData.SuspensionModel option) => Bind(option, () =>
    {
        // An option with no name leaves the label's text as it was.
        if (nameText != null && option.suspensionName != null) nameText.SetText(option.suspensionName);
    });
}
