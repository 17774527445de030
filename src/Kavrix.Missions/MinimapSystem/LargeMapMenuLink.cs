using Kavrix.Engine;
using Kavrix.KavGUI;

namespace Kavrix.MinimapSystem;

/// <summary>
/// Sits on the large map's camera: the map's menu shows while the camera is on and hides with it. The camera's
/// first switching on, as the scene starts, is not an opening of the map.
/// </summary>
public sealed class LargeMapMenuLink : Component
{
    private bool woken;

    protected override void OnEnable()
    {
        if (woken) UIMapMenu.Instance?.Show();
        woken = true;
    }

    protected override void OnDisable() => UIMapMenu.Instance?.Hide();
}
