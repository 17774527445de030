/*
 * Turns a button click, wired by the base class, into hiding the current dialog instance, if any.
 */
namespace Kavrix.KavGUI;

/// <summary>Hides the quit dialog.</summary>
public sealed class UIQuitGameDialogHideButton : UIClickAction
{
    public void HideDialog() => UIQuitGameDialog.Instance?.Hide();

    protected override void Click() => HideDialog();
}
