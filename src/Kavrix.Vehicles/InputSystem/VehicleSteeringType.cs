namespace Kavrix.Vehicle.InputSystem;

/// <summary>Shows or hides the steering control that stands for one steering type.</summary>
public sealed class VehicleSteeringType : VehicleInputSwitch
{
    public SteeringType steeringType;

    private protected override bool Matches() => inputSettings.SteeringType == steeringType;

    private protected override void Listen(Action check, bool subscribe)
    {
        if (subscribe) inputSettings.OnSteeringTypeChanged += check;
        else inputSettings.OnSteeringTypeChanged -= check;
    }
}
