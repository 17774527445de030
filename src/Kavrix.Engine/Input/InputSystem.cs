using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// The devices and the frame's input. Hosts, on-screen controls and tests queue state changes at any time; when
/// the frame begins they apply in order and the enabled actions follow each one, so a press and a release in one
/// frame still press and release this frame.
/// </summary>
public static class InputSystem
{
    private const int QueueCapacity = 512;

    internal static readonly List<InputDevice> devices = [];
    private static readonly List<PendingWrite> queue = new(QueueCapacity);
    private static readonly List<InputControl> affected = new(64);
    private static readonly List<bool> pressedBefore = new(64);
    private static readonly List<InputControl> resetting = new(16);
    private static readonly List<InputAction> enabledActions = [];
    private static readonly List<InputAction> dirtyActions = [];
    private static bool applying;

    static InputSystem() => Statics.OnReset(Reset);

    /// <summary>The number of frames begun since start; per-frame flags compare against it.</summary>
    public static long Frame { get; private set; }

    /// <summary>Real seconds at the start of this frame, the clock of hold and tap times.</summary>
    public static double Now { get; private set; }

    public static IReadOnlyList<InputDevice> Devices => devices;

    /// <summary>The actions enabled now, so that play can be held and resumed as it was.</summary>
    public static IReadOnlyList<InputAction> EnabledActions => enabledActions;

    /// <summary>Raised after a device was added or removed, with true for added.</summary>
    public static event Action<InputDevice, bool>? DeviceChanged;

    public static T AddDevice<T>(T device) where T : InputDevice
    {
        if (device.IsAdded) return device;
        devices.Add(device);
        device.IsAdded = true;
        OnDevicesChanged(device, true);
        return device;
    }

    public static void RemoveDevice(InputDevice device)
    {
        if (!devices.Remove(device)) return;
        device.IsAdded = false;
        queue.RemoveAll(w => w.Control.Device == device);
        OnDevicesChanged(device, false);
    }

    /// <summary>The device of a kind added last, real devices before virtual ones.</summary>
    public static T? Latest<T>() where T : InputDevice
    {
        T? fallback = null;
        for (var i = devices.Count - 1; i >= 0; i--)
        {
            if (devices[i] is not T match) continue;
            if (!match.IsVirtual) return match;
            fallback ??= match;
        }
        return fallback;
    }

    internal static void BeginFrame()
    {
        Frame++;
        Now = Time.RealNow;
        applying = true;
        try
        {
            foreach (var device in devices)
            {
                device.OnBeginFrame();
                if (!device.IsVirtual) MarkDeltas(device);
            }
            for (var i = 0; i < queue.Count; i++)
            {
                var write = queue[i];
                var add = write.Add;
                if (add && write.Control.resetPending)
                {
                    write.Control.resetPending = false;
                    add = false;
                }
                Apply(write.Control, write.Value, add);
            }
            queue.Clear();
            foreach (var control in resetting)
            {
                if (!control.resetPending) continue;
                control.resetPending = false;
                Apply(control, Vector2.Zero, false);
            }
            resetting.Clear();
        }
        finally
        {
            applying = false;
        }
        for (var i = 0; i < enabledActions.Count; i++) enabledActions[i].BeginFrame();
    }

    internal static void QueueWrite(InputControl control, Vector2 value, bool add)
    {
        if (!control.Device.IsAdded) return;
        queue.Add(new PendingWrite(control, value, add));
    }

    /// <summary>The value a two-axis control will have once the queue has been applied.</summary>
    internal static Vector2 QueuedVector(Vector2Control control)
    {
        var value = control.ReadVector2();
        foreach (var write in queue)
            if (write.Control == control) value = write.Add ? value + write.Value : write.Value;
        return value;
    }

    /// <summary>Changes a control at once and lets the actions bound to it follow.</summary>
    internal static void Apply(InputControl control, Vector2 value, bool add)
    {
        affected.Clear();
        pressedBefore.Clear();
        CollectAffected(control);
        foreach (var c in affected) pressedBefore.Add(c is ButtonControl { IsPressed: true });
        if (!control.Write(value, add)) return;
        for (var i = 0; i < affected.Count; i++)
        {
            if (affected[i] is not ButtonControl button) continue;
            var now = button.IsPressed;
            if (now && !pressedBefore[i]) button.pressedFrame = Frame;
            if (!now && pressedBefore[i]) button.releasedFrame = Frame;
        }
        foreach (var c in affected)
            foreach (var action in c.listeners)
                MarkDirty(action);
        EvaluateDirty();
    }

    internal static void MarkDirty(InputAction action)
    {
        if (action.dirty) return;
        action.dirty = true;
        dirtyActions.Add(action);
    }

    internal static void EvaluateDirty()
    {
        for (var i = 0; i < dirtyActions.Count; i++)
        {
            var action = dirtyActions[i];
            action.dirty = false;
            action.Evaluate();
        }
        dirtyActions.Clear();
    }

    internal static void Register(InputAction action) => enabledActions.Add(action);

    internal static void Unregister(InputAction action) => enabledActions.Remove(action);

    private static void OnDevicesChanged(InputDevice device, bool added)
    {
        foreach (var action in enabledActions.ToArray())
        {
            action.Resolve();
            MarkDirty(action);
        }
        if (!applying) EvaluateDirty();
        DeviceChanged?.Invoke(device, added);
    }

    private static void CollectAffected(InputControl control)
    {
        if (control.Parent == null) return;
        var top = control;
        while (top.Parent!.Parent != null) top = top.Parent;
        affected.Add(top.Parent);
        CollectSubtree(top);
    }

    private static void CollectSubtree(InputControl control)
    {
        affected.Add(control);
        foreach (var child in control.children) CollectSubtree(child);
    }

    private static void MarkDeltas(InputControl control)
    {
        if (control.IsDelta && control.Magnitude != 0 && !control.resetPending)
        {
            control.resetPending = true;
            resetting.Add(control);
        }
        foreach (var child in control.children) MarkDeltas(child);
    }

    private static void Reset()
    {
        foreach (var action in enabledActions.ToArray()) action.DropSilently();
        enabledActions.Clear();
        dirtyActions.Clear();
        foreach (var device in devices) device.IsAdded = false;
        devices.Clear();
        queue.Clear();
        resetting.Clear();
        DeviceChanged = null;
        Frame = 0;
        Now = 0;
    }

    private readonly record struct PendingWrite(InputControl Control, Vector2 Value, bool Add);
}
