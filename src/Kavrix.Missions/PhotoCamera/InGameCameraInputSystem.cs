/*
 * Turns the player's open, close and shutter actions into calls on the photo camera behind a
 * reference. The actions object is made and enabled on creation and disposed on destruction; the
 * handlers are attached to it only between enabling and disabling. The camera is looked up at each
 * press, so the handlers need no rewiring when the reference changes.
 */
using Kavrix.Engine;
using Kavrix.SOArchitecture;

namespace Kavrix.InGameCameraSystem;

/// <summary>Opens, closes and takes photos with the referenced photo camera from its own actions.</summary>
public sealed class InGameCameraInputSystem : Component
{
    public Reference<InGameCamera> inGameCamera = new();
    public InGameCameraInputs inputs = null!;

    private Action<ActionContext>? open;
    private Action<ActionContext>? close;
    private Action<ActionContext>? takePhoto;

    protected override void OnCreate()
    {
        inputs = new InGameCameraInputs();
        inputs.Enable();
    }

    protected override void OnEnable()
    {
        // The delegates are built once and kept, so that OnDisable removes the same instances that
        // were added here.
        open ??= _ => inGameCamera.Get()?.OpenCamera();
        close ??= _ => inGameCamera.Get()?.CloseCamera();
        takePhoto ??= TakePhoto;
        var actions = inputs.Default;
        actions.TakePhoto.Started += takePhoto;
        actions.Open.Started += open;
        actions.Close.Started += close;
    }

    protected override void OnDisable()
    {
        var actions = inputs.Default;
        actions.TakePhoto.Started -= takePhoto;
        actions.Open.Started -= open;
        actions.Close.Started -= close;
    }

    protected override void OnDestroy() => inputs.Dispose();

    private void TakePhoto(ActionContext context)
    {
        // A free pointer's clicks belong to the interface, never to the shutter.
        if (context.Control?.Device is Mouse && !Cursor.MouseActsOnGame) return;
        var camera = inGameCamera.Get();
        if (camera is { IsOpened: true }) camera.TakePhoto();
    }
}
