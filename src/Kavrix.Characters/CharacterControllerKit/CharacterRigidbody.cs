using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.CharacterControllerKit;

/// <summary>
/// The character's vertical motion: a sphere at its feet tells whether it stands on the ground, gravity pulls it
/// down to a greatest speed of fall, a little drag slows it, and the mover is moved by what results.
/// </summary>
public sealed class CharacterRigidbody : Component
{
    /// <summary>The speed that keeps a standing character pressed to the ground.</summary>
    private const float StickToGround = -2;

    public required CharacterMover controller;
    public float Gravity = -15;
    public float Drag = 0.01f;

    /// <summary>Where the ground check sits below the object's origin; negative is above it.</summary>
    public float GroundedOffset = -0.14f;

    public float GroundedRadius = 0.28f;
    public LayerMask GroundLayers = LayerMask.Everything;
    public float maxFallVelocity = -53;

    private readonly Collider[] touching = new Collider[8];

    public float VerticalVelocity { get; set; }
    public bool IsGrounded { get; private set; }
    public bool IsFalling { get; private set; }

    public event Action? OnGroundEnter;
    public event Action? OnGroundExit;
    public event Action? OnFreeFall;

    public Vector3 GetGroundCheckPosition() => transform.Position - Vector3.UnitY * GroundedOffset;

    public void GroundedCheck()
    {
        var count = Physics.OverlapSphere(GetGroundCheckPosition(), GroundedRadius, touching, GroundLayers,
            QueryTriggers.Ignore);
        var grounded = false;
        for (var i = 0; i < count && !grounded; i++) grounded = touching[i].sceneObject != sceneObject;
        Array.Clear(touching);
        if (grounded && !IsGrounded) OnGroundEnter?.Invoke();
        else if (!grounded && IsGrounded) OnGroundExit?.Invoke();
        IsGrounded = grounded;
    }

    public void OnLand()
    {
        if (VerticalVelocity < 0) VerticalVelocity = StickToGround;
        IsFalling = false;
    }

    public void OnAir()
    {
        if (VerticalVelocity >= 0 || IsFalling) return;
        IsFalling = true;
        OnFreeFall?.Invoke();
    }

    public void ApplyGravity()
    {
        if (VerticalVelocity > maxFallVelocity) VerticalVelocity += Gravity * Time.Delta;
    }

    public void ApplyDrag() => VerticalVelocity /= 1 + Drag * Time.Delta;

    public void ApplyVelocity()
    {
        if (controller.Enabled) controller.Move(Vector3.UnitY * VerticalVelocity * Time.Delta);
    }

    protected override void OnFrame()
    {
        GroundedCheck();
        if (IsGrounded) OnLand();
        else OnAir();
        ApplyGravity();
        ApplyDrag();
        ApplyVelocity();
    }
}
