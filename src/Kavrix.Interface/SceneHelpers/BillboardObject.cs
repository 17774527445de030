using System.Numerics;
using Kavrix.Engine;

namespace Kavrix;

/// <summary>Turns its object every frame to face the main camera, about the vertical, the horizontal or both.</summary>
public sealed class BillboardObject : Component
{
    public bool horizontal = true;
    public float horizontalOffset;
    public bool vertical = true;
    public float verticalOffset;

    private Transform? cameraTransform;

    protected override void OnCreate() => cameraTransform = Camera.Main?.transform;

    protected override void OnFrame()
    {
        if (cameraTransform == null || cameraTransform.SceneObject.IsDestroyed) return;
        var own = transform.EulerAngles;
        var view = cameraTransform.EulerAngles;
        var yaw = horizontal ? view.Y + 180 + horizontalOffset : own.Y;
        var pitch = vertical ? verticalOffset - view.X : own.X;
        transform.EulerAngles = new Vector3(pitch, yaw, own.Z);
    }
}
