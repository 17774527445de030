namespace Kavrix.KavGUI;

/// <summary>Opens the language menu through the localisation manager.</summary>
public sealed class UILocalizationMenuOpenButton : UIClickAction
{
    public void OpenMenu() => LocalizationManager.Instance?.ShowLocalizationMenu();

    protected override void Click() => OpenMenu();
}
