using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.WeaponSystem;

/// <summary>The casing of a round, thrown aside by the shot.</summary>
public sealed class BulletShell : Component
{
    /// <summary>In the shell's own frame.</summary>
    public Vector3 throwDirection = new(1, 1, 0);

    public float throwForce = 2;

    private Rigidbody? body;

    public void ThrowCase() => body?.AddImpulse(transform.TransformDirection(throwDirection) * throwForce);

    protected override void OnCreate() => body = GetComponent<Rigidbody>();
}
