using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// Turns a car's impacts into body damage from 0 (as new) to 1 (wrecked): an impact's change of speed, its
/// impulse over the car's mass, counts beyond a threshold, so that kerbs and light touches do nothing.
/// </summary>
public sealed class DamageHandler : Component
{
    /// <summary>Metres a second of speed change an impact must pass before it does any harm.</summary>
    public float threshold = 3;

    /// <summary>Damage per metre a second of speed change beyond the threshold.</summary>
    public float damagePerMetrePerSecond = 0.025f;

    /// <summary>The body whose mass the impacts are weighed against; by default the one on this object.</summary>
    public Rigidbody? body;

    private float damage;

    /// <summary>Damage from 0 to 1; the repair rules may set it.</summary>
    public float Damage
    {
        get => damage;
        set => damage = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    /// <summary>Raised with the damage an impact did, after <see cref="Damage"/> has taken it.</summary>
    public event Action<float>? Damaged;

    /// <summary>The speed change of the last impact taken, in metres a second.</summary>
    public float LastImpactSpeed { get; private set; }

    protected override void OnValidate() => body ??= sceneObject.GetComponent<Rigidbody>();

    /// <summary>Weighs one impact; the controller hands it every collision before the rules hear of it.</summary>
    public void Take(Collision collision)
    {
        if (body == null) return;
        var mass = MathF.Max(body.mass, PhysicsWorld.MinimumMass);
        // The solver may stop a fast body over several steps, so the first contact's impulse can carry only part
        // of the blow: the speed at which the two meet along the contact's normal counts as well.
        var closing = collision.ContactCount > 0
            ? MathF.Abs(Vector3.Dot(collision.RelativeVelocity, collision.GetContact(0).Normal))
            : collision.RelativeVelocity.Length();
        LastImpactSpeed = MathF.Max(collision.Impulse.Length() / mass, closing);
        var harm = (LastImpactSpeed - threshold) * damagePerMetrePerSecond;
        if (harm <= 0 || Damage >= 1) return;
        var before = Damage;
        Damage = before + harm;
        Damaged?.Invoke(Damage - before);
    }
}
