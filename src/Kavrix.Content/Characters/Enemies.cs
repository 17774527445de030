using System.Numerics;
using _Project.Scripts.Enemy;
using Kavrix.CharacterIK;
using Kavrix.Engine;
using Kavrix.WeaponSystem;

namespace Kavrix.Content;

/// <summary>
/// Armed criminals: a person made a fighter on the criminals' side, a gun in the right hand that follows the
/// enemy's aim, and the shooter that looks at the first officer its sight finds and fires in short random gaps.
/// </summary>
public static class Enemies
{
    /// <summary>How far an enemy sees officers, in metres.</summary>
    public const float SightRadius = 30;

    /// <summary>Where the grip sits in the right hand, in the hand bone's frame.</summary>
    public static readonly Vector3 Grip = new(0, -0.075f, 0.02f);

    /// <summary>The hand's length runs along its -Y and its back faces +Z when the arm hangs at rest.</summary>
    public static readonly Quaternion GripTurn = Angles.LookRotation(-Vector3.UnitY, Vector3.UnitZ);

    public static Template Template(PersonLook look, GunKind kind) =>
        new($"{look.Name} with {kind}", root => Assemble(root, look, kind));

    /// <summary>
    /// The share of a gun's damage a thief's rounds deal: thieves fire cheap rounds from the hip, so that an officer
    /// who takes cover and aims wins a fight against two of them.
    /// </summary>
    public const float EnemyDamage = 0.35f;

    public static Template Thief(GunKind kind) => Template(PersonLooks.Thief, kind);

    /// <summary>Builds an armed enemy on an object; returns its shooter.</summary>
    public static AIEnemyBehaviour Assemble(SceneObject root, PersonLook look, GunKind kind)
    {
        var animator = PersonFigure.Assemble(root, look);
        var fighter = Fighters.Equip(root, animator, CombatAssets.Current.Criminals);
        var gun = InHand(animator, kind);
        // The enemy pulls and lets go within one call, so its gun fires once per pull whatever its kind.
        gun.FireTrigger.fireType = FireType.OneTime;
        var crosshair = gun.sceneObject.Add(new AIWeaponCrosshair());
        var lookIk = root.Add(new CharacterLookIK { animator = animator, RotateToLookPoint = true, Weight = 0 });
        var sight = Fighters.Sight(root, fighter.Team, SightRadius);
        root.Add(new AIWeaponManager { gun = gun, health = fighter.Health });
        var (min, max) = kind == GunKind.Smg ? (0.25f, 0.6f) : (0.8f, 1.6f);
        return root.Add(new AIEnemyBehaviour
        {
            gun = gun,
            enemyDetector = sight,
            lookIk = lookIk,
            crosshair = crosshair,
            minFireRate = min,
            maxFireRate = max,
        });
    }

    /// <summary>A gun put together in a person's right hand.</summary>
    public static Gun InHand(Animator animator, GunKind kind)
    {
        var hand = animator.GetBoneTransform(HumanBone.RightHand)!;
        var holder = new SceneObject(kind.ToString(), hand);
        holder.Transform.LocalPosition = Grip;
        holder.Transform.LocalRotation = GripTurn;
        return Guns.Assemble(holder, kind, EnemyDamage);
    }
}
