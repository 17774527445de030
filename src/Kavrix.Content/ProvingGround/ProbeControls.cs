namespace Kavrix.Content;

/// <summary>The proving ground's actions: move with WASD, the arrows or the left stick, jump with Space.</summary>
public static class ProbeControls
{
    public const string Json = """
        {
          "name": "ProbeControls",
          "maps": [
            {
              "name": "Probe",
              "actions": [
                { "name": "Move", "type": "Value", "expectedControlType": "Vector2" },
                { "name": "Jump", "type": "Button", "expectedControlType": "Button" }
              ],
              "bindings": [
                { "name": "WASD", "path": "2DVector", "action": "Move", "isComposite": true },
                { "name": "up", "path": "<Keyboard>/w", "action": "Move", "isPartOfComposite": true },
                { "name": "down", "path": "<Keyboard>/s", "action": "Move", "isPartOfComposite": true },
                { "name": "left", "path": "<Keyboard>/a", "action": "Move", "isPartOfComposite": true },
                { "name": "right", "path": "<Keyboard>/d", "action": "Move", "isPartOfComposite": true },
                { "name": "Arrows", "path": "2DVector", "action": "Move", "isComposite": true },
                { "name": "up", "path": "<Keyboard>/upArrow", "action": "Move", "isPartOfComposite": true },
                { "name": "down", "path": "<Keyboard>/downArrow", "action": "Move", "isPartOfComposite": true },
                { "name": "left", "path": "<Keyboard>/leftArrow", "action": "Move", "isPartOfComposite": true },
                { "name": "right", "path": "<Keyboard>/rightArrow", "action": "Move", "isPartOfComposite": true },
                { "path": "<Gamepad>/leftStick", "action": "Move", "processors": "StickDeadzone" },
                { "path": "<Keyboard>/space", "action": "Jump" },
                { "path": "<Gamepad>/buttonSouth", "action": "Jump" }
              ]
            }
          ],
          "controlSchemes": []
        }
        """;
}
