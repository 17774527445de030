using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.DamageSystem;

/// <summary>
/// Deals hits: every hit shows the particle of the struck surface, and hurts only a damageable of a listed type.
/// </summary>
public class Damager : Component, IDamager
{
    /// <summary>How far off the surface a hit particle is placed, so that it does not sink into it.</summary>
    public const float ParticleOffset = 0.01f;

    public SurfaceParticleSettings? surfaceParticles;
    public DamageableType[] damageableTypes = [];

    public virtual void Damage(IDamageable damageable, Damage damage)
    {
        if (surfaceParticles != null && surfaceParticles.TryGetParticle(damageable.SurfaceType, out var particle))
        {
            var rotation = Angles.LookRotation(damage.Normal);
            var position = damage.Point + Vector3.Transform(new Vector3(0, 0, ParticleOffset), rotation);
            var copy = particle!.Instantiate(position, rotation);
            copy.GetComponentInChildren<ParticleSystem>()?.Play();
        }
        if (Hurts(damageable.Type)) damageable.TakeDamage(this, damage);
    }

    private bool Hurts(DamageableType? type)
    {
        if (type == null) return false;
        foreach (var candidate in damageableTypes)
            if (ReferenceEquals(candidate, type)) return true;
        return false;
    }
}
