namespace Kavrix.Vehicle.InputSystem;

/// <summary>How the car is steered on screen.</summary>
public enum SteeringType
{
    SteeringWheel = 0,
    Button = 1,
}
