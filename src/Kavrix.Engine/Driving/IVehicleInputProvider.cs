namespace Kavrix.Engine;

/// <summary>A source of driving controls (keyboard, pad, on-screen), read by a controller that collects input.</summary>
public interface IVehicleInputProvider
{
    bool IsActive { get; }

    VehicleInputs Read();
}
