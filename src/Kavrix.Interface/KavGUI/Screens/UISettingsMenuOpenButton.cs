/*
 * Reaches the menu through its singleton on each click; with no instance, nothing opens.
 */
namespace Kavrix.KavGUI;

/// <summary>Opens the settings menu.</summary>
public sealed class UISettingsMenuOpenButton : UIClickAction
{
    public void OpenMenu() => UISettingsMenu.Instance?.Show();

    protected override void Click() => OpenMenu();
}
