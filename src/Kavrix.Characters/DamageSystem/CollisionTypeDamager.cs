using Kavrix.Engine;

namespace Kavrix.DamageSystem;

/// <summary>Hurts what its body crashes into, by the strength of the impact.</summary>
public sealed class CollisionTypeDamager : Damager
{
    /// <summary>The impact's impulse is divided by one more than this.</summary>
    public float damageSoftening;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.ContactCount == 0) return;
        var damageable = collision.Collider.sceneObject.GetComponent<IDamageable>();
        if (damageable == null) return;
        var contact = collision.GetContact(0);
        var value = collision.Impulse.Length() / MathF.Max(damageSoftening + 1, 1);
        Damage(damageable, new Damage(contact.Point, contact.Normal, value));
    }
}
