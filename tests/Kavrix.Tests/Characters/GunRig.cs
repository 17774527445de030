/*
 * Assembles a working gun in code and gives tests short ways to shoot it, let time pass and read
 * its state. The constructor builds the parts inside a Template, instantiates it, then takes the
 * parts from the finished Gun and starts recording fired bullets. BuildOn does the wiring by
 * itself, for callers that have their own object to put a gun on. Time moves through
 * EngineFixture, which a test starts before it makes a rig.
 */
using Kavrix.Engine;
using Kavrix.WeaponSystem;

namespace Kavrix.Tests.Characters;

/// <summary>A gun built from its parts as a scene would, pointing along +Z from the origin.</summary>
internal sealed class GunRig
{
    /// <summary>Steps short enough to see a push of 0.02 s land.</summary>
    public const float Step = 0.01f;

    public readonly SceneObject root;
    /// <summary>
    /// Bullets in the order they were fired, filled by the barrel's event.
    /// </summary>
    public readonly List<Bullet> fired = [];
    public readonly GunMagazine magazine;
    public readonly GunBarrel barrel;
    public readonly GunBulletPusher pusher;
    public readonly GunFireTrigger trigger;
    /// <summary>
    /// Set by the template's builder while Instantiate runs, so it is null until then; the
    /// constructor reads it only afterwards.
    /// </summary>
    private Gun? built;

    public Gun gun => built!;

    public GunRig(int rounds = 10, int capacity = 10, FireType fire = FireType.OneTime,
        PushType push = PushType.Automatic, bool autoReload = false, bool pushOnAwake = true, Template? round = null,
        float force = 0.1f)
    {
        root = new Template("Gun", r =>
        {
            built = BuildOn(r, rounds, capacity, fire, push, pushOnAwake, round, force);
            if (autoReload) r.Add(new GunAutoReloader { gun = built });
        }).Instantiate();
        (magazine, barrel, pusher, trigger) = (gun.Magazine, gun.Barrel, gun.BulletPusher, gun.FireTrigger);
        barrel.OnBulletFire += fired.Add;
    }

    /// <summary>Adds the parts of a gun to an object being built and wires them.</summary>
    public static Gun BuildOn(SceneObject r, int rounds = 10, int capacity = 10, FireType fire = FireType.OneTime,
        PushType push = PushType.Automatic, bool pushOnAwake = true, Template? round = null, float force = 0.1f)
    {
        var point = new SceneObject("Barrel Point", r.Transform);
        var magazine = r.Add(new GunMagazine { bullet = round ?? Round(), BulletCount = rounds, BulletCapacity = capacity });
        var barrel = r.Add(new GunBarrel { barrelPoint = point.Transform, fireForce = force });
        var pusher = r.Add(new GunBulletPusher
        {
            barrel = barrel,
            magazine = magazine,
            pushType = push,
            pushOnAwake = pushOnAwake,
        });
        var trigger = r.Add(new GunFireTrigger { gunBarrel = barrel, fireType = fire });
        return r.Add(new Gun { barrel = barrel, magazine = magazine, fireTrigger = trigger, bulletPusher = pusher });
    }

    /// <summary>Rounds in the magazine, then "+1" for a chambered one or "+0".</summary>
    public string State => $"{magazine.BulletCount}+{(barrel.HasBullet() ? 1 : 0)}";

    /// <summary>
    /// The callback runs once the Bullet is on the object, so it can add children and hand them to
    /// that bullet.
    /// </summary>
    public static Template Round(Action<SceneObject, Bullet>? build = null) => new("Round", r =>
    {
        var bullet = r.Add(new Bullet());
        build?.Invoke(r, bullet);
    });

    /// <summary>
    /// Rounds to whole steps, so 0.03 s becomes three frames of 0.01 s. A bare cast could lose a
    /// frame when the division lands just under a whole number.
    /// </summary>
    public static void Wait(float seconds) => Kavrix.Tests.Engine.EngineFixture.Frames((int)MathF.Round(seconds / Step), Step);

    /// <summary>
    /// Pulls and releases with no frame in between, so a trigger that fires while held sees no held
    /// frame.
    /// </summary>
    public void Shoot()
    {
        trigger.Pull();
        trigger.Release();
    }
}
