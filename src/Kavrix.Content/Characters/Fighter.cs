/*
 * Bundles the parts of an equipped person, and finds a hit zone by bone and the side through the
 * body.
 */
using _Project.Scripts.Characters;
using Kavrix.Engine;
using Kavrix.HealthSystem;
using Kavrix.TeamSystem;

namespace Kavrix.Content;

/// <summary>A person made ready to fight: what the builder gave them.</summary>
public sealed record Fighter(
    SceneObject Root,
    Animator Animator,
    Health Health,
    Ragdoll Ragdoll,
    SceneObject Body,
    IReadOnlyList<DamageableCharacterCollider> HitZones)
{
    /// <summary>
    /// Matches the zone parented directly to the bone; a bone without one makes First throw.
    /// </summary>
    public DamageableCharacterCollider Zone(HumanBone bone) =>
        HitZones.First(z => z.transform.Parent == Animator.GetBoneTransform(bone));

    public Team Team => Body.GetComponent<TeamMember>()!.team;
}
