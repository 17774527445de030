using Kavrix.InGameCameraSystem;
using Kavrix.SOArchitecture;

namespace Kavrix.PhoneSystem;

/// <summary>The camera app: opens the photo camera and quits itself when the camera closes.</summary>
public sealed class CameraApp : PhoneApp
{
    public Reference<InGameCamera> camera = new();

    private Action? closed;
    private InGameCamera? subscribed;

    protected override void OnAppStart()
    {
        closed ??= QuitApp;
        var opening = camera.Get();
        subscribed = opening;
        if (opening == null) return;
        opening.OpenCamera();
        // A listener of the camera's open may have quit the app already, which closed the camera again.
        if (!ReferenceEquals(subscribed, opening)) return;
        opening.OnClose += closed;
    }

    protected override void OnAppQuit()
    {
        var current = subscribed ?? camera.Get();
        if (current == null) return;
        current.CloseCamera();
        current.OnClose -= closed;
        subscribed = null;
    }
}
