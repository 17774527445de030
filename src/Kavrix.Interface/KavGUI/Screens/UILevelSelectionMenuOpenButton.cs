namespace Kavrix.KavGUI;

/// <summary>Opens the level selection menu.</summary>
public sealed class UILevelSelectionMenuOpenButton : UIClickAction
{
    public void OpenMenu() => UILevelSelectionMenu.Instance?.Show();

    protected override void Click() => OpenMenu();
}
