using Kavrix.Engine;

namespace Kavrix.KavGUI;

/// <summary>
/// Marks a screen that the player answers with the pointer (a dialog, a menu, the map, the phone): while one
/// shows, whatever holds the mouse for looking about lets it go.
/// </summary>
public sealed class ModalScreen : Component
{
    private static readonly List<ModalScreen> live = [];

    static ModalScreen() => Statics.OnReset(live.Clear);

    public required UIElement element;

    /// <summary>Whether any modal screen of the open scenes is showing.</summary>
    public static bool AnyShowing
    {
        get
        {
            foreach (var screen in live)
                if (screen.element.IsShowing) return true;
            return false;
        }
    }

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);
}
