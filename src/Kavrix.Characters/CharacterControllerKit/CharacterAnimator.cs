using Kavrix.Engine;

namespace Kavrix.CharacterControllerKit;

/// <summary>
/// Drives the character's animation controller from its movement: smoothed sideways and forward speeds, the
/// play rate of the moves, and the ground, jump and fall flags. It passes the clips' footstep and landing events on.
/// </summary>
public sealed class CharacterAnimator : Component, IAnimationEventReceiver
{
    public const string FootstepEvent = "OnFootstep";
    public const string LandEvent = "OnLand";

    /// <summary>How quickly the animated speeds follow the real ones, per second.</summary>
    private const float SpeedSmoothing = 10;

    /// <summary>Below this share of the greatest speed the moves play at their own rate.</summary>
    private const float SlowestMotionShare = 0.1f;

    public required Animator animator;
    public required CharacterMovement movement;
    public required CharacterRigidbody rigidbody;
    public CharacterJumpMovement? jumpMovement;

    public float speedX;
    public float speedZ;

    private int hashSpeedX;
    private int hashSpeedZ;
    private int hashGrounded;
    private int hashJump;
    private int hashFreeFall;
    private int hashMotionSpeed;

    public event Action<AnimationEventInfo>? onFootstep;
    public event Action<AnimationEventInfo>? onLand;

    public void OnFootstep(AnimationEventInfo info) => onFootstep?.Invoke(info);

    public void OnLand(AnimationEventInfo info) => onLand?.Invoke(info);

    /// <summary>The moves' play rate: the share of the greatest speed, or 1 when nearly at rest.</summary>
    public float CalculateMotionSpeed()
    {
        var max = movement.GetMaxSpeed();
        var share = max > 0 ? movement.Speed / max : 0;
        return share > SlowestMotionShare ? share : 1;
    }

    void IAnimationEventReceiver.OnAnimationEvent(AnimationEventInfo info)
    {
        if (info.FunctionName == FootstepEvent) OnFootstep(info);
        else if (info.FunctionName == LandEvent) OnLand(info);
    }

    protected override void OnCreate()
    {
        hashSpeedX = Animator.StringToHash("Speed X");
        hashSpeedZ = Animator.StringToHash("Speed Z");
        hashGrounded = Animator.StringToHash("Grounded");
        hashJump = Animator.StringToHash("Jump");
        hashFreeFall = Animator.StringToHash("FreeFall");
        hashMotionSpeed = Animator.StringToHash("MotionSpeed");
    }

    protected override void OnEnable()
    {
        rigidbody.OnGroundEnter += GroundEnter;
        rigidbody.OnGroundExit += GroundExit;
        rigidbody.OnFreeFall += FreeFall;
        if (jumpMovement != null) jumpMovement.OnJump += Jumped;
    }

    protected override void OnDisable()
    {
        rigidbody.OnGroundEnter -= GroundEnter;
        rigidbody.OnGroundExit -= GroundExit;
        rigidbody.OnFreeFall -= FreeFall;
        if (jumpMovement != null) jumpMovement.OnJump -= Jumped;
    }

    protected override void OnFrame()
    {
        var t = Math.Clamp(SpeedSmoothing * Time.Delta, 0, 1);
        speedX += (movement.SpeedX - speedX) * t;
        speedZ += (movement.SpeedZ - speedZ) * t;
        animator.SetFloat(hashSpeedX, speedX);
        animator.SetFloat(hashSpeedZ, speedZ);
        animator.SetFloat(hashMotionSpeed, CalculateMotionSpeed());
    }

    private void GroundEnter()
    {
        animator.SetBool(hashGrounded, true);
        animator.SetBool(hashJump, false);
        animator.SetBool(hashFreeFall, false);
    }

    private void GroundExit() => animator.SetBool(hashGrounded, false);

    private void Jumped() => animator.SetBool(hashJump, true);

    private void FreeFall() => animator.SetBool(hashFreeFall, true);
}
