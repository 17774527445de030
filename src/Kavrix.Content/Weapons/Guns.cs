using System.Numerics;
using Kavrix.Engine;
using Kavrix.WeaponSystem;

namespace Kavrix.Content;

/// <summary>
/// The guns as the game holds them: the full gun with its parts wired (magazine, pusher, barrel, trigger, automatic
/// reloader, the link to its holder's animation, shot and reload sounds and the muzzle flash), and a preview that
/// is the model alone. Both go into the catalogue; a person's builder may also assemble one straight into a hand.
/// </summary>
public static class Guns
{
    /// <summary>Particles let out by each shot's flash.</summary>
    public const int FlashParticles = 7;

    public static string Key(GunKind kind) => $"weapons/{Name(kind)}";

    public static string PreviewKey(GunKind kind) => $"weapons/{Name(kind)}/preview";

    public static string Name(GunKind kind) => kind == GunKind.Pistol ? "pistol" : "smg";

    public static void Register()
    {
        foreach (var kind in Enum.GetValues<GunKind>())
        {
            Catalogue.Register(Key(kind), () => Template(kind));
            Catalogue.Register(PreviewKey(kind), () => Preview(kind));
        }
    }

    public static WeaponData Entry(GunKind kind) => new()
    {
        name = Name(kind),
        Template = new ContentReference<Template>(Key(kind)),
        PreviewTemplate = new ContentReference<Template>(PreviewKey(kind)),
    };

    public static Template Template(GunKind kind) => new(kind.ToString(), root => Assemble(root, kind));

    public static Template Preview(GunKind kind) => new($"{kind} preview", root => Model(root, kind));

    /// <summary>Builds a working gun on an object, its grip at the object's origin; returns the gun.</summary>
    public static Gun Assemble(SceneObject root, GunKind kind, float damageScale = 1)
    {
        var stats = GunStats.Of(kind);
        if (damageScale != 1) stats = stats with { DamageMultiplier = stats.DamageMultiplier * damageScale };
        Model(root, kind);
        var point = root.Child("Barrel Point");
        point.Transform.LocalPosition = GunMeshes.MuzzleOf(kind);
        var magazine = root.Add(new GunMagazine
        {
            bullet = Rounds.For(kind, stats),
            BulletCount = stats.Capacity,
            BulletCapacity = stats.Capacity,
            ReloadDuration = stats.ReloadSeconds,
        });
        var barrel = root.Add(new GunBarrel { barrelPoint = point.Transform, fireForce = stats.Force });
        var pusher = root.Add(new GunBulletPusher { barrel = barrel, magazine = magazine, pushDuration = stats.PushSeconds });
        var trigger = root.Add(new GunFireTrigger { gunBarrel = barrel, fireType = stats.Fire });
        var gun = root.Add(new Gun { barrel = barrel, magazine = magazine, fireTrigger = trigger, bulletPusher = pusher });
        root.Add(new GunAutoReloader { gun = gun });
        root.Add(new GunAnimator { gun = gun, weaponLayerName = PersonAnimation.WeaponLayer });
        root.Add(new GunFireAudio { source = Sound(point, SoundRecipes.Shot(), stats.ShotPitch), barrel = barrel });
        root.Add(new GunReloadAudio { source = Sound(root, SoundRecipes.Reload(), 1), magazine = magazine });
        var flash = Flash(point);
        barrel.OnBulletFire += _ => flash.Emit(FlashParticles);
        return gun;
    }

    private static void Model(SceneObject root, GunKind kind) =>
        root.With(GunMeshes.Of(kind), new Material { name = Name(kind), highlight = 0.35f });

    private static AudioSource Sound(SceneObject at, AudioClip clip, float pitch) => at.Add(new AudioSource
    {
        clip = clip,
        pitch = pitch,
        volume = 0.6f,
        spatialBlend = 1,
        minDistance = 3,
        maxDistance = 120,
        output = GameAudio.Current.EffectsGroup,
    });

    /// <summary>A short bright burst forward out of the muzzle.</summary>
    private static ParticleSystem Flash(SceneObject muzzle)
    {
        var flash = muzzle.Child("Muzzle flash").Turned(0, 90);
        return flash.Add(new ParticleSystem
        {
            playOnEnable = false,
            looping = false,
            emissionRate = 0,
            maxParticles = FlashParticles * 3,
            startLifetime = 0.06f,
            startSpeed = 2.5f,
            speedVariation = 0.6f,
            startSize = 0.09f,
            endSizeScale = 0.4f,
            startColor = Color.Hex("#FFF2B0"),
            endColor = Color.Hex("#FF9A2E").WithAlpha(0),
            coneAngle = 14,
            radius = 0.01f,
            castShadows = false,
            material = new Material(ShaderKind.Unlit) { name = "Muzzle flash" },
        });
    }
}
