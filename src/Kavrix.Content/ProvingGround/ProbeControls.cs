/*
 * Holds the capsule's input map as JSON text. ProbeDriver parses it in OnCreate, looks the actions
 * up as Probe/Move, Probe/Drive and Probe/Jump, and reads them every frame. The lookups are told
 * to throw, so renaming the map or an action here without changing the driver stops it at
 * creation.
 */
namespace Kavrix.Content;

/// <summary>
/// The proving ground's actions: move with WASD, the arrows, the left stick or the on-screen wheel; the triggers
/// (and the on-screen pedals) drive forward and back; jump with Space.
/// </summary>
public static class ProbeControls
{
    /// <summary>
    /// The parts of a composite follow its header row and belong to it, so keep those rows together
    /// and in order. Drive is the right trigger minus the left: 1 and 0.25 give 0.75. ProbeDriver
    /// adds that to Move's Y and clamps the sum to -1..1, so a stick at 0.6 with a trigger at 0.7
    /// gives 1, not 1.3. Jump also answers to the gamepad's south button.
    /// </summary>
    public const string Json = """
        {
          "name": "ProbeControls",
          "maps": [
            {
              "name": "Probe",
              "actions": [
                { "name": "Move", "type": "Value", "expectedControlType": "Vector2" },
                { "name": "Drive", "type": "Value", "expectedControlType": "Axis" },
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
                { "path": "<Gamepad>/dpad", "action": "Move" },
                { "name": "Pedals", "path": "1DAxis", "action": "Drive", "isComposite": true },
                { "name": "positive", "path": "<Gamepad>/rightTrigger", "action": "Drive", "isPartOfComposite": true },
                { "name": "negative", "path": "<Gamepad>/leftTrigger", "action": "Drive", "isPartOfComposite": true },
                { "path": "<Keyboard>/space", "action": "Jump" },
                { "path": "<Gamepad>/buttonSouth", "action": "Jump" }
              ]
            }
          ],
          "controlSchemes": []
        }
        """;
}
