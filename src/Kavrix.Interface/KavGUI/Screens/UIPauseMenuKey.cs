using Kavrix.Engine;

namespace Kavrix.KavGUI;

/// <summary>Opens the pause menu on a key, and closes it again on the same key.</summary>
public sealed class UIPauseMenuKey : Component
{
    /// <summary>The menu action, chosen in the scene.</summary>
    public required InputAction action;

    private Action<ActionContext>? pressed;

    protected override void OnEnable()
    {
        pressed ??= _ => Toggle();
        if (!action.Enabled) action.Enable();
        action.Started += pressed;
    }

    protected override void OnDisable() => action.Started -= pressed;

    public static void Toggle()
    {
        var menu = UIPauseMenu.Instance;
        if (menu?.menu == null) return;
        if (menu.menu.IsShowing) menu.Hide();
        else menu.Show();
    }
}
