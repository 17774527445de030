/*
 * Carries raylib's input state over to the engine's input devices, once per call to Poll. Poll
 * first makes sure a keyboard and a mouse are registered, then reads both, then visits each
 * gamepad slot, where pads are added and removed as they come and go. Keys and mouse buttons are
 * sent as changes, so static arrays remember the state from the poll before; sticks, triggers and
 * pad buttons are queued afresh each time. All state is static and unguarded, so Poll belongs on
 * the one thread that runs the window.
 */
using System.Numerics;
using Kavrix.Engine;
using Raylib_cs;
using RlButton = Raylib_cs.GamepadButton;
using RlMouse = Raylib_cs.MouseButton;

namespace Kavrix.Desktop;

/// <summary>
/// Reads the window's keyboard, mouse and gamepads once a frame into the engine's devices. Keys come from the
/// window's queue of presses as well as its held state, so a key pressed and released between two frames still
/// counts. The pointer is measured from the bottom left with up positive, as the engine's screen is.
/// </summary>
public static class DeviceBridge
{
    private const int MaxGamepads = 4;
    /// <summary>
    /// One past the highest key code the lookup table covers: codes 0 to 511 have a slot.
    /// </summary>
    private const int LastKeyCode = 512;

    /// <summary>Gamepad trigger axes rest at -1 and read 1 fully pulled.</summary>
    private const float TriggerRest = -1;

