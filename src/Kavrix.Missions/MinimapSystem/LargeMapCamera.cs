using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.MinimapSystem;

/// <summary>
/// The large map's top-down orthographic camera. A drag pans it (only while the pan button is held) and the zoom
/// input brings it closer or further, both within limits and smoothed. It is shown and hidden by activating its
/// object, and keeps where it was while hidden.
/// </summary>
public sealed class LargeMapCamera : Component
{
    /// <summary>Fully zoomed in, a drag pans this much slower than fully zoomed out.</summary>
    private const float ZoomedInPanShare = 0.5f;

    public bool inactiveOnStart = true;
    public float zoomDamping = 1;
    public float moveDamping = 1;
    public float distance = 500;
    public float minDistance = 200;
    public float maxDistance = 1000;
    public float leftLimit = -1000;
    public float rightLimit = 1000;
    public float topLimit = 1000;
    public float bottomLimit = -1000;
    public float moveInputMultiplier = 1;
    public required InputAction moveInput;
    public required InputAction moveInputModifier;
    public float zoomInputMultiplier = 1;
    public required InputAction zoomInput;

    private Camera? mapCamera;
    private float cameraHeight;
    private Vector2 targetPos;
    private Vector2 currentPos;
    private float targetDistance;
    private float currentDistance;

    /// <summary>0 fully zoomed out, 1 fully zoomed in.</summary>
    public float ZoomPercent { get; set; }

    public Vector2 TargetPos => targetPos;
    public float TargetDistance => targetDistance;
    public float CurrentDistance => currentDistance;

    protected override void OnCreate()
    {
        foreach (var action in new[] { moveInput, moveInputModifier, zoomInput })
            if (!action.Enabled) action.Enable();
        mapCamera = GetComponent<Camera>();
        var position = transform.Position;
        cameraHeight = position.Y;
        targetDistance = currentDistance = distance;
        targetPos = currentPos = new Vector2(position.X, position.Z);
    }

    protected override void OnEnable() => LargeMap.SetCamera(this);

    protected override void OnFirstFrame()
    {
        if (inactiveOnStart) sceneObject.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (moveInputModifier.IsPressed())
        {
            var zoom = Math.Clamp(ZoomPercent, 0, 1);
            var m = moveInput.ReadValue<Vector2>() * moveInputMultiplier * (1 + (ZoomedInPanShare - 1) * zoom);
            targetPos = new Vector2(
                Math.Clamp(targetPos.X - m.X, leftLimit, rightLimit),
                Math.Clamp(targetPos.Y - m.Y, bottomLimit, topLimit));
        }
        targetDistance = Math.Clamp(targetDistance - zoomInput.ReadValue<float>() * zoomInputMultiplier,
            minDistance, maxDistance);
        currentPos = Vector2.Lerp(currentPos, targetPos, Math.Clamp(moveDamping * Time.Delta, 0, 1));
        currentDistance += (targetDistance - currentDistance) * Math.Clamp(zoomDamping * Time.Delta, 0, 1);
        ZoomPercent = minDistance == maxDistance
            ? 0
            : Math.Clamp((currentDistance - maxDistance) / (minDistance - maxDistance), 0, 1);
        transform.Position = new Vector3(currentPos.X, cameraHeight, currentPos.Y);
        if (mapCamera != null) mapCamera.orthographicSize = currentDistance;
    }
}
