using Kavrix.Engine;

namespace Kavrix.CharacterControllerKit;

/// <summary>Jumps the character to a height, once it has stood on the ground for the timeout since landing.</summary>
public sealed class CharacterJumpMovement : Component
{
    public float JumpHeight = 1.2f;

    /// <summary>Seconds on the ground before the next jump is allowed.</summary>
    public float JumpTimeout = 0.5f;

    public required CharacterRigidbody rigidbody;

    public float jumpTimeoutDelta;

    public event Action? OnJump;

    public void Jump()
    {
        if (jumpTimeoutDelta > 0) return;
        rigidbody.VerticalVelocity = MathF.Sqrt(JumpHeight * -2 * rigidbody.Gravity);
        OnJump?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!rigidbody.IsGrounded) jumpTimeoutDelta = JumpTimeout;
        else if (jumpTimeoutDelta >= 0) jumpTimeoutDelta -= Time.Delta;
    }
}
