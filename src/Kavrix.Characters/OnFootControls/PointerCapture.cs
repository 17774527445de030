using Kavrix.Engine;
using Kavrix.KavGUI;

namespace Kavrix.CharacterControllerKit;

/// <summary>
/// Holds the mouse for looking about while the player is on foot. Tab frees it and takes it again; the pause menu
/// and every modal screen free it while they show; a click on the view behind the interface takes it back. Letting go
/// of the player frees it.
/// </summary>
public sealed class PointerCapture : Component
{
    private const string Json = """
        {
          "name": "PointerCapture",
          "maps": [
            {
              "name": "Pointer",
              "actions": [
                { "name": "Toggle", "type": "Button", "expectedControlType": "Button" },
                { "name": "Take", "type": "Button", "expectedControlType": "Button" }
              ],
              "bindings": [
                { "path": "<Keyboard>/tab", "action": "Toggle" },
                { "path": "<Mouse>/leftButton", "action": "Take" }
              ]
            }
          ],
          "controlSchemes": []
        }
        """;

    private InputActionAsset? actions;
    private InputAction? toggle;
    private InputAction? take;
    private bool freedByPlayer;

    protected override void OnCreate()
    {
        actions = InputActionAsset.FromJson(Json);
        toggle = actions.FindAction("Pointer/Toggle", true);
        take = actions.FindAction("Pointer/Take", true);
        actions.Enable();
    }

    protected override void OnEnable()
    {
        freedByPlayer = false;
        if (!MenuShowing) Cursor.Capture();
    }

    protected override void OnDisable() => Cursor.Free();

    protected override void OnDestroy() => actions?.Disable();

    protected override void OnFrame()
    {
        if (MenuShowing)
        {
            Cursor.Free();
            return;
        }
        if (toggle!.WasPressedThisFrame())
        {
            freedByPlayer = Cursor.IsCaptured;
            Cursor.SetCaptured(!Cursor.IsCaptured);
        }
        else if (Cursor.IsFree && take!.WasPressedThisFrame() && Cursor.PointerActsOnView())
        {
            freedByPlayer = false;
            Cursor.Capture();
        }
        else if (Cursor.IsFree && !freedByPlayer) Cursor.Capture();
    }

    private static bool MenuShowing => UIPauseMenu.Instance?.menu is { IsShowing: true } || ModalScreen.AnyShowing;
}
