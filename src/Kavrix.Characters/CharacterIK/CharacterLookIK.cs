using System.Collections;
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.CharacterIK;

/// <summary>
/// Turns the character's head and upper body toward a look point in the animation's IK pass, and, when asked,
/// turns the whole character to face the point once it lies too far to one side.
/// </summary>
public sealed class CharacterLookIK : Component
{
    public float Weight = 1;
    public float BodyWeight = 0.5f;
    public float HeadWeight = 1;

    public bool RotateToLookPoint;

    /// <summary>Degrees to one side beyond which the character turns to face the point.</summary>
    public float RotateAngleThreshold = 60;

    /// <summary>Degrees a second of that turn.</summary>
    public float RotateSpeed = 120;

    public Transform? LookPoint;
    public Vector3 LookPointOffset;
    public Animator? animator;

    public Vector3 GetLookPoint() => (LookPoint?.Position ?? Vector3.Zero) + LookPointOffset;

    protected override void OnCreate() => animator ??= GetComponent<Animator>();

    protected override void OnEnable() => StartRoutine(CheckAngle());

    protected override void OnIK(int layer)
    {
        if (animator == null) return;
        animator.SetLookAtPosition(GetLookPoint());
        animator.SetLookAtWeight(Weight, BodyWeight, HeadWeight);
    }

    private IEnumerator CheckAngle()
    {
        while (true)
        {
            if (RotateToLookPoint)
            {
                var direction = GetLookPoint() - transform.Position;
                var angle = Angles.SignedBetween(transform.Forward, direction, Vector3.UnitY);
                if (MathF.Abs(angle) > RotateAngleThreshold)
                {
                    yield return Turn(new Vector3(direction.X, 0, direction.Z), angle);
                    yield return null;
                }
            }
            yield return null;
        }
    }

    private IEnumerator Turn(Vector3 direction, float angle)
    {
        var duration = MathF.Abs(angle) / RotateSpeed;
        var timer = 0f;
        while (timer < duration)
        {
            timer += Time.Delta;
            var target = Angles.LookRotation(direction, transform.Up);
            var t = Math.Clamp(timer / duration, 0, 1);
            transform.Rotation = Quaternion.Normalize(Quaternion.Lerp(transform.Rotation, target, t));
            yield return null;
        }
    }
}
