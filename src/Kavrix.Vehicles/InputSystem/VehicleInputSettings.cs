/*
 * Each setter stores the value, saves the object and only then raises the event of its own
 * setting. The events carry no value, so listeners such as VehicleInputSwitch read the property
 * again.
 */
using Kavrix.Engine;
using Kavrix.QuickDatabase;

namespace Kavrix.Vehicle.InputSystem;

/// <summary>The player's choice of on-screen steering and pedals; every choice is saved at once and announced.</summary>
public sealed class VehicleInputSettings : ScriptableDataObject
{
    [field: Saved]
    public SteeringType SteeringType { get; private set; } = SteeringType.SteeringWheel;

    [field: Saved]
    public PedalType ThrottlePedalType { get; private set; } = PedalType.Gradual;

    [field: Saved]
    public PedalType BrakePedalType { get; private set; } = PedalType.Gradual;

    public event Action? OnSteeringTypeChanged;
    public event Action? OnThrottleTypeChanged;
    public event Action? OnBrakeTypeChanged;

    public void SetSteeringType(SteeringType type)
    {
        // Must be assigned before the event, or listeners would compare against the old choice.
        // Setting the same type again still saves and announces.
        SteeringType = type;
        this.Save();
        OnSteeringTypeChanged?.Invoke();
    }

    public void SetThrottlePedalType(PedalType type)
    {
        ThrottlePedalType = type;
        this.Save();
        OnThrottleTypeChanged?.Invoke();
    }

    public void SetBrakePedalType(PedalType type)
    {
        BrakePedalType = type;
        this.Save();
        OnBrakeTypeChanged?.Invoke();
    }
}
