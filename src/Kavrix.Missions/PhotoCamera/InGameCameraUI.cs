using Kavrix.Engine;

namespace Kavrix.InGameCameraSystem;

/// <summary>The camera screen: a picture filled with the camera's view while shown, and a cue on every photo.</summary>
public sealed class InGameCameraUI : Component, IInGameCameraUI
{
    public required RawImage renderImage;
    public required SceneObject content;
    public InGameCamera? targetCamera;

    public event Action? onTakePhoto;

    private InGameCamera.TakePhotoCallback? photographed;

    public void Show(InGameCamera? targetCamera)
    {
        Hide();
        this.targetCamera = targetCamera;
        renderImage.texture = targetCamera?.RenderTarget;
        content.SetActive(true);
        if (targetCamera == null) return;
        photographed ??= _ => onTakePhoto?.Invoke();
        targetCamera.OnTakePhoto += photographed;
    }

    public void Hide()
    {
        if (targetCamera != null) targetCamera.OnTakePhoto -= photographed;
        targetCamera = null;
        // The view's texture is freed when the camera closes; drawing it afterwards would only make it again.
        renderImage.texture = null;
        content.SetActive(false);
    }

    // A screen removed while shown, its scene unloaded with the camera open, would otherwise keep the camera's view
    // texture, and stay on the camera's photo event, for as long as anything holds the screen.
    protected override void OnDestroy()
    {
        if (targetCamera != null) targetCamera.OnTakePhoto -= photographed;
        targetCamera = null;
        renderImage.texture = null;
    }
}
