using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// Puts a figure on show through each of its clips in turn, a few seconds each: standing, walking, sprinting,
/// strafing, walking back, jumping, aiming, firing, reloading and working at a car door; or, for one that falls,
/// walking, falling limp, lying and getting up.
/// </summary>
public sealed class PersonRehearsal : Component
{
    public required Animator animator;

    /// <summary>The act it starts with, so that neighbours show different clips.</summary>
    public int first;

    public bool falls;
    public float actSeconds = 2.5f;

    private const float FallAfter = 0.6f;
    private const float LieFor = 4.5f;
    private const float FallCycle = 8;

    private static readonly Act[] acts =
    [
        Act.Idle, Act.Walk, Act.Sprint, Act.StrafeLeft, Act.StrafeRight, Act.WalkBack, Act.Jump, Act.Aim, Act.Fire,
        Act.Reload, Act.Door,
    ];

    private float time;
    private int act = -1;
    private float actTime;
    private float nextShot;
    private bool fallen;
    private Ragdoll? ragdoll;

    private enum Act
    {
        Idle,
        Walk,
        Sprint,
        StrafeLeft,
        StrafeRight,
        WalkBack,
        Jump,
        Aim,
        Fire,
        Reload,
        Door,
    }

    protected override void OnCreate() => ragdoll = GetComponent<Ragdoll>();

    protected override void OnFrame()
    {
        time += Time.Delta;
        if (falls)
        {
            Fall();
            return;
        }
        var now = (first + (int)(time / actSeconds)) % acts.Length;
        actTime = time % actSeconds;
        if (now != act)
        {
            act = now;
            Begin(acts[act]);
        }
        Continue(acts[act]);
    }

    private void Fall()
    {
        var t = time % FallCycle;
        if (!fallen && t >= FallAfter && t < FallAfter + LieFor && ragdoll != null)
        {
            fallen = true;
            ragdoll.GoFree(1, 0.2f);
            ragdoll.FadeMuscles(0, 0.75f, 0);
            // A shove backward, as from a hit to the chest.
            ragdoll.BodyOf(HumanBone.Chest)?.AddImpulse(new Vector3(0, 10, -45));
        }
        else if (fallen && t >= FallAfter + LieFor && ragdoll != null)
        {
            fallen = false;
            ragdoll.GetUp(0, 0.85f, 1.1f);
        }
        Move(fallen || t > FallAfter + LieFor ? Vector2.Zero : new Vector2(0, 1));
    }

    private void Begin(Act next)
    {
        var weapon = animator.GetLayerIndex(PersonAnimation.WeaponLayer);
        var armed = next is Act.Aim or Act.Fire or Act.Reload;
        animator.SetLayerWeight(weapon, armed ? 1 : 0);
        animator.SetBool(PersonAnimation.Reload, next == Act.Reload);
        animator.SetBool(PersonAnimation.Working, next == Act.Door);
        Move(next switch
        {
            Act.Walk => new Vector2(0, 1),
            Act.Sprint => new Vector2(0, 2),
            Act.StrafeLeft => new Vector2(-1, 0),
            Act.StrafeRight => new Vector2(1, 0),
            Act.WalkBack => new Vector2(0, -1),
            _ => Vector2.Zero,
        });
        nextShot = 0.3f;
    }

    private void Continue(Act current)
    {
        if (current == Act.Jump)
        {
            // Up at the start of the act and down again 0.6 s later, as the ground check would say.
            var airborne = actTime is > 0.2f and < 0.8f;
            animator.SetBool(PersonAnimation.Jump, actTime is > 0.2f and < 0.3f || (airborne && animator.GetBool(PersonAnimation.Jump)));
            animator.SetBool(PersonAnimation.Grounded, !airborne);
            if (!airborne) animator.SetBool(PersonAnimation.Jump, false);
        }
        if (current == Act.Fire && actTime >= nextShot)
        {
            animator.SetTrigger(PersonAnimation.Fire);
            nextShot += 0.55f;
        }
    }

    private void Move(Vector2 speed)
    {
        animator.SetFloat(PersonAnimation.SpeedX, speed.X);
        animator.SetFloat(PersonAnimation.SpeedZ, speed.Y);
    }
}
