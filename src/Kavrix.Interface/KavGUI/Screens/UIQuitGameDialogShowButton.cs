/*
 * Looks the dialog up at each click, so without an instance the click does nothing.
 */
namespace Kavrix.KavGUI;

/// <summary>Shows the quit dialog.</summary>
public sealed class UIQuitGameDialogShowButton : UIClickAction
{
    public void ShowDialog() => UIQuitGameDialog.Instance?.Show();

    protected override void Click() => ShowDialog();
}
