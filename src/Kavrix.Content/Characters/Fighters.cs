using System.Numerics;
using _Project.Scripts.Characters;
using Kavrix.DetectorSystem;
using Kavrix.Engine;
using Kavrix.HealthSystem;
using Kavrix.TeamSystem;

namespace Kavrix.Content;

/// <summary>
/// Makes a built person a fighter: a health, a solid hit zone on each limb that takes a share of every hit (the
/// head far more), the ragdoll that lets the dead fall and the revived get up, and one tagged body on a side that
/// the other side's sight looks for. The body is switched off while the person is dead, so nobody aims at the dead.
/// </summary>
public static class Fighters
{
    public const float HeadMultiplier = 2.5f;
    public const float TorsoMultiplier = 1;
    public const float LimbMultiplier = 0.6f;

    /// <summary>How far past the elbow a forearm's zone reaches: short of the hand, so that a gun held there fires clear of it.</summary>
    public const float ForearmReach = 1.1f;

    /// <summary>The radius of the body that the sight detects.</summary>
    public const float BodyRadius = 0.35f;

    public static Fighter Equip(SceneObject root, Animator animator, Team team, float health = 100)
    {
        var assets = CombatAssets.Current;
        var life = root.Add(new Health { MaxValue = health, Value = health });
        var ragdoll = root.GetComponent<Ragdoll>() ?? root.Add(new Ragdoll { animator = animator });
        root.Add(new RagdollManager { health = life, ragdoll = ragdoll });

        var zones = new List<DamageableCharacterCollider>();
        foreach (var limb in ragdoll.limbs) zones.Add(HitZone(animator, limb, life, assets));

        var height = animator.GetBoneTransform(HumanBone.Head)!.Position.Y - root.Transform.Position.Y + 0.15f;
        var body = root.Child("Body");
        body.Add(new CapsuleCollider
        {
            isTrigger = true,
            radius = BodyRadius,
            height = height,
            center = new Vector3(0, height * 0.5f, 0),
        });
        body.Add(new DetectableCollider { Type = assets.BodyOf(team) });
        body.Add(new TeamMember { team = team });
        life.OnHealthZero += () => body.SetActive(false);
        life.OnRevive += () => body.SetActive(true);
        return new Fighter(root, animator, life, ragdoll, body, zones);
    }

    /// <summary>A sight that sees the bodies of a side's opponents within a radius, through walls.</summary>
    public static TypeDetector Sight(SceneObject root, Team team, float radius)
    {
        var assets = CombatAssets.Current;
        var sight = root.Child("Sight");
        sight.Add(new SphereCollider { isTrigger = true, radius = radius });
        var types = new List<DetectableType>();
        foreach (var opponent in team.OpponentTeams) types.Add(assets.BodyOf(opponent));
        return sight.Add(new TypeDetector { detectableTypes = [.. types] });
    }

    public static float MultiplierOf(HumanBone bone) => bone switch
    {
        HumanBone.Head => HeadMultiplier,
        HumanBone.Hips or HumanBone.Spine or HumanBone.Chest => TorsoMultiplier,
        _ => LimbMultiplier,
    };

    /// <summary>A capsule over one limb, laid out as the ragdoll's own body for it while the figure stands at rest.</summary>
    private static DamageableCharacterCollider HitZone(Animator animator, RagdollLimb limb, Health health,
        CombatAssets assets)
    {
        var bone = animator.GetBoneTransform(limb.Bone)!;
        var from = animator.GetBoneTransform(limb.From)!.Position;
        var to = animator.GetBoneTransform(limb.To)!.Position;
        var reach = limb.Bone is HumanBone.LeftLowerArm or HumanBone.RightLowerArm ? ForearmReach : limb.Reach;
        var span = (to - from) * reach;
        var length = span.Length();
        var zone = new SceneObject($"{limb.Bone} hit zone", bone);
        zone.Transform.Position = from + span * 0.5f;
        zone.Transform.Rotation = FromTo(Vector3.UnitY, span / length);
        zone.Add(new CapsuleCollider { radius = limb.Radius, height = length + limb.Radius });
        return zone.Add(new DamageableCharacterCollider
        {
            characterHealth = health,
            damageMultiplier = MultiplierOf(limb.Bone),
            Type = assets.Character,
            SurfaceType = assets.Flesh,
        });
    }

    private static Quaternion FromTo(Vector3 a, Vector3 b)
    {
        var axis = Vector3.Cross(a, b);
        var dot = Vector3.Dot(a, b);
        if (axis.LengthSquared() < 1e-10f) return dot > 0 ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        return Quaternion.Normalize(new Quaternion(axis, 1 + dot));
    }
}
