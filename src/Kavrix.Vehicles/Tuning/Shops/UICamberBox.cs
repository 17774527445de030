using System.Globalization;
using Kavrix.Engine;
using Kavrix.Vehicle.Tuning;

namespace _Project.Scripts.Vehicle.Tuning;

/// <summary>A camber option, shown as its angle.</summary>
public sealed class UICamberBox : UITuningBox
{
    public Text? angleText;

    public void SetCamberModel(VehicleCamberData.CamberModel option) => Bind(option, () =>
    {
        if (angleText != null) angleText.Value = FormatAngle(option.angle);
    });

    /// <summary>The angle in the current culture, with a plus sign only above zero.</summary>
    public static string FormatAngle(float angle) =>
        string.Format(CultureInfo.CurrentCulture, angle > 0 ? "+{0}°" : "{0}°", angle);
}
