using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// The large map's actions: M opens and closes it; a drag over it pans (its drag area writes the eighth touch's
/// movement and holds its press while a pointer is down) and the mouse wheel zooms.
/// </summary>
public static class MapControls
{
    public const string ToggleAction = "Map/Toggle";
    public const string PanAction = "Map/Pan";
    public const string PanHoldAction = "Map/PanHold";
    public const string ZoomAction = "Map/Zoom";

    /// <summary>The controls the map's drag area writes.</summary>
    public const string PanPath = "<Touchscreen>/touch7/delta";
    public const string PanHoldPath = "<Touchscreen>/touch7/press";

    public static InputActionsHolder Open(SceneObject holder) =>
        holder.Add(new InputActionsHolder { asset = InputActionAsset.FromJson(Json) });

    public const string Json = """
        {
          "name": "MapControls",
          "maps": [
            {
              "name": "Map",
              "actions": [
                { "name": "Toggle", "type": "Button", "expectedControlType": "Button" },
                { "name": "Pan", "type": "Value", "expectedControlType": "Vector2" },
                { "name": "PanHold", "type": "Button", "expectedControlType": "Button" },
                { "name": "Zoom", "type": "Value", "expectedControlType": "Axis" }
              ],
              "bindings": [
                { "path": "<Keyboard>/m", "action": "Toggle" },
                { "path": "<Touchscreen>/touch7/delta", "action": "Pan" },
                { "path": "<Touchscreen>/touch7/press", "action": "PanHold" },
                { "path": "<Mouse>/scroll/y", "action": "Zoom" }
              ]
            }
          ],
          "controlSchemes": []
        }
        """;
}
