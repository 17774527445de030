using Kavrix.Engine;
using Kavrix.Patterns.Singleton;

namespace Kavrix.KavGUI;

/// <summary>The level selection menu. Its element sits on its own object.</summary>
public sealed class UILevelSelectionMenu : Singleton<UILevelSelectionMenu>
{
    /// <summary>The element on the menu's own object, taken when the menu is created.</summary>
    public UIElement? menu { get; private set; }

    protected override void OnCreate()
    {
        menu = GetComponent<UIElement>();
        if (menu == null) Log.Error($"UILevelSelectionMenu on {Name} needs a UIElement on its object.", this);
        base.OnCreate();
    }

    public void Show() => menu?.Show();

    public void Hide() => menu?.Hide();
}
