using Kavrix.Engine;

namespace Kavrix.GateSystem;

/// <summary>Whether a gate is open, with an event for each change; the gate's look follows the events.</summary>
public sealed class Gate : Component
{
    public bool IsOpened { get; private set; }

    public event Action? onOpen;
    public event Action? onClose;

    public void Open()
    {
        if (IsOpened) return;
        IsOpened = true;
        onOpen?.Invoke();
    }

    public void Close()
    {
        if (!IsOpened) return;
        IsOpened = false;
        onClose?.Invoke();
    }
}
