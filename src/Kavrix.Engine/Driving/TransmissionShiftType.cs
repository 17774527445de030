namespace Kavrix.Engine;

/// <summary>How an automatic gearbox goes between drive, neutral and reverse.</summary>
public enum TransmissionShiftType
{
    /// <summary>It picks drive or reverse itself when the car stands and the pedals ask for the other way.</summary>
    Automatic,

    /// <summary>It keeps its direction until it is shifted.</summary>
    RequireShiftInput,
}
