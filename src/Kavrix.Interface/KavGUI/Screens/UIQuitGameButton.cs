using Kavrix.Engine;

namespace Kavrix.KavGUI;

/// <summary>Asks the application to quit.</summary>
public sealed class UIQuitGameButton : UIClickAction
{
    public void QuitGame() => Application.Quit();

    protected override void Click() => QuitGame();
}
