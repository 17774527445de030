/*
 * Relays a photo camera's open, photo and close events as events of its own, so that subscribers
 * stay attached while the camera behind the reference changes. Enabling listens for such changes
 * and binds to the current camera; each change releases the old camera before taking the new one.
 * Disabling undoes both.
 */
using Kavrix.Engine;
using Kavrix.SOArchitecture;

namespace Kavrix.InGameCameraSystem;

/// <summary>Passes the referenced photo camera's events on to scene wiring, following the reference as it changes.</summary>
public sealed class InGameCameraListener : Component
{
    public Reference<InGameCamera> inGameCamera = new();
    /// <summary>
    /// The camera the handlers are attached to, or null. Unbind relies on it because the reference
    /// may already hold another camera.
    /// </summary>
    public InGameCamera? lastCamera;

    public event Action? OnOpen;
    public event InGameCamera.TakePhotoCallback? OnTakePhoto;
    public event Action? OnClose;

    private Action? rebind;
    private Action? opened;
    private Action? closed;
    private InGameCamera.TakePhotoCallback? photographed;

    protected override void OnEnable()
    {
        rebind ??= Rebind;
        opened ??= () => OnOpen?.Invoke();
        closed ??= () => OnClose?.Invoke();
        photographed ??= photo => OnTakePhoto?.Invoke(photo);
        inGameCamera.OnReferenceChanged += rebind;
        Rebind();
    }

    protected override void OnDisable()
    {
        inGameCamera.OnReferenceChanged -= rebind;
        Unbind();
    }

    private void Rebind()
    {
        Unbind();
        lastCamera = inGameCamera.Get();
        if (lastCamera == null) return;
        lastCamera.OnOpen += opened;
        lastCamera.OnTakePhoto += photographed;
        lastCamera.OnClose += closed;
    }

    private void Unbind()
    {
        if (lastCamera == null) return;
        lastCamera.OnOpen -= opened;
        lastCamera.OnTakePhoto -= photographed;
        lastCamera.OnClose -= closed;
        lastCamera = null;
    }
}
