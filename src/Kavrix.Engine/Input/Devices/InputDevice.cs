using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// A device: the root of its control tree. Real devices are fed by the host; virtual ones by on-screen controls
/// and tests, and their movement values stay until they are written again.
/// </summary>
public abstract class InputDevice : InputControl
{
    private readonly string[] layouts;

    protected InputDevice(string name, params string[] layouts) : base(name, null) => this.layouts = layouts;

    /// <summary>The layouts a path's "&lt;Layout&gt;" may name to match this device, most specific first.</summary>
    public IReadOnlyList<string> Layouts => layouts;

    public bool IsVirtual { get; init; }

    /// <summary>What the device is used for, such as "LeftHand"; paths name them in braces.</summary>
    public List<string> Usages { get; } = [];

    /// <summary>True while the device is in <see cref="InputSystem.Devices"/>.</summary>
    public bool IsAdded { get; internal set; }

    public override ControlValueKind ValueKind => ControlValueKind.None;

    public bool HasLayout(string layout)
    {
        foreach (var l in layouts)
            if (string.Equals(l, layout, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    public bool HasUsage(string usage)
    {
        foreach (var u in Usages)
            if (string.Equals(u, usage, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    internal override bool Write(Vector2 value, bool add) => false;

    /// <summary>Called when the frame begins, before queued changes apply.</summary>
    internal virtual void OnBeginFrame() { }
}
