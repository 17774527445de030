using Kavrix.Engine;

namespace Kavrix.KavGUI;

/// <summary>Marks a screen that needs the pointer while it shows: the on-foot look lets go of the mouse for it.</summary>
public sealed class UIPointerFreeingScreen : Component
{
    private static readonly List<UIPointerFreeingScreen> live = [];

    static UIPointerFreeingScreen() => Statics.OnReset(live.Clear);

    public required UIElement screen;

    /// <summary>Whether any marked screen is showing now.</summary>
    public static bool AnyShowing
    {
        get
        {
            foreach (var marked in live)
                if (marked.screen.IsShowing) return true;
            return false;
        }
    }

    protected override void OnCreate() => live.Add(this);

    protected override void OnDestroy() => live.Remove(this);
}
