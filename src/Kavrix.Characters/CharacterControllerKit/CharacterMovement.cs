using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.CharacterControllerKit;

/// <summary>
/// Walks and sprints the character: the speed eases toward the input's share of the walking or sprinting speed,
/// and the mover is moved along the facing or the input's direction. It also works out the animation's speeds.
/// </summary>
public sealed class CharacterMovement : Component
{
    private const float ZeroInput = 1e-10f;

    public float walkSpeed = 2;
    public float sprintSpeed = 5.33f;

    /// <summary>How quickly the speed reaches its target, per second.</summary>
    public float SpeedChangeRate = 10;

    public MovementDirection direction = MovementDirection.OnlyForward;
    public required CharacterMover controller;

    public Vector2 moveInput;

    /// <summary>The horizontal speed now, kept to three decimals.</summary>
    public float Speed { get; private set; }

    /// <summary>Sideways speed for the animation: 1 a walk, 2 a sprint.</summary>
    public float SpeedX { get; private set; }

    /// <summary>Forward speed for the animation: 1 a walk, 2 a sprint.</summary>
    public float SpeedZ { get; private set; }

    public bool IsSprintActive { get; private set; }

    public void Move(Vector2 input) => moveInput = input;

    public void Sprint(bool sprint) => IsSprintActive = sprint;

    public void SetMovementDirection(MovementDirection value) => direction = value;

    public float GetMaxSpeed() => IsSprintActive ? sprintSpeed : walkSpeed;

    protected override void OnFrame()
    {
        var dt = Time.Delta;
        var hasInput = moveInput.LengthSquared() >= ZeroInput;
        var target = hasInput ? GetMaxSpeed() : 0;
        var strength = MathF.Min(moveInput.Length(), 1);
        var t = Math.Clamp(dt * SpeedChangeRate, 0, 1);
        Speed = MathF.Round((Speed + (target * strength - Speed) * t) * 1000) / 1000;

        var input = new Vector3(moveInput.X, 0, moveInput.Y);
        input = input.Length() > 1e-5f ? Vector3.Normalize(input) : Vector3.Zero;
        Vector3 motion;
        if (direction == MovementDirection.OnlyForward)
        {
            motion = controller.transform.Forward * Speed * dt;
            SpeedX = 0;
            SpeedZ = Math.Clamp(Speed, 0, 1);
        }
        else
        {
            motion = controller.transform.TransformDirection(input) * Speed * dt;
            var animated = Speed == 0 ? Vector3.Zero : input * Speed;
            animated = animated.LengthSquared() > 1e-10f ? Vector3.Normalize(animated) : Vector3.Zero;
            SpeedX = animated.X;
            SpeedZ = animated.Z;
        }
        if (IsSprintActive)
        {
            SpeedX *= 2;
            SpeedZ *= 2;
        }
        if (controller.Enabled) controller.Move(motion);
    }
}
