using Kavrix.Patterns.Singleton;

namespace Kavrix.KavGUI;

/// <summary>The language menu; the language manager shows and hides it.</summary>
public sealed class UILocalizationMenu : Singleton<UILocalizationMenu>
{
    public required UIElement element;

    public void Show() => element.Show();

    public void Hide() => element.Hide();
}
