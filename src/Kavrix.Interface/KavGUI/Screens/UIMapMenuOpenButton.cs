namespace Kavrix.KavGUI;

/// <summary>Opens the large map menu.</summary>
public sealed class UIMapMenuOpenButton : UIClickAction
{
    public void OpenMenu() => UIMapMenu.Instance?.Show();

    protected override void Click() => OpenMenu();
}
