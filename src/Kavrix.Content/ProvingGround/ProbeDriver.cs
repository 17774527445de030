using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// Steers the proving ground's capsule on its character mover, relative to where the camera looks, and shoves
/// loose bodies it walks into.
/// </summary>
public sealed class ProbeDriver : Component
{
    public required CharacterMover mover;

    /// <summary>The view the keys are relative to; world axes when none.</summary>
    public Transform? view;

    public float speed = 6;
    public float jumpSpeed = 5.5f;
    public float turnDegreesPerSecond = 540;

    /// <summary>How hard it leans on a body in its way, in newtons.</summary>
    public float pushForce = 900;

    private InputActionAsset controls = null!;
    private InputAction move = null!;
    private InputAction jump = null!;
    private float verticalSpeed;

    protected override void OnCreate()
    {
        controls = InputActionAsset.FromJson(ProbeControls.Json);
        move = controls.FindAction("Probe/Move", throwIfNotFound: true)!;
        jump = controls.FindAction("Probe/Jump", throwIfNotFound: true)!;
        controls.Enable();
    }

    protected override void OnDestroy() => controls.Destroy();

    protected override void OnFrame()
    {
        var dt = Time.Delta;
        if (dt <= 0) return;
        var input = move.ReadValue<Vector2>();
        if (input.LengthSquared() > 1) input = Vector2.Normalize(input);
        var planar = ToWorld(input) * speed;

        if (mover.IsGrounded)
        {
            verticalSpeed = -1;
            if (jump.WasPressedThisFrame()) verticalSpeed = jumpSpeed;
        }
        else
        {
            verticalSpeed += Physics.Gravity.Y * dt;
        }

        if (planar.LengthSquared() > 1e-4f)
        {
            Shove(planar);
            var facing = Angles.LookRotation(planar);
            transform.Rotation = Angles.RotateTowards(transform.Rotation, facing, turnDegreesPerSecond * dt);
        }
        mover.Move((planar + Vector3.UnitY * verticalSpeed) * dt);
    }

    private Vector3 ToWorld(Vector2 input)
    {
        var forward = view?.Forward ?? Vector3.UnitZ;
        forward.Y = 0;
        forward = forward.LengthSquared() < 1e-6f ? Vector3.UnitZ : Vector3.Normalize(forward);
        var right = new Vector3(forward.Z, 0, -forward.X);
        return forward * input.Y + right * input.X;
    }

    /// <summary>Pushes a loose body just ahead along the way it walks.</summary>
    private void Shove(Vector3 planar)
    {
        var direction = Vector3.Normalize(planar);
        var origin = transform.Position + mover.center;
        var reach = mover.radius * 0.5f + 0.15f;
        if (!Physics.SphereCast(origin, mover.radius * 0.9f, direction, out var hit, reach, LayerMask.Everything,
                QueryTriggers.Ignore)) return;
        var body = hit.Rigidbody;
        if (body == null || body.isKinematic) return;
        body.WakeUp();
        body.AddForceAtPosition(direction * pushForce, hit.Point);
    }
}
