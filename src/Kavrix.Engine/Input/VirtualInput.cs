using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// Virtual devices written by control path, for on-screen controls and tests: "&lt;Gamepad&gt;/leftStick" writes the
/// left stick of the virtual gamepad, made and added on first use. Values stay until written again.
/// </summary>
public static class VirtualInput
{
    private static readonly List<InputDevice> made = [];

    static VirtualInput() => Statics.OnReset(made.Clear);

    /// <summary>The control a path names on the virtual device of its layout; unknown paths throw.</summary>
    public static InputControl Control(string controlPath)
    {
        var device = DeviceFor(ControlPath.Layout(controlPath));
        return ControlPath.Match(controlPath, device)
            ?? throw new ArgumentException($"'{controlPath}' names no control of a {device.Name}.", nameof(controlPath));
    }

    /// <summary>The virtual device of a layout such as "Gamepad", made and added on first use.</summary>
    public static InputDevice DeviceFor(string layout)
    {
        foreach (var device in made)
            if (device.HasLayout(layout))
            {
                if (!device.IsAdded) InputSystem.AddDevice(device);
                return device;
            }
        InputDevice created = layout.ToUpperInvariant() switch
        {
            "KEYBOARD" => new Keyboard("VirtualKeyboard", isVirtual: true),
            "MOUSE" or "POINTER" => new Mouse("VirtualMouse", isVirtual: true),
            "GAMEPAD" => new Gamepad("VirtualGamepad", isVirtual: true),
            "TOUCHSCREEN" => new Touchscreen("VirtualTouchscreen", isVirtual: true),
            _ => throw new ArgumentException($"No virtual device has the layout '{layout}'.", nameof(layout)),
        };
        made.Add(created);
        return InputSystem.AddDevice(created);
    }

    public static void Set(string controlPath, float value) => Control(controlPath).Queue(value);

    public static void Set(string controlPath, Vector2 value) => Control(controlPath).Queue(value);

    public static void Press(string controlPath) => Control(controlPath).Queue(1);

    public static void Release(string controlPath) => Control(controlPath).Queue(0);
}
