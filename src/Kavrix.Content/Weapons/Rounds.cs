using System.Numerics;
using Kavrix.Engine;
using Kavrix.WeaponSystem;

namespace Kavrix.Content;

/// <summary>
/// A gun's round: a core that tests a ray as long as the shot's force and hurts what it strikes, and a casing
/// thrown out of the ejection port. The round removes itself a few seconds after the shot, casing and all.
/// </summary>
public static class Rounds
{
    /// <summary>How long a fired round, and so its casing on the ground, stays.</summary>
    public const float Lifetime = 5;

    /// <summary>Mass of a core that flies after missing its ray: a force of 60 sends it at 200 m/s.</summary>
    public const float CoreMass = 0.3f;

    public const float CasingMass = 0.012f;

    /// <summary>Impulse of the throw: about 2.5 m/s for a casing, out to the right and up.</summary>
    public const float CasingThrow = 0.03f;

    public static readonly Vector3 CasingDirection = Vector3.Normalize(new Vector3(1, 0.9f, -0.25f));

    public static Template For(GunKind kind, GunStats stats) => new($"{kind} round", root =>
    {
        var assets = CombatAssets.Current;
        var coreObject = root.Child("Core");
        coreObject.Add(new SphereCollider { radius = 0.006f });
        coreObject.Add(new Rigidbody { mass = CoreMass, useGravity = false, continuousCollision = true });
        var core = coreObject.Add(new BulletCore
        {
            damageMultiplier = stats.DamageMultiplier,
            damageFactorCurve = Curve.Linear(0, 1, stats.Force, 0.5f),
            // The officer's walking capsule is not his body: a round passes it and strikes his limbs.
            damageLayer = new LayerMask(~(1 << PlayerCharacter.Layer)),
            surfaceParticles = assets.Marks,
            damageableTypes = assets.RoundTargets,
        });

        var casing = root.Child("Casing");
        casing.Transform.LocalPosition = GunMeshes.PortOf(kind) - GunMeshes.MuzzleOf(kind);
        casing.Transform.LocalRotation = Angles.FromEuler(0, 90, 90);
        casing.With(GunMeshes.Casing(), Materials.Brass, castShadows: false);
        casing.Add(new CapsuleCollider { radius = 0.005f, height = 0.02f, material = Materials.CasingBounce });
        casing.Add(new Rigidbody { mass = CasingMass, continuousCollision = true, angularDamping = 0.5f });
        var shell = casing.Add(new BulletShell
        {
            throwDirection = Vector3.Transform(CasingDirection, Quaternion.Inverse(casing.Transform.LocalRotation)),
            throwForce = CasingThrow,
        });

        root.Add(new Bullet { bulletCores = [core], bulletShells = [shell], autoDestroy = true, duration = Lifetime });
    });

    private static class Materials
    {
        public static readonly Material Brass = new() { name = "Brass", highlight = 0.5f };
        public static readonly PhysicsMaterial CasingBounce = new() { friction = 0.6f, bounciness = 0.3f };
    }
}
