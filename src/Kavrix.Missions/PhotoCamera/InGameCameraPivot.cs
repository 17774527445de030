using System.Numerics;
using Kavrix.Engine;
using Kavrix.SOArchitecture;

namespace Kavrix.InGameCameraSystem;

/// <summary>
/// The yaw and pitch rig that carries the photo camera's render camera: while the camera is open, look input
/// moves a target yaw and pitch within their limits and the rig eases towards them. On each open it can start
/// from the main camera's heading. Pitch is the engine's turn about the horizontal axis: positive looks down.
/// </summary>
public sealed class InGameCameraPivot : Component
{
    public Reference<InGameCamera> inGameCamera = new();

    /// <summary>How fast the rig eases towards its target angles, per second.</summary>
    public float rotateSpeed = 10;

    public bool lookMainCameraForwardOnStart = true;
    public required Transform yawPivot;
    public required Transform pitchPivot;
    public bool yawClamp;
    public float minYaw = -80;
    public float maxYaw = 80;

    /// <summary>Degrees above the horizon the rig may look.</summary>
    public float maxPitch = 80;

    /// <summary>Degrees below the horizon the rig may look, as a negative number.</summary>
    public float minPitch = -20;

    public float targetYaw;
    public float targetPitch;
    public float currentYaw;
    public float currentPitch;

    private InGameCameraInputs inputs = null!;
    private Action? align;
    private InGameCamera? aligned;

    protected override void OnCreate()
    {
        inputs = new InGameCameraInputs();
        inputs.Enable();
    }

    protected override void OnEnable()
    {
        if (!lookMainCameraForwardOnStart) return;
        align ??= Align;
        aligned = inGameCamera.Get();
        if (aligned != null) aligned.OnOpen += align;
        Align();
    }

    protected override void OnDisable()
    {
        if (aligned != null) aligned.OnOpen -= align;
        aligned = null;
    }

    protected override void OnDestroy() => inputs.Dispose();

    protected override void OnFrame()
    {
        if (inGameCamera.Get() is not { IsOpened: true }) return;
        var look = ReadLook();
        targetYaw = (targetYaw + look.X) % 360;
        if (yawClamp) targetYaw = Math.Clamp(targetYaw, minYaw, maxYaw);
        var low = MathF.Min(-maxPitch, -minPitch);
        var high = MathF.Max(-maxPitch, -minPitch);
        targetPitch = Math.Clamp(targetPitch + look.Y, low, high);
        var t = Math.Clamp(rotateSpeed * Time.Delta, 0, 1);
        currentYaw += t * ShortestDifference(currentYaw, targetYaw);
        currentPitch += t * ShortestDifference(currentPitch, targetPitch);
        yawPivot.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Angles.ToRadians(currentYaw));
        pitchPivot.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, Angles.ToRadians(currentPitch));
    }

    /// <summary>
    /// Takes the main camera's heading, relative to the rig's parent. Angles are read in -180..180, so that a view a
    /// little above the horizon is a small upward pitch and not one near a full turn that the limits would flip.
    /// </summary>
    public void Align()
    {
        var main = Camera.Main;
        if (main == null) return;
        var parent = yawPivot.Parent?.Rotation ?? Quaternion.Identity;
        var relative = Quaternion.Inverse(parent) * main.transform.Rotation;
        var euler = Angles.ToEuler(relative);
        targetYaw = currentYaw = Angles.Wrap180(euler.Y);
        targetPitch = currentPitch = Angles.Wrap180(euler.X);
    }

    /// <summary>The signed turn in -180..180 from one angle to another.</summary>
    public static float ShortestDifference(float from, float to)
    {
        var difference = ((to - from) % 360 + 360) % 360;
        return difference > 180 ? difference - 360 : difference;
    }

    private Vector2 ReadLook()
    {
        var action = inputs.Default.Look;
        // A free pointer's movement belongs to the interface.
        if (action.ActiveControl?.Device is Mouse && !Cursor.MouseActsOnGame) return Vector2.Zero;
        return action.ReadValue<Vector2>();
    }
}
