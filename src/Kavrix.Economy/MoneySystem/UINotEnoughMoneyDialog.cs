using Kavrix.KavGUI;
using Kavrix.Patterns.Singleton;

namespace Kavrix.MoneySystem;

/// <summary>The dialog that tells the player a purchase costs more than they have.</summary>
public sealed class UINotEnoughMoneyDialog : Singleton<UINotEnoughMoneyDialog>
{
    public required UIElement element;

    public void Show() => element.Show();

    public void Hide() => element.Hide();
}
