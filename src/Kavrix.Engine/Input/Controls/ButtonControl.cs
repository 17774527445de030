namespace Kavrix.Engine;

/// <summary>A control that is either pressed or not, by its value against a press point.</summary>
public class ButtonControl(string name, InputControl? parent) : AxisControl(name, parent)
{
    internal long pressedFrame = -1;
    internal long releasedFrame = -1;

    /// <summary>The value from which the button counts as pressed; analog triggers use it too.</summary>
    public float PressPoint { get; init; } = InputDefaults.PressPoint;

    public bool IsPressed => ReadFloat() >= PressPoint;

    /// <summary>True in the frame the button went down, even when it also came up in that frame.</summary>
    public bool WasPressedThisFrame => pressedFrame == InputSystem.Frame;

    /// <summary>True in the frame the button came up.</summary>
    public bool WasReleasedThisFrame => releasedFrame == InputSystem.Frame;

    public void QueuePress() => Queue(1);

    public void QueueRelease() => Queue(0);
}
