using Kavrix.KavGUI;

namespace _Project.Scripts.Mission.UserInterface;

/// <summary>What the result menus share: an action taken only once the menu's hide animation has finished.</summary>
public static class UIMenuActions
{
    /// <summary>Hides the menu and runs the action once, when the hide completes.</summary>
    public static void HideThen(UIElement menu, Action action)
    {
        Action? once = null;
        once = () =>
        {
            action();
            menu.OnHideComplete -= once;
        };
        menu.OnHideComplete += once;
        menu.Hide();
    }
}
