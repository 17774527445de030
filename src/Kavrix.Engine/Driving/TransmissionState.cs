namespace Kavrix.Engine;

/// <summary>What the gearbox is doing: carrying torque, changing gear, or waiting before it may change again.</summary>
public enum TransmissionState
{
    Engaged,
    Shifting,
    PostShiftBan,
}
