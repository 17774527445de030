using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Vehicle;

/// <summary>
/// The orbit and zoom camera of the player's car. It turns around the car and zooms from input, eases toward its
/// targets, and swings back behind the car once the car drives forward and the player has left the camera alone.
/// </summary>
public sealed class VehicleOrbitCamera : Component
{
    /// <summary>Forward speed in metres a second above which the camera recentres.</summary>
    public const float RecenterSpeed = 5;

    public bool LockRotation;

    /// <summary>Pitch (x) and yaw (y) the camera starts with.</summary>
    public Vector3 initialRotation = new(20, 0, 0);

    public float verticalMinAngle;
    public float verticalMaxAngle = 70;
    public float rotationSpeed = 20;

    /// <summary>Seconds without rotation input before the camera may swing back behind the car.</summary>
    public float recenterDelay = 1.5f;

    public bool LockZoom;
    public float distance = 8;
    public float minDistance = 5;
    public float maxDistance = 10;
    public float zoomSpeed = 5;

    /// <summary>Read the two actions below every frame; otherwise only <see cref="Rotate"/> and <see cref="Zoom"/> steer.</summary>
    public bool useInputSystem;

    public bool autoEnable;
    public InputAction? zoomInputAction;
    public InputAction? rotationInputAction;
    public float zoomInputMultiplier = 1;
    public float rotationInputMultiplier = 100;

    private float zoomInput;
    private Vector2 rotateInput;
    private double lastRotationTime;
    private Rigidbody? body;
    private Transform? vehicleTransform;
    private VirtualCamera? virtualCamera;
    private ThirdPersonFollow? follow;

    public float TargetYaw { get; private set; }
    public float TargetPitch { get; private set; }
    public float TargetDistance { get; private set; }
    public float CurrentYaw { get; private set; }
    public float CurrentPitch { get; private set; }

    public void Rotate(Vector2 rotateInput)
    {
        if (LockRotation) return;
        this.rotateInput = rotateInput;
        if (rotateInput.LengthSquared() > 1e-10f) lastRotationTime = Time.Now;
    }

    public void Zoom(float zoomInput)
    {
        if (!LockZoom) this.zoomInput = zoomInput;
    }

    /// <summary>Wraps an angle once into -360..360, then clamps it.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360) angle += 360;
        if (angle > 360) angle -= 360;
        return Math.Clamp(angle, min, max);
    }

    /// <summary>The car's velocity in the car's own axes.</summary>
    public Vector3 GetVehicleLocalVelocity()
    {
        if (body == null) return Vector3.Zero;
        return Vector3.Transform(body.Velocity, Quaternion.Inverse(body.Rotation));
    }

    protected override void OnCreate()
    {
        body = sceneObject.GetComponentInParent<Rigidbody>();
        vehicleTransform = body?.transform;
        virtualCamera = GetComponent<VirtualCamera>();
        follow = GetComponent<ThirdPersonFollow>();
        TargetYaw = initialRotation.Y;
        TargetPitch = initialRotation.X;
        TargetDistance = distance;
    }

    protected override void OnAfterFrame()
    {
        if (useInputSystem) ReadInput();
        UpdateRotation();
        UpdateZoom();
    }

    private void ReadInput()
    {
        if (autoEnable)
        {
            if (zoomInputAction is { Enabled: false }) zoomInputAction.Enable();
            if (rotationInputAction is { Enabled: false }) rotationInputAction.Enable();
        }
        if (zoomInputAction != null && !LockZoom) zoomInput = zoomInputAction.ReadValue<float>() * zoomInputMultiplier;
        if (rotationInputAction != null) Rotate(rotationInputAction.ReadValue<Vector2>() * rotationInputMultiplier);
    }

    private void UpdateRotation()
    {
        if (rotateInput.X != 0)
        {
            TargetYaw += rotateInput.X;
            if (TargetYaw > 360) TargetYaw -= 360;
            else if (TargetYaw < -360) TargetYaw += 360;
        }
        var pitch = rotateInput.Y != 0 ? TargetPitch - rotateInput.Y : TargetPitch;
        TargetPitch = ClampAngle(pitch, verticalMinAngle, verticalMaxAngle);

        var t = Math.Clamp(rotationSpeed * Time.Delta, 0, 1);
        var carYaw = vehicleTransform?.EulerAngles.Y ?? 0;
        CurrentYaw += ShorterGap(CurrentYaw, TargetYaw + carYaw) * t;
        CurrentPitch += ShorterGap(CurrentPitch, TargetPitch) * t;
        var target = virtualCamera?.follow;
        if (target != null) target.Rotation = Angles.FromEuler(CurrentPitch, CurrentYaw, 0);

        if (Time.Now - lastRotationTime > recenterDelay && GetVehicleLocalVelocity().Z > RecenterSpeed) TargetYaw = 0;
    }

    private void UpdateZoom()
    {
        var d = zoomInput != 0 ? TargetDistance - zoomInput : TargetDistance;
        TargetDistance = Math.Clamp(d, minDistance, maxDistance);
        distance += (TargetDistance - distance) * Math.Clamp(zoomSpeed * Time.Delta, 0, 1);
        if (follow != null) follow.cameraDistance = distance;
    }

    /// <summary>The gap from one angle to another the shorter way round, in -180..180.</summary>
    private static float ShorterGap(float from, float to)
    {
        var gap = (to - from) % 360;
        if (gap < 0) gap += 360;
        return gap > 180 ? gap - 360 : gap;
    }
}
