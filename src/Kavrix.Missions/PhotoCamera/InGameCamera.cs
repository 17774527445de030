using System.Numerics;
using Kavrix.Engine;
using Kavrix.Utilities;

namespace Kavrix.InGameCameraSystem;

/// <summary>
/// The photo camera of the world: while open, its render camera draws into a texture of its own that the camera
/// screen shows, and a photo is a copy of that texture. Each open makes the texture anew at the camera's size
/// then, and each close frees it. Photos belong to whoever keeps them.
/// </summary>
public sealed class InGameCamera : Component, IInGameCamera
{
    /// <summary>Pixels a target must keep inside every edge of the picture to count as in view.</summary>
    public const float ViewDeadZone = 50;

    public const string NotOpenWarning = "InGameCamera is not open";

    public delegate void TakePhotoCallback(Texture2D photo);

    public required Camera Camera;

    public bool IsOpened { get; private set; }

    public RenderTexture? RenderTarget => Camera.targetTexture;

    public event Action? OnOpen;
    public event Action? OnClose;
    public event TakePhotoCallback? OnTakePhoto;

    protected override void OnCreate()
    {
        if (!IsOpened) Camera.Enabled = false;
    }

    public void OpenCamera()
    {
        if (IsOpened) return;
        IsOpened = true;
        Camera.Enabled = true;
        var target = new RenderTexture(Camera.PixelWidth, Camera.PixelHeight, depthBuffer: false,
            TextureFormat.RGBA32)
        { name = "Photo camera view" };
        Camera.targetTexture = target;
        target.Create();
        OnOpen?.Invoke();
    }

    public void CloseCamera()
    {
        if (!IsOpened) return;
        IsOpened = false;
        FreeTarget();
        Camera.Enabled = false;
        OnClose?.Invoke();
    }

    public Texture2D? TakePhoto()
    {
        if (!IsOpened || Camera.targetTexture is not { } target)
        {
            Log.Warning(NotOpenWarning, sceneObject);
            return null;
        }
        var photo = target.ToTexture2D();
        photo.name = "Photo";
        OnTakePhoto?.Invoke(photo);
        return photo;
    }

    /// <summary>
    /// Whether a target stands in front of the render camera, well inside its picture, and no farther than the
    /// distance; positive infinity skips the distance.
    /// </summary>
    public bool IsInCameraView(Transform target, float maxDistance)
    {
        if (maxDistance < float.PositiveInfinity &&
            Vector3.Distance(Camera.transform.Position, target.Position) > maxDistance)
            return false;
        return !Camera.IsWorldPointOutOfScreen(target.Position, ViewDeadZone);
    }

    // A camera removed while open would otherwise keep its texture on the device for the rest of the run.
    protected override void OnDestroy()
    {
        if (IsOpened) FreeTarget();
    }

    private void FreeTarget()
    {
        Camera.targetTexture?.Release();
        Camera.targetTexture = null;
    }
}
