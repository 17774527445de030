/*
 * Builds the JSON input descriptions that the action tests load. Asset turns compact rows of
 * actions and bindings into a complete text with one map, and the static fields use it to hold
 * larger descriptions that several tests share. Those fields are built once per run, so their ids
 * stay the same however often they are loaded, whereas a direct call to Asset creates new ids.
 * Expected values in the tests depend on the processors and the binding order given here.
 */
using System.Text;

namespace Kavrix.Tests.Engine.Input;

/// <summary>The game's action descriptions in full JSON layout, and a writer for small ones in tests.</summary>
internal static class ActionTexts
{
    /// <summary>
    /// One action row. Check becomes initialStateCheck, which decides whether an input already held
    /// when the action is enabled is reported.
    /// </summary>
    public readonly record struct A(string Name, string Type, string Control, bool Check = false, string Processors = "",
        string Interactions = "");

    /// <summary>
    /// One binding row, tied to its action by name. A row with Composite set is followed by its
    /// Part rows, whose Name gives the role, such as "up" or "negative".
    /// </summary>
    public readonly record struct B(string Action, string Path, string Name = "", string Processors = "",
        string Groups = "", bool Composite = false, bool Part = false, string Interactions = "");

    /// <summary>
    /// Values are pasted in without escaping, so they must not contain quotes or backslashes, and
    /// schemes must itself be a valid JSON array. Empty rows simply give empty arrays.
    /// </summary>
    public static string Asset(string name, string map, A[] actions, B[] bindings, string schemes = "[]")
    {
        var json = new StringBuilder();
        json.Append($$"""{"name": "{{name}}", "maps": [{"name": "{{map}}", "id": "{{Guid.NewGuid()}}", "actions": [""");
        // With two dollar signs, single braces are literal JSON and double braces insert a value.
        // Booleans are written out by hand because C# would print True and False, which JSON does
        // not accept.
        json.AppendJoin(",", actions.Select(a => $$"""
            {"name": "{{a.Name}}", "type": "{{a.Type}}", "id": "{{Guid.NewGuid()}}",
             "expectedControlType": "{{a.Control}}", "processors": "{{a.Processors}}",
             "interactions": "{{a.Interactions}}", "initialStateCheck": {{(a.Check ? "true" : "false")}}}
            """));
        json.Append("""], "bindings": [""");
        json.AppendJoin(",", bindings.Select(b => $$"""
            {"name": "{{b.Name}}", "id": "{{Guid.NewGuid()}}", "path": "{{b.Path}}",
             "interactions": "{{b.Interactions}}", "processors": "{{b.Processors}}", "groups": "{{b.Groups}}",
             "action": "{{b.Action}}", "isComposite": {{(b.Composite ? "true" : "false")}},
             "isPartOfComposite": {{(b.Part ? "true" : "false")}}}
            """));
        // Of the three closing braces at the end, two finish the inserted value and the last
        // closes the root object.
        json.Append($$"""]}], "controlSchemes": {{schemes}}}""");
        return json.ToString();
    }

    /// <summary>
    /// Processors run from left to right, so the right stick passes the dead zone before it is
    /// scaled by 10. Letter and arrow keys are parts of one composite, which lets opposite keys
    /// from the two sets cancel out; mode=1 keeps diagonals at (1, 1).
    /// </summary>
    public static readonly string Player = Asset("PlayerCharacterInputActions", "Player",
    [
        new("Move", "Value", "Vector2", Check: true), new("Look", "Value", "Vector2", Check: true),
        new("Jump", "Button", "Button"), new("Sprint", "Button", "Button"), new("NextCamera", "Button", "Button"),
    ],
    [
        new("Move", "2DVector(mode=1)", "WASD", Composite: true),
        new("Move", "<Keyboard>/w", "up", Part: true), new("Move", "<Keyboard>/s", "down", Part: true),
        new("Move", "<Keyboard>/a", "left", Part: true), new("Move", "<Keyboard>/d", "right", Part: true),
        new("Move", "<Keyboard>/upArrow", "up", Part: true), new("Move", "<Keyboard>/downArrow", "down", Part: true),
        new("Move", "<Keyboard>/leftArrow", "left", Part: true),
        new("Move", "<Keyboard>/rightArrow", "right", Part: true),
        new("Move", "<Gamepad>/leftStick", Processors: "StickDeadzone"),
        new("Look", "<Mouse>/delta", Processors: "InvertVector2(invertX=false),ScaleVector2(x=0.5,y=0.5)"),
        new("Look", "<Gamepad>/rightStick",
            Processors: "InvertVector2(invertX=false),StickDeadzone,ScaleVector2(x=10,y=10)"),
        new("Jump", "<Keyboard>/space"), new("Jump", "<Gamepad>/buttonWest"),
        new("Sprint", "<Keyboard>/leftShift"), new("Sprint", "<Gamepad>/buttonSouth"),
        new("NextCamera", "<Keyboard>/c"), new("NextCamera", "<Gamepad>/select"),
        new("Look", "<Touchscreen>/touch9/delta", Processors: "InvertVector2(invertX=false),ScaleVector2"),
    ]);

