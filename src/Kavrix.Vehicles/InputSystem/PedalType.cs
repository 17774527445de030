namespace Kavrix.Vehicle.InputSystem;

/// <summary>How a pedal is pressed on screen: gradually, or as a plain button.</summary>
public enum PedalType
{
    Gradual = 0,
    Button = 1,
}
