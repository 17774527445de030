/*
 * Forwards showing and hiding to the assigned element, which ignores a request for its current
 * state.
 */
using Kavrix.Patterns.Singleton;

namespace Kavrix.KavGUI;

/// <summary>The settings menu.</summary>
public sealed class UISettingsMenu : Singleton<UISettingsMenu>
{
    public required UIElement element;

    public void Show() => element.Show();

    public void Hide() => element.Hide();
}
