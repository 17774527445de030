using System.Numerics;
using Kavrix.DamageSystem;
using Kavrix.Engine;

namespace Kavrix.WeaponSystem;

/// <summary>
/// The projectile of a round. Fired, it tests a ray as long as the shot's force; on a miss it flies and hurts what it
/// touches. Damage grows with the impulse and follows a curve over the distance travelled.
/// </summary>
public class BulletCore : Damager, IBulletCore
{
    private const int MaxRayHits = 16;

    private static readonly RaycastHit[] rayHits = new RaycastHit[MaxRayHits];

    public float damageMultiplier = 1;
    public LayerMask damageLayer = LayerMask.Everything;

    /// <summary>A factor over the distance from where the core was fired.</summary>
    public Curve damageFactorCurve = Curve.Linear(0, 1, 1, 1);

    public Vector3 fireStartPoint;

    /// <summary>Whoever fired the round; nothing under it is hit, since the gun is held inside its own hit zones.</summary>
    public Transform? shooter;

    private Rigidbody? body;

    public void Fire(float force)
    {
        fireStartPoint = transform.Position;
        var forward = transform.Forward;
        if (FirstForeignHit(fireStartPoint, forward, force) is { } hit)
        {
            Hit(hit.Collider, hit.Point, hit.Normal, forward * force);
            return;
        }
        body?.AddImpulse(forward * force);
    }

    public virtual void OnHit(Collision collision)
    {
        if (collision.ContactCount == 0 || IsShooters(collision.Collider.transform)) return;
        var contact = collision.GetContact(0);
        Hit(collision.Collider, contact.Point, contact.Normal, collision.Impulse);
    }

    public void Hit(Collider collider, Vector3 point, Vector3 normal, Vector3 impulse)
    {
        var damageable = collider.sceneObject.GetComponent<IDamageable>();
        if (damageable != null)
        {
            var value = CalculateDamage(Vector3.Distance(fireStartPoint, point), impulse.Length());
            Damage(damageable, new Damage(point, normal, value));
        }
        sceneObject.SetActive(false);
    }

    public virtual float CalculateDamage(float distance, float impulse) =>
        damageMultiplier * damageFactorCurve.Evaluate(distance) * impulse;

    protected override void OnCreate() => body = GetComponent<Rigidbody>();

    protected override void OnCollisionEnter(Collision collision) => OnHit(collision);

    // The round's own colliders sit on the ray's start, and the shooter's round the gun: neither is what it hits.
    private RaycastHit? FirstForeignHit(Vector3 origin, Vector3 direction, float length)
    {
        var count = Physics.RaycastAll(origin, direction, rayHits, length, damageLayer, QueryTriggers.Ignore);
        var round = transform.Root;
        for (var i = 0; i < count; i++)
            if (!rayHits[i].transform.IsChildOf(round) && !IsShooters(rayHits[i].transform)) return rayHits[i];
        return null;
    }

    private bool IsShooters(Transform hit) => shooter != null && hit.IsChildOf(shooter);
}
