/*
 * Restarts the engine for an input test, registers its devices and offers helpers to advance
 * frames and log action callbacks. A test builds the rig first, since the restart drops devices
 * registered before it.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Tests.Engine.Input;

/// <summary>A started engine with one device of each kind, and a recorder of action phases.</summary>
internal sealed class InputRig
{
    public readonly Keyboard Keyboard;
    public readonly Mouse Mouse;
    public readonly Gamepad Gamepad;
    public readonly Touchscreen Touchscreen;

    public InputRig(bool withGamepad = true, bool withMouse = true)
    {
        EngineFixture.Start();
        Keyboard = new Keyboard();
        Mouse = new Mouse();
        Gamepad = new Gamepad();
        Touchscreen = new Touchscreen();
        InputSystem.AddDevice(Keyboard);
        // A device left out here is still constructed, so its field is never null; it is merely
        // not registered with the input system.
        if (withMouse) InputSystem.AddDevice(Mouse);
        if (withGamepad) InputSystem.AddDevice(Gamepad);
        InputSystem.AddDevice(Touchscreen);
    }

    public static void Frame(int count = 1) => EngineFixture.Frames(count);

    /// <summary>Writes every phase callback of an action as "phase" or "phase x,y".</summary>
    public static List<string> Record(InputAction action, bool vector = false)
    {
        var log = new List<string>();
        void Note(ActionContext c)
        {
            if (vector)
            {
                var v = c.ReadValue<Vector2>();
                log.Add($"{c.Phase} {v.X:0.###},{v.Y:0.###}");
            }
            else log.Add($"{c.Phase} {c.ReadValue<float>():0.###}");
        }
        // One handler listens to all three phases, so the returned list keeps growing in callback
        // order after this method has returned.
        action.Started += Note;
        action.Performed += Note;
        action.Canceled += Note;
        return log;
    }
}
