/*
 * Sets the character's yaw each frame from the camera's yaw or from the stored move input,
 * according to rotationType. MoveInput and SetRotationType just store state, which OnFrame then
 * reads. Input-driven turning goes through SmoothDampAngle, which carries its speed between frames
 * in rotationVelocity. Both following modes need cameraPivot linked; None leaves the rotation
 * alone.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.CharacterControllerKit;

/// <summary>Turns the character about the vertical: with the camera, or smoothly toward where it is told to move.</summary>
public sealed class CharacterRotation : Component
{
    private const float ZeroInput = 1e-10f;

    public RotationType rotationType = RotationType.None;
    public float RotationSmoothTime = 0.12f;
    public CharacterCameraPivot? cameraPivot;

    /// <summary>The smoothing's state, in degrees a second.</summary>
    public float rotationVelocity;

    public Vector2 moveInput;

    public void MoveInput(Vector2 input) => moveInput = input;

    public void SetRotationType(RotationType type)
    {
        rotationType = type;
        // Speed left from an earlier turn would otherwise carry into the next smoothed one.
        rotationVelocity = 0;
    }

    protected override void OnFrame()
    {
        switch (rotationType)
        {
            case RotationType.FollowCameraYaw:
                transform.Rotation = Angles.FromEuler(0, cameraPivot!.CurrentYaw, 0);
                break;
            case RotationType.FollowInputDirection:
                // Without input the last heading stays; normalizing a zero vector would give NaN.
                if (moveInput.LengthSquared() < ZeroInput) return;
                var input = Vector2.Normalize(moveInput);
                // X comes first so that angles run from forward: input (1, 0) is 90 degrees, and a
                // camera yaw of 30 makes the target 120.
                var target = MathF.Atan2(input.X, input.Y) * Angles.RadiansToDegrees + cameraPivot!.CurrentYaw;
                var yaw = SmoothDampAngle(transform.EulerAngles.Y, target, ref rotationVelocity, RotationSmoothTime,
                    Time.Delta);
                transform.Rotation = Angles.FromEuler(0, yaw, 0);
                break;
        }
    }

    /// <summary>A critically damped approach to an angle along the shorter way round, at unlimited speed.</summary>
    public static float SmoothDampAngle(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        // Moves the target to its equivalent nearest current: from 350 toward 10 it becomes 370,
        // so the result can pass 360.
        target = current + Angles.DeltaAngle(current, target);
        if (dt <= 0) return current;
        smoothTime = MathF.Max(1e-4f, smoothTime);
        var omega = 2 / smoothTime;
        var x = omega * dt;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        var result = target + (change + temp) * decay;
        // Never past the target.
        if (target - current > 0 == result > target)
        {
            result = target;
            velocity = 0;
        }
        return result;
    }
}