    /// <summary>
    /// Uses the same key and gamepad button as the Vehicle text, so that one press can be seen to
    /// reach two assets.
    /// </summary>
    public static readonly string Game = Asset("GameInputActions", "Main", [new("Interaction", "Button", "Button")],
        [new("Interaction", "<Keyboard>/f"), new("Interaction", "<Gamepad>/buttonNorth")]);

    public static readonly string Vehicle = Asset("PlayerVehicleInputActions", "Vehicle",
        [new("GetOff", "Button", "Button")], [new("GetOff", "<Keyboard>/f"), new("GetOff", "<Gamepad>/buttonNorth")]);

    /// <summary>
    /// Each binding belongs to one group, which a scheme selects by its bindingGroup. The
    /// KeyboardMouse scheme requires both devices, while those of the Gamepad scheme are all
    /// optional. Reload's keyboard binding must stay first, because a test expects it at index 0.
    /// </summary>
    public static readonly string Weapon = Asset("PlayerWeaponInputActions", "Weapon",
    [
        new("Reload", "Button", "Button"), new("Fire", "Button", "Button"), new("Aim", "Button", "Button"),
    ],
    [
        new("Reload", "<Keyboard>/r", Groups: "KeyboardMouse"), new("Reload", "<Gamepad>/buttonWest", Groups: "Gamepad"),
        new("Fire", "<Mouse>/leftButton", Groups: "KeyboardMouse"),
        new("Fire", "<Gamepad>/rightTrigger", Groups: "Gamepad"),
        new("Aim", "<Mouse>/rightButton", Groups: "KeyboardMouse"),
        new("Aim", "<Gamepad>/leftTrigger", Groups: "Gamepad"),
    ],
    """
    [
      {"name": "KeyboardMouse", "bindingGroup": "KeyboardMouse", "devices": [
        {"devicePath": "<Keyboard>", "isOptional": false, "isOR": false},
        {"devicePath": "<Mouse>", "isOptional": false, "isOR": false}]},
      {"name": "Gamepad", "bindingGroup": "Gamepad", "devices": [
        {"devicePath": "<Gamepad>", "isOptional": true, "isOR": false},
        {"devicePath": "<XInputController>", "isOptional": true, "isOR": false},
        {"devicePath": "<DualShockGamepad>", "isOptional": true, "isOR": false}]},
      {"name": "Xbox Controller", "bindingGroup": "Xbox Controller", "devices": []},
      {"name": "PS4 Controller", "bindingGroup": "PS4 Controller", "devices": []}
    ]
    """);

    /// <summary>
    /// Look has processors on the action as well as on its bindings. The binding's run first, so a
    /// mouse movement is scaled by 0.005 and then by 100, a net factor of 0.5, before Y is flipped.
    /// </summary>
    public static readonly string PhotoCamera = Asset("InGameCameraInputs", "Default",
    [
        new("Look", "Value", "Vector2", Check: true, Processors: "ScaleVector2(x=100,y=100),InvertVector2(invertX=false)"),
        new("Open", "Button", "Button"), new("Close", "Button", "Button"), new("TakePhoto", "Button", "Button"),
    ],
    [
        new("Look", "<Mouse>/delta", Processors: "ScaleVector2(x=0.005,y=0.005)"),
        new("Look", "<Gamepad>/rightStick", Processors: "StickDeadzone,ScaleVector2"),
        new("Look", "<Touchscreen>/touch9/delta", Processors: "ScaleVector2(x=0.01,y=0.01)"),
        new("Open", "<Keyboard>/p"), new("Open", "<Gamepad>/dpad/up"),
        new("Close", "<Keyboard>/escape"), new("Close", "<Gamepad>/buttonEast"),
        new("TakePhoto", "<Mouse>/leftButton"), new("TakePhoto", "<Gamepad>/buttonSouth"),
    ]);
}
