using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// The world's actions beyond the car's own controls: turning and zooming the car's camera (a drag over the view,
/// the right stick; the mouse wheel or a pinch), getting out of the car (F or the pad's north button) and the
/// pause menu (Esc or the pad's start button).
/// </summary>
public static class GameControls
{
    public const string LookAction = "Vehicle/Look";
    public const string ZoomAction = "Vehicle/Zoom";
    public const string GetOutAction = "Vehicle/GetOut";
    public const string MenuAction = "World/Menu";

    /// <summary>A fresh copy of the actions, held by the scene that opens it.</summary>
    public static InputActionsHolder Open(SceneObject holder) =>
        holder.Add(new InputActionsHolder { asset = InputActionAsset.FromJson(Json) });

    public const string Json = """
        {
          "name": "GameControls",
          "maps": [
            {
              "name": "Vehicle",
              "actions": [
                { "name": "Look", "type": "Value", "expectedControlType": "Vector2" },
                { "name": "Zoom", "type": "Value", "expectedControlType": "Axis" },
                { "name": "GetOut", "type": "Button", "expectedControlType": "Button" }
              ],
              "bindings": [
                { "path": "<Touchscreen>/touch9/delta", "action": "Look", "processors": "ScaleVector2(x=0.003,y=0.003)" },
                { "path": "<Gamepad>/rightStick", "action": "Look", "processors": "StickDeadzone,ScaleVector2(x=0.03,y=0.02)" },
                { "path": "<Mouse>/scroll/y", "action": "Zoom" },
                { "path": "<Touchscreen>/touch8/delta/y", "action": "Zoom", "processors": "Scale(factor=0.02)" },
                { "path": "<Keyboard>/f", "action": "GetOut" },
                { "path": "<Gamepad>/buttonNorth", "action": "GetOut" }
              ]
            },
            {
              "name": "World",
              "actions": [
                { "name": "Menu", "type": "Button", "expectedControlType": "Button" }
              ],
              "bindings": [
                { "path": "<Keyboard>/escape", "action": "Menu" },
                { "path": "<Gamepad>/start", "action": "Menu" }
              ]
            }
          ],
          "controlSchemes": []
        }
        """;
}
