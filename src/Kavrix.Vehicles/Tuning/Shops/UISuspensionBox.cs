using Kavrix.Engine;

namespace Kavrix.Vehicle.Tuning;

/// <summary>A ride-height option, shown by its name.</summary>
public sealed class UISuspensionBox : UITuningBox
{
    public LocalizedText? nameText;

    public void SetSuspensionModel(VehicleSuspensionData.SuspensionModel option) => Bind(option, () =>
    {
        if (nameText != null && option.suspensionName != null) nameText.SetText(option.suspensionName);
    });
}
