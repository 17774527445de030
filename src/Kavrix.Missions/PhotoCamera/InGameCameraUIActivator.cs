/*
 * Ties the camera screen to the photo camera's open and close events. The camera found on enabling
 * is the one released on disabling, while the screen, and the camera handed to it, are looked up
 * at each event.
 */
using Kavrix.Engine;
using Kavrix.SOArchitecture;

namespace Kavrix.InGameCameraSystem;

/// <summary>Shows the camera screen when the photo camera opens and hides it when the camera closes.</summary>
public sealed class InGameCameraUIActivator : Component
{
    public Reference<InGameCamera> inGameCamera = new();
    public Reference<InGameCameraUI> inGameCameraUI = new();

    private InGameCamera? subscribed;
    private Action? opened;
    private Action? closed;

    protected override void OnEnable()
    {
        opened ??= () => inGameCameraUI.Get()?.Show(inGameCamera.Get());
        closed ??= () => inGameCameraUI.Get()?.Hide();
        subscribed = inGameCamera.Get();
        // Without a camera nothing is attached, and OnDisable then has nothing to remove.
        if (subscribed == null) return;
        subscribed.OnOpen += opened;
        subscribed.OnClose += closed;
    }

    protected override void OnDisable()
    {
        if (subscribed == null) return;
        subscribed.OnOpen -= opened;
        subscribed.OnClose -= closed;
        subscribed = null;
    }
}