    /// <summary>
    /// The position of a pair in this table is the key's index in keySent and the value stored in
    /// keyOfCode. A key without a pair is ignored.
    /// </summary>
    private static readonly (Key Key, KeyboardKey Code)[] keyMap =
    [
        (Key.A, KeyboardKey.A), (Key.B, KeyboardKey.B), (Key.C, KeyboardKey.C), (Key.D, KeyboardKey.D),
        (Key.E, KeyboardKey.E), (Key.F, KeyboardKey.F), (Key.G, KeyboardKey.G), (Key.H, KeyboardKey.H),
        (Key.I, KeyboardKey.I), (Key.J, KeyboardKey.J), (Key.K, KeyboardKey.K), (Key.L, KeyboardKey.L),
        (Key.M, KeyboardKey.M), (Key.N, KeyboardKey.N), (Key.O, KeyboardKey.O), (Key.P, KeyboardKey.P),
        (Key.Q, KeyboardKey.Q), (Key.R, KeyboardKey.R), (Key.S, KeyboardKey.S), (Key.T, KeyboardKey.T),
        (Key.U, KeyboardKey.U), (Key.V, KeyboardKey.V), (Key.W, KeyboardKey.W), (Key.X, KeyboardKey.X),
        (Key.Y, KeyboardKey.Y), (Key.Z, KeyboardKey.Z),
        (Key.Digit0, KeyboardKey.Zero), (Key.Digit1, KeyboardKey.One), (Key.Digit2, KeyboardKey.Two),
        (Key.Digit3, KeyboardKey.Three), (Key.Digit4, KeyboardKey.Four), (Key.Digit5, KeyboardKey.Five),
        (Key.Digit6, KeyboardKey.Six), (Key.Digit7, KeyboardKey.Seven), (Key.Digit8, KeyboardKey.Eight),
        (Key.Digit9, KeyboardKey.Nine),
        (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.Tab, KeyboardKey.Tab),
        (Key.Escape, KeyboardKey.Escape), (Key.Backspace, KeyboardKey.Backspace), (Key.Backquote, KeyboardKey.Grave),
        (Key.Minus, KeyboardKey.Minus), (Key.Equals, KeyboardKey.Equal), (Key.LeftBracket, KeyboardKey.LeftBracket),
        (Key.RightBracket, KeyboardKey.RightBracket), (Key.Backslash, KeyboardKey.Backslash),
        (Key.Semicolon, KeyboardKey.Semicolon), (Key.Quote, KeyboardKey.Apostrophe), (Key.Comma, KeyboardKey.Comma),
        (Key.Period, KeyboardKey.Period), (Key.Slash, KeyboardKey.Slash),
        (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
        (Key.LeftCtrl, KeyboardKey.LeftControl), (Key.RightCtrl, KeyboardKey.RightControl),
        (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.RightAlt, KeyboardKey.RightAlt),
        (Key.UpArrow, KeyboardKey.Up), (Key.DownArrow, KeyboardKey.Down), (Key.LeftArrow, KeyboardKey.Left),
        (Key.RightArrow, KeyboardKey.Right), (Key.Insert, KeyboardKey.Insert), (Key.Delete, KeyboardKey.Delete),
        (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End), (Key.PageUp, KeyboardKey.PageUp),
        (Key.PageDown, KeyboardKey.PageDown),
        (Key.F1, KeyboardKey.F1), (Key.F2, KeyboardKey.F2), (Key.F3, KeyboardKey.F3), (Key.F4, KeyboardKey.F4),
        (Key.F5, KeyboardKey.F5), (Key.F6, KeyboardKey.F6), (Key.F7, KeyboardKey.F7), (Key.F8, KeyboardKey.F8),
        (Key.F9, KeyboardKey.F9), (Key.F10, KeyboardKey.F10), (Key.F11, KeyboardKey.F11), (Key.F12, KeyboardKey.F12),
    ];

    private static readonly (RlMouse Code, Engine.MouseButton Button)[] mouseMap =
    [
        (RlMouse.Left, Engine.MouseButton.Left), (RlMouse.Right, Engine.MouseButton.Right),
        (RlMouse.Middle, Engine.MouseButton.Middle), (RlMouse.Forward, Engine.MouseButton.Forward),
        (RlMouse.Back, Engine.MouseButton.Back),
    ];

    /// <summary>
    /// Static fields are initialised in the order written, so this line and the two below must stay
    /// after the maps they read; above them, the maps would still be null.
    /// </summary>
    private static readonly int[] keyOfCode = BuildKeyOfCode();
    /// <summary>
    /// Whether the engine was last told that the key is down, by index in keyMap.
    /// </summary>
    private static readonly bool[] keySent = new bool[keyMap.Length];
    /// <summary>
    /// Whether the button was down at the last poll, by index in mouseMap.
    /// </summary>
    private static readonly bool[] mouseSent = new bool[mouseMap.Length];
    private static readonly Gamepad?[] gamepads = new Gamepad?[MaxGamepads];
    private static Keyboard? keyboard;
    private static Mouse? mouse;

    /// <summary>Reads every device once; call it each frame before the game's step, after the window polled.</summary>
    public static void Poll()
    {
        // Must come first: the calls below rely on both devices being there.
        EnsureDevices();
        PollKeyboard(keyboard!);
        PollMouse(mouse!);
        for (var i = 0; i < MaxGamepads; i++) PollGamepad(i);
    }

    private static void EnsureDevices()
    {
        // Starting the game again empties the device list, so the bridge adds its devices afresh.
        if (keyboard is not { IsAdded: true })
        {
            keyboard = InputSystem.AddDevice(new Keyboard());
            // A new keyboard has been told of no presses, so the memory is wiped with it; a key
            // still held is then pressed again on the new device.
            Array.Clear(keySent);
        }
        if (mouse is not { IsAdded: true })
        {
            mouse = InputSystem.AddDevice(new Mouse());
            Array.Clear(mouseSent);
        }
    }

    private static void PollKeyboard(Keyboard device)
    {
        // Empties raylib's queue, which answers 0 when nothing is left. A key tapped between polls
        // is pressed here and marked as sent; the loop below then finds it up and releases it, so
        // the engine gets both halves in one poll. A code queued twice is pressed once, because
        // keySent already holds.
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            var index = code is > 0 and < LastKeyCode ? keyOfCode[code] : -1;
            if (index < 0 || keySent[index]) continue;
            device.Press(keyMap[index].Key);
            keySent[index] = true;
        }
        // Compares the held state with what was sent and reports the difference. It supplies the
        // releases, and also presses for keys that are down but had no entry in the queue.
        for (var i = 0; i < keyMap.Length; i++)
        {
            var down = Raylib.IsKeyDown(keyMap[i].Code);
            if (down == keySent[i]) continue;
            if (down) device.Press(keyMap[i].Key);
            else device.Release(keyMap[i].Key);
            keySent[i] = down;
        }
    }

    private static void PollMouse(Mouse device)
    {
        var height = Screen.Height;
        var at = Raylib.GetMousePosition();
        var delta = Raylib.GetMouseDelta();
        // Raylib measures down from the top: with a height of 720, a pointer 20 below the top edge
        // becomes 700. The movement below has its y negated for the same reason.
        device.Position.Queue(new Vector2(at.X, height - at.Y));
        if (delta != Vector2.Zero) device.Delta.QueueAdd(new Vector2(delta.X, -delta.Y));
        var wheel = Raylib.GetMouseWheelMoveV();
        if (wheel != Vector2.Zero) device.ScrollBy(wheel);
        for (var i = 0; i < mouseMap.Length; i++)
        {
            var pressed = Raylib.IsMouseButtonPressed(mouseMap[i].Code);
            var down = Raylib.IsMouseButtonDown(mouseMap[i].Code);
            // A press reported for a button that is already up again passes both tests, so the
            // engine gets down and then up in one poll. A button that stays down sends nothing
            // more until it is let go.
            if (pressed && !mouseSent[i]) device.SetButton(mouseMap[i].Button, true);
            if (!down && (mouseSent[i] || pressed)) device.SetButton(mouseMap[i].Button, false);
            mouseSent[i] = down;
        }
    }

