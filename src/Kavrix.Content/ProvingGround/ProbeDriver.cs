using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// Steers the proving ground's capsule on its character mover: forward and back along its facing, left and right
/// turn it. It shoves loose bodies it walks into.
/// </summary>
public sealed class ProbeDriver : Component
{
    public required CharacterMover mover;

    public float speed = 6;
    public float jumpSpeed = 5.5f;
    public float turnDegreesPerSecond = 120;

    /// <summary>The speed over the ground in the last frame, in metres a second.</summary>
    public float GroundSpeed { get; private set; }

    /// <summary>Layers the shove looks at; the capsule's own layer stays out.</summary>
    public LayerMask pushLayers = LayerMask.Everything;

    /// <summary>How hard it leans on a body in its way, in newtons.</summary>
    public float pushForce = 900;

    private InputActionAsset controls = null!;
    private InputAction move = null!;
    private InputAction jump = null!;
    private InputAction drive = null!;
    private float verticalSpeed;

    protected override void OnCreate()
    {
        controls = InputActionAsset.FromJson(ProbeControls.Json);
        move = controls.FindAction("Probe/Move", throwIfNotFound: true)!;
        jump = controls.FindAction("Probe/Jump", throwIfNotFound: true)!;
        drive = controls.FindAction("Probe/Drive", throwIfNotFound: true)!;
        controls.Enable();
    }

    protected override void OnDestroy() => controls.Destroy();

    protected override void OnFrame()
    {
        var dt = Time.Delta;
        if (dt <= 0) return;
        var input = move.ReadValue<Vector2>();
        if (MathF.Abs(input.X) > 0.01f) transform.Rotate(Vector3.UnitY, input.X * turnDegreesPerSecond * dt);
        var forward = transform.Forward;
        forward.Y = 0;
        var ahead = Math.Clamp(input.Y + drive.ReadValue<float>(), -1, 1);
        var planar = Vector3.Normalize(forward) * (ahead * speed);

        if (mover.IsGrounded)
        {
            verticalSpeed = -1;
            if (jump.WasPressedThisFrame()) verticalSpeed = jumpSpeed;
        }
        else
        {
            verticalSpeed += Physics.Gravity.Y * dt;
        }

        if (planar.LengthSquared() > 1e-4f) Shove(planar);
        mover.Move((planar + Vector3.UnitY * verticalSpeed) * dt);
        var velocity = mover.Velocity;
        GroundSpeed = new Vector2(velocity.X, velocity.Z).Length();
    }

    /// <summary>Pushes a loose body just ahead along the way it walks.</summary>
    private void Shove(Vector3 planar)
    {
        var direction = Vector3.Normalize(planar);
        var origin = transform.Position + mover.center;
        var reach = mover.radius * 0.5f + 0.15f;
        if (!Physics.SphereCast(origin, mover.radius * 0.9f, direction, out var hit, reach, pushLayers,
                QueryTriggers.Ignore)) return;
        var body = hit.Rigidbody;
        if (body == null || body.isKinematic) return;
        body.WakeUp();
        body.AddForceAtPosition(direction * pushForce, hit.Point);
    }
}
