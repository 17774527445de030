using Kavrix.KavGUI;

namespace Kavrix.RateUsSystem;

/// <summary>An answer button of the rate-us dialog: it stores its answer, saved at once, and closes the dialog.</summary>
public sealed class UIRateUsActionButton : UIClickAction
{
    public RateUsStatus action;

    protected override void Click()
    {
        var manager = RateUsManager.Instance;
        if (manager == null) return;
        if (action == RateUsStatus.Rated) manager.OpenURL();
        manager.SetStatus(action);
        manager.Hide();
    }
}
