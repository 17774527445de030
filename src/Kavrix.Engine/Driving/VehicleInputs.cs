namespace Kavrix.Engine;

/// <summary>One reading of the driver's controls: pedals and handbrake 0 to 1, steering -1 (left) to 1 (right).</summary>
public record struct VehicleInputs(float Throttle, float Brake, float Handbrake, float Steering);
