using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.CharacterControllerKit;

/// <summary>
/// The pivot the character's cameras hang from: the look input turns its target yaw and pitch, within limits of
/// pitch, and the pivot eases toward them along the shorter way round.
/// </summary>
public sealed class CharacterCameraPivot : Component
{
    /// <summary>How far the view may look up, in degrees.</summary>
    public float TopClamp = 70;

    /// <summary>How far the view may look down, as a negative angle.</summary>
    public float BottomClamp = -30;

    /// <summary>How quickly the pivot follows its targets, per second.</summary>
    public float rotationSpeed = 30;

    public bool LockHorizontalRotation;
    public bool LockVerticalRotation;

    public Vector2 lookInput;

    public float TargetYaw { get; set; }
    public float TargetPitch { get; set; }
    public float CurrentYaw { get; set; }
    public float CurrentPitch { get; set; }

    public void Look(Vector2 input) => lookInput = input;

    /// <summary>Wraps an angle once toward -360..360, then clamps it.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360) angle += 360;
        if (angle > 360) angle -= 360;
        return Math.Clamp(angle, min, max);
    }

    protected override void OnFirstFrame() => TargetYaw = transform.EulerAngles.Y;

    protected override void OnFrame()
    {
        if (lookInput.X != 0 && !LockHorizontalRotation) TargetYaw += lookInput.X;
        if (lookInput.Y != 0 && !LockVerticalRotation) TargetPitch += lookInput.Y;
        TargetYaw = ClampAngle(TargetYaw, float.MinValue, float.MaxValue);
        var low = MathF.Min(-TopClamp, -BottomClamp);
        var high = MathF.Max(-TopClamp, -BottomClamp);
        TargetPitch = ClampAngle(TargetPitch, low, high);
        var t = Math.Clamp(rotationSpeed * Time.Delta, 0, 1);
        CurrentYaw = LerpAngle(CurrentYaw, TargetYaw, t);
        CurrentPitch = LerpAngle(CurrentPitch, TargetPitch, t);
        transform.Rotation = Angles.FromEuler(CurrentPitch, CurrentYaw, 0);
    }

    private static float LerpAngle(float from, float to, float t) => from + Angles.DeltaAngle(from, to) * t;
}
