namespace Kavrix.Vehicle.InputSystem;

/// <summary>Shows or hides the brake control that stands for one pedal type.</summary>
public sealed class VehicleBrakePedal : VehicleInputSwitch
{
    public PedalType pedalType;

    private protected override bool Matches() => inputSettings.BrakePedalType == pedalType;

    private protected override void Listen(Action check, bool subscribe)
    {
        if (subscribe) inputSettings.OnBrakeTypeChanged += check;
        else inputSettings.OnBrakeTypeChanged -= check;
    }
}
