using System.Numerics;

namespace Kavrix.Engine;

/// <summary>The kind of value a control carries.</summary>
public enum ControlValueKind
{
    None,
    Float,
    Vector2,
}

/// <summary>
/// One readable part of a device (a key, a stick, a stick's up direction) in a tree addressed by control paths.
/// State changes are queued and applied when the frame begins, so every reader of a frame sees the same values.
/// </summary>
public abstract class InputControl
{
    internal readonly List<InputControl> children = [];
    internal readonly List<InputAction> listeners = [];
    internal bool resetPending;
    private string? path;

    protected InputControl(string name, InputControl? parent)
    {
        Name = name;
        Parent = parent;
        parent?.children.Add(this);
    }

    /// <summary>The control's name as control paths spell it, such as "leftStick".</summary>
    public string Name { get; }

    public InputControl? Parent { get; }

    public IReadOnlyList<InputControl> Children => children;

    /// <summary>The device the control belongs to; a device is its own root.</summary>
    public InputDevice Device => this as InputDevice ?? Parent!.Device;

    /// <summary>The absolute path, such as "/Keyboard/w".</summary>
    public string Path => path ??= Parent == null ? "/" + Name : Parent.Path + "/" + Name;

    public abstract ControlValueKind ValueKind { get; }

    /// <summary>A movement control (pointer delta, scroll) that falls back to zero on a frame without movement.</summary>
    public bool IsDelta { get; init; }

    /// <summary>The value as a number; a two-axis control gives its length.</summary>
    public virtual float ReadFloat() => 0;

    /// <summary>The value as a vector; a one-axis control gives (value, 0).</summary>
    public virtual Vector2 ReadVector2() => new(ReadFloat(), 0);

    /// <summary>How far the control is actuated, from 0 up.</summary>
    public virtual float Magnitude => MathF.Abs(ReadFloat());

    /// <summary>Finds a child by name, case-insensitively.</summary>
    public InputControl? Child(string name)
    {
        foreach (var child in children)
            if (string.Equals(child.Name, name, StringComparison.OrdinalIgnoreCase)) return child;
        return null;
    }

    /// <summary>Queues a new value; it is applied when the next frame begins.</summary>
    public void Queue(float value) => InputSystem.QueueWrite(this, new Vector2(value, 0), false);

    /// <summary>Queues a new two-axis value; it is applied when the next frame begins.</summary>
    public void Queue(Vector2 value) => InputSystem.QueueWrite(this, value, false);

    /// <summary>Queues an amount to add, as movement does; deltas of one frame add up.</summary>
    public void QueueAdd(Vector2 amount) => InputSystem.QueueWrite(this, amount, true);

    /// <summary>Changes the state now; false when nothing changed.</summary>
    internal abstract bool Write(Vector2 value, bool add);

    public override string ToString() => Path;
}