    private static void PollGamepad(int index)
    {
        var pad = gamepads[index];
        // The engine has dropped this pad, for example on a restart, so it is forgotten here and a
        // new one is added below if the slot is still in use.
        if (pad is { IsAdded: false }) gamepads[index] = pad = null;
        if (!Raylib.IsGamepadAvailable(index))
        {
            // The pad is still registered with the engine at this point, so unplugging it has to
            // remove it there as well as here. Plugging in again creates a new Gamepad under the
            // same name.
            if (pad != null) InputSystem.RemoveDevice(pad);
            gamepads[index] = null;
            return;
        }
        // Fills both the slot and the local variable on the first poll that finds a pad; names
        // count from 1, so slot 0 is "Gamepad1".
        pad ??= gamepads[index] = InputSystem.AddDevice(new Gamepad("Gamepad" + (index + 1)));
        pad.LeftStick.Queue(Stick(index, GamepadAxis.LeftX, GamepadAxis.LeftY));
        pad.RightStick.Queue(Stick(index, GamepadAxis.RightX, GamepadAxis.RightY));
        pad.LeftTrigger.Queue(Trigger(index, GamepadAxis.LeftTrigger, RlButton.LeftTrigger2));
        pad.RightTrigger.Queue(Trigger(index, GamepadAxis.RightTrigger, RlButton.RightTrigger2));
        // Face buttons are paired by where they sit, not by the letters printed on them: the lower
        // one is south, the right one east.
        Button(index, pad.ButtonSouth, RlButton.RightFaceDown);
        Button(index, pad.ButtonEast, RlButton.RightFaceRight);
        Button(index, pad.ButtonWest, RlButton.RightFaceLeft);
        Button(index, pad.ButtonNorth, RlButton.RightFaceUp);
        // Raylib numbers the shoulder buttons 1 and the triggers 2; the triggers were read as axes
        // above.
        Button(index, pad.LeftShoulder, RlButton.LeftTrigger1);
        Button(index, pad.RightShoulder, RlButton.RightTrigger1);
        Button(index, pad.Select, RlButton.MiddleLeft);
        Button(index, pad.Start, RlButton.MiddleRight);
        Button(index, pad.LeftStickPress, RlButton.LeftThumb);
        Button(index, pad.RightStickPress, RlButton.RightThumb);
        var up = Raylib.IsGamepadButtonDown(index, RlButton.LeftFaceUp) ? 1 : 0;
        var down = Raylib.IsGamepadButtonDown(index, RlButton.LeftFaceDown) ? 1 : 0;
        var left = Raylib.IsGamepadButtonDown(index, RlButton.LeftFaceLeft) ? 1 : 0;
        var right = Raylib.IsGamepadButtonDown(index, RlButton.LeftFaceRight) ? 1 : 0;
        // Opposite directions held together cancel to 0. A diagonal gives 1 on both axes and is
        // not shortened to unit length.
        pad.Dpad.Queue(new Vector2(right - left, up - down));
    }

    /// <summary>A stick with up positive; the window reports down positive.</summary>
    private static Vector2 Stick(int index, GamepadAxis x, GamepadAxis y) =>
        new(Raylib.GetGamepadAxisMovement(index, x), -Raylib.GetGamepadAxisMovement(index, y));

    private static float Trigger(int index, GamepadAxis axis, RlButton button)
    {
        var raw = Raylib.GetGamepadAxisMovement(index, axis);
        // Maps the axis from -1..1 to 0..1 as (raw + 1) / 2: -1 gives 0, -0.5 gives 0.25 and 1
        // gives 1. The clamp catches readings slightly outside the range.
        var pulled = Math.Clamp((raw - TriggerRest) / (1 - TriggerRest), 0, 1);
        // An axis that never reported reads 0, which would be a half-pulled trigger: trust the button then.
        if (raw == 0) pulled = Raylib.IsGamepadButtonDown(index, button) ? 1 : 0;
        return pulled;
    }

    /// <summary>
    /// Counting a press as well as the held state lets a button that is reported pressed but no
    /// longer down read 1 for this poll; it falls back to 0 at the next.
    /// </summary>
    private static void Button(int index, ButtonControl control, RlButton button) =>
        control.Queue(Raylib.IsGamepadButtonDown(index, button) || Raylib.IsGamepadButtonPressed(index, button) ? 1 : 0);

    /// <summary>
    /// Inverts keyMap so that a queued code finds its pair without a search: A has raylib code 65
    /// and comes first, so table[65] is 0. Codes without a pair keep -1, because 0 is a real index.
    /// A mapped code of 512 or more would throw here and stop the class from initialising.
    /// </summary>
    private static int[] BuildKeyOfCode()
    {
        var table = new int[LastKeyCode];
        Array.Fill(table, -1);
        for (var i = 0; i < keyMap.Length; i++) table[(int)keyMap[i].Code] = i;
        return table;
    }
}
