/*
 * Shows the number of one plate at a time, read when the plate is set and again whenever it
 * reports a change.
 */
using Kavrix.Engine;
using Kavrix.Vehicle.LicensePlateSystem;

namespace Kavrix.UI.Screens;

/// <summary>Shows a car's plate number.</summary>
public sealed class UIVehicleLicensePlate : Component
{
    public required Text textPlateNumber;
    public LicensePlate? licensePlate;

    public void SetLicensePlate(LicensePlate? licensePlate)
    {
        if (this.licensePlate != null) this.licensePlate.OnPlateNumberChange -= UpdateUI;
        this.licensePlate = licensePlate;
        // With no plate, the text keeps the last number shown.
        if (licensePlate == null) return;
        licensePlate.OnPlateNumberChange += UpdateUI;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (licensePlate != null) textPlateNumber.Value = licensePlate.GetPlateNumber();
    }

    /// <summary>
    /// Setting null drops the subscription, so the plate no longer calls into a destroyed widget.
    /// </summary>
    protected override void OnDestroy() => SetLicensePlate(null);
}
