using Kavrix.Engine;

namespace Kavrix.Vehicle.InputSystem;

/// <summary>
/// Base of the switches on the on-screen driving controls: raises <see cref="onActive"/> when the player's current
/// choice is the one its control stands for and <see cref="onInactive"/> otherwise, at once and on every change.
/// </summary>
public abstract class VehicleInputSwitch : Component
{
    public required VehicleInputSettings inputSettings;

    public event Action? onActive;
    public event Action? onInactive;

    private protected abstract bool Matches();

    private protected abstract void Listen(Action check, bool subscribe);

    protected override void OnEnable()
    {
        Listen(Check, true);
        Check();
    }

    protected override void OnDisable() => Listen(Check, false);

    private void Check()
    {
        if (Matches()) onActive?.Invoke();
        else onInactive?.Invoke();
    }
}
