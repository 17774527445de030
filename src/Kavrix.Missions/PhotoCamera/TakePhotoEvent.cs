/*
 * Sorts the photos of the camera found on enabling into right and wrong ones, by asking that
 * camera whether the target is in its view when the photo event arrives. The picture itself is not
 * examined, only passed on with the verdict.
 */
using Kavrix.Engine;
using Kavrix.SOArchitecture;

namespace Kavrix.InGameCameraSystem;

/// <summary>Judges every photo of the referenced camera: right when the target is well inside the picture.</summary>
[ExecutionOrder(-1)]
public sealed class TakePhotoEvent : Component
{
    public required SceneObject target;
    public Reference<InGameCamera> camera = new();

    public event InGameCamera.TakePhotoCallback? onRightPhoto;
    public event InGameCamera.TakePhotoCallback? onWrongPhoto;

    private InGameCamera? subscribed;
    private InGameCamera.TakePhotoCallback? judge;

    protected override void OnEnable()
    {
        judge ??= Judge;
        subscribed = camera.Get();
        if (subscribed != null) subscribed.OnTakePhoto += judge;
    }

    protected override void OnDisable()
    {
        if (subscribed != null) subscribed.OnTakePhoto -= judge;
        subscribed = null;
    }

    private void Judge(Texture2D photo)
    {
        // One photo raises exactly one of the two events.
        if (subscribed != null && subscribed.IsInCameraView(target.Transform, float.PositiveInfinity))
            onRightPhoto?.Invoke(photo);
        else onWrongPhoto?.Invoke(photo);
    }
}
