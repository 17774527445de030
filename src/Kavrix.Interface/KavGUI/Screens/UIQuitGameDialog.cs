using Kavrix.Patterns.Singleton;

namespace Kavrix.KavGUI;

/// <summary>The dialog that asks whether to quit the game.</summary>
public sealed class UIQuitGameDialog : Singleton<UIQuitGameDialog>
{
    public required UIElement element;

    public void Show() => element.Show();

    public void Hide() => element.Hide();
}
