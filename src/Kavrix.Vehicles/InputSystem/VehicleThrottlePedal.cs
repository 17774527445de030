namespace Kavrix.Vehicle.InputSystem;

/// <summary>Shows or hides the throttle control that stands for one pedal type.</summary>
public sealed class VehicleThrottlePedal : VehicleInputSwitch
{
    public PedalType pedalType;

    private protected override bool Matches() => inputSettings.ThrottlePedalType == pedalType;

    private protected override void Listen(Action check, bool subscribe)
    {
        if (subscribe) inputSettings.OnThrottleTypeChanged += check;
        else inputSettings.OnThrottleTypeChanged -= check;
    }
}
