/*
 * Raises the right and wrong verdicts of one TakePhotoEvent again as its own events, with the same
 * photo, while this component is enabled. OnEnable attaches two kept delegates and OnDisable
 * removes the same instances.
 */
using Kavrix.Engine;

namespace Kavrix.InGameCameraSystem;

/// <summary>Follows a photo judgement from another object, so that its own wiring hears the verdict.</summary>
public sealed class TakePhotoEventListener : Component
{
    public required TakePhotoEvent takePhotoEvent;

    public event InGameCamera.TakePhotoCallback? onRightPhoto;
    public event InGameCamera.TakePhotoCallback? onWrongPhoto;

    private InGameCamera.TakePhotoCallback? right;
    private InGameCamera.TakePhotoCallback? wrong;

    protected override void OnEnable()
    {
        // The event is read when a verdict arrives, so subscribers may join after enabling.
        right ??= photo => onRightPhoto?.Invoke(photo);
        wrong ??= photo => onWrongPhoto?.Invoke(photo);
        takePhotoEvent.onRightPhoto += right;
        takePhotoEvent.onWrongPhoto += wrong;
    }

    protected override void OnDisable()
    {
        takePhotoEvent.onRightPhoto -= right;
        takePhotoEvent.onWrongPhoto -= wrong;
    }
}
