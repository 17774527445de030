using Kavrix.Engine;
using Kavrix.Vehicle.Tuning;

namespace _Project.Scripts.Vehicle.Tuning;

/// <summary>A paint option, shown as a swatch of its colour.</summary>
public sealed class UIColorBox : UITuningBox
{
    public Image? colorPreview;

    public void SetColorModel(VehicleColorData.ColorModel option) => Bind(option, () =>
    {
        if (colorPreview != null) colorPreview.color = option.color;
    });
}
