namespace Kavrix.KavGUI;

/// <summary>Opens the pause menu; the game's time keeps running.</summary>
public sealed class UIPauseMenuOpenButton : UIClickAction
{
    public void OpenMenu() => UIPauseMenu.Instance?.Show();

    protected override void Click() => OpenMenu();
}
