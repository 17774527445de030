using Kavrix.Engine;
using Kavrix.Utilities;

namespace Kavrix.Vehicle.LicensePlateSystem;

/// <summary>A car's licence plate: one text shown, in capitals, on every plate label of the car.</summary>
public sealed class LicensePlate : Component
{
    public string plateNumber = "";
    public Text[] plateTexts = [];

    public event Action? OnPlateNumberChange;

    public void SetPlateNumber(string plateNumber)
    {
        this.plateNumber = plateNumber.ToUpperInvariant();
        foreach (var text in plateTexts) text.Value = this.plateNumber;
        OnPlateNumberChange?.Invoke();
    }

    public string GetPlateNumber() => plateNumber;

    // In developer mode the labels show the text as typed, before the car wakes.
    protected override void OnValidate()
    {
        if (Application.IsDevMode) plateTexts.ForEach(text => text.Value = plateNumber);
    }

    protected override void OnCreate() => SetPlateNumber(plateNumber);
}
