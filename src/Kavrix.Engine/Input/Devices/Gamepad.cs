/*
 * Builds the fixed control tree of a gamepad and exposes its parts as typed properties. A control
 * adds itself to its parent's children when it is constructed, so creating the parts in the
 * constructor is what makes them reachable by control paths, under the names given there.
 * Properties and paths lead to the same objects.
 */
namespace Kavrix.Engine;

/// <summary>
/// A gamepad: "leftStick", "rightStick" (up positive), "dpad", the face buttons "buttonSouth", "buttonEast",
/// "buttonWest", "buttonNorth", "leftShoulder", "rightShoulder", the analog "leftTrigger" and "rightTrigger",
/// "start", "select", "leftStickPress" and "rightStickPress".
/// </summary>
public sealed class Gamepad : InputDevice
{
    /// <summary>
    /// The extra layouts go before "Gamepad" to keep the list most specific first; a path naming
    /// any of them can match this device.
    /// </summary>
    public Gamepad(string name = "Gamepad", bool isVirtual = false, params string[] moreLayouts)
        : base(name, [.. moreLayouts, "Gamepad"])
    {
        IsVirtual = isVirtual;
        // Construction order is child order, and a "*" path part takes the first child, so
        // directly under the device it gives leftStick.
        LeftStick = new Vector2Control("leftStick", this);
        RightStick = new Vector2Control("rightStick", this);
        // Here the four direction buttons hold the state and the vector is computed from them:
        // right and up at 1 read as (1, 1).
        Dpad = new Vector2Control("dpad", this, fromButtons: true);
        ButtonSouth = new ButtonControl("buttonSouth", this);
        ButtonEast = new ButtonControl("buttonEast", this);
        ButtonWest = new ButtonControl("buttonWest", this);
        ButtonNorth = new ButtonControl("buttonNorth", this);
        LeftShoulder = new ButtonControl("leftShoulder", this);
        RightShoulder = new ButtonControl("rightShoulder", this);
        // The trigger keeps its analog value; IsPressed only compares it with PressPoint.
        LeftTrigger = new ButtonControl("leftTrigger", this);
        RightTrigger = new ButtonControl("rightTrigger", this);
        Start = new ButtonControl("start", this);
        Select = new ButtonControl("select", this);
        LeftStickPress = new ButtonControl("leftStickPress", this);
        RightStickPress = new ButtonControl("rightStickPress", this);
    }

    /// <summary>The gamepad connected last, or none.</summary>
    public static Gamepad? Current => InputSystem.Latest<Gamepad>();

    public Vector2Control LeftStick { get; }
    public Vector2Control RightStick { get; }
    public Vector2Control Dpad { get; }
    public ButtonControl ButtonSouth { get; }
    public ButtonControl ButtonEast { get; }
    public ButtonControl ButtonWest { get; }
    public ButtonControl ButtonNorth { get; }
    public ButtonControl LeftShoulder { get; }
    public ButtonControl RightShoulder { get; }
    public ButtonControl LeftTrigger { get; }
    public ButtonControl RightTrigger { get; }
    public ButtonControl Start { get; }
    public ButtonControl Select { get; }
    public ButtonControl LeftStickPress { get; }
    public ButtonControl RightStickPress { get; }
}
