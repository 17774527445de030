/*
 * Pins down the life of a round: pushed from magazine to barrel, fired by the trigger, and dealing
 * damage by ray or by flight. Most tests build a GunRig, step time past the 0.02 s push or the
 * one-second reload, and compare its State, where "9+1" means nine in the magazine and one
 * chambered. LogCapture is added where the warnings are part of the behaviour or where no error
 * may appear. The damage tests share Target and CoreRound, and the last two cover the gun's
 * animation and the crosshair.
 */
using System.Numerics;
using _Project.Scripts.Characters;
using Kavrix.DamageSystem;
using Kavrix.Engine;
using Kavrix.HealthSystem;
using Kavrix.Tests.Core;
using Kavrix.Tests.Engine;
using Kavrix.WeaponSystem;

namespace Kavrix.Tests.Characters;

public class GunTests
{
    [Fact]
    public void A_new_gun_chambers_its_first_round_a_push_after_waking()
    {
        EngineFixture.Start();
        var rig = new GunRig();
        // No frame has run yet, so the push is still under way and the full count sits in the
        // magazine. Three steps of 0.01 s carry it past the 0.02 s push.
        Assert.Equal("10+0", rig.State);
        GunRig.Wait(0.03f);
        Assert.Equal("9+1", rig.State);
        // The chambered round waits switched off, as a child of the barrel point.
        Assert.False(rig.barrel.GetBullet()!.sceneObject.ActiveSelf);
        Assert.Same(rig.barrel.GetBullet()!.transform.Parent, rig.root.Transform.Find("Barrel Point"));
    }

    [Fact]
    public void The_last_shot_sets_off_a_full_reload_and_a_fresh_round()
    {
        EngineFixture.Start();
        using var log = new LogCapture();
        // With a single round, the first push leaves "0+1", so the next shot empties the whole
        // gun.
        var rig = new GunRig(rounds: 1, autoReload: true);
        GunRig.Wait(0.03f);
        Assert.Equal("0+1", rig.State);

        rig.Shoot();
        Assert.Single(rig.fired);
        // The warning is expected: after the shot the pusher asks an empty magazine for a round,
        // and the reload is already running by the time the shot returns.
        Assert.Contains("There is no bullet in the magazine", log.Warnings);
        Assert.True(rig.magazine.IsReloading());
        // Stops just past the one-second reload, before the new push has landed, to catch the full
        // magazine with an empty barrel. The next wait covers that push.
        GunRig.Wait(1.01f);
        Assert.Equal("10+0", rig.State);
        GunRig.Wait(0.03f);
        Assert.Equal("9+1", rig.State);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_reload_discards_the_chambered_round_and_a_cancel_gives_the_count_back_and_rechambers()
    {
        EngineFixture.Start();
        var rig = new GunRig(rounds: 5);
        GunRig.Wait(0.03f);
        var chambered = rig.barrel.GetBullet()!;
        rig.magazine.ReloadAll();
        // One frame lets the destruction of the chambered round take effect.
        EngineFixture.Frames(1, GunRig.Step);
        Assert.True(chambered.IsDestroyed);
        Assert.Equal("0+0", rig.State);

        // Leaving aim mid-reload switches the gun off; switched on again it must be able to fire.
        rig.gun.SetActive(false);
        // Five rounds less the discarded chambered one make four, and the cancel gives back just
        // those four.
        Assert.Equal("4+0", rig.State);
        rig.gun.SetActive(true);
        GunRig.Wait(0.03f);
        Assert.Equal("3+1", rig.State);
        rig.Shoot();
        Assert.Single(rig.fired);

        rig.magazine.ReloadAll();
        // One wait spans the one-second reload and the push after it, so the full ten already read
        // as "9+1".
        GunRig.Wait(1.05f);
        Assert.Equal("9+1", rig.State);
    }

    [Fact]
    public void A_reload_asked_of_a_gun_put_away_is_refused_and_one_cut_short_with_its_holder_gives_the_rounds_back()
    {
        EngineFixture.Start();
        using var log = new LogCapture();
        var rig = new GunRig(rounds: 5, pushOnAwake: false, push: PushType.Manual);
        // With its holder inactive, the gun must ignore the reload: no count taken, no warning
        // logged.
        rig.root.SetActive(false);
        rig.magazine.ReloadAll();
        Assert.False(rig.magazine.IsReloading());
        Assert.Equal(5, rig.magazine.BulletCount);
        Assert.Empty(log.Warnings);

        rig.root.SetActive(true);
        rig.magazine.ReloadAll();
        Assert.True(rig.magazine.IsReloading());
        // Here the whole object goes off, not just the gun. The running reload must end and return
        // all five rounds, and the later reload shows that nothing was left stuck.
        rig.root.SetActive(false);
        rig.root.SetActive(true);
        Assert.False(rig.magazine.IsReloading());
        Assert.Equal(5, rig.magazine.BulletCount);
        rig.magazine.ReloadAll();
        GunRig.Wait(1.02f);
        Assert.Equal(10, rig.magazine.BulletCount);
    }

    [Theory]
    [InlineData(PushType.Automatic)]
    [InlineData(PushType.Manual)]
    public void A_push_that_lands_on_a_magazine_emptied_by_a_reload_chambers_nothing_and_throws_nothing(PushType type)
    {
        EngineFixture.Start();
        using var log = new LogCapture();
        var rig = new GunRig(rounds: 4, push: type);
        // The push started on waking is still pending when the reload empties the magazine, so it
        // lands on nothing. This holds for the manual type too, because the rig pushes on awake by
        // default.
        rig.magazine.ReloadAll();
        GunRig.Wait(0.05f);
        Assert.Equal("0+0", rig.State);
        GunRig.Wait(1);
        // An automatic pusher chambers a round by itself once the reload ends; a manual one has to
        // be asked.
        if (type == PushType.Manual) rig.pusher.StartPush();
        GunRig.Wait(0.03f);
        Assert.Equal("9+1", rig.State);
        Assert.Empty(log.Errors);
        // The push that found nothing must have ended, or the later one would be refused as still
        // running.
        Assert.DoesNotContain("Pushing is already continue", log.Warnings);
    }

    /// <summary>
    /// The count left plus the rounds added, cut at the capacity of ten: 4 + 3 = 7, but 9 + 3 = 12
    /// becomes 10.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 7)]
    [InlineData(9, 3, 10)]
    [InlineData(0, 10, 10)]
    public void A_partial_reload_adds_to_what_is_left_up_to_the_capacity(int left, int added, int after)
    {
        EngineFixture.Start();
        var rig = new GunRig(rounds: left, pushOnAwake: false, push: PushType.Manual);
        rig.magazine.Reload(added);
        // The second call comes while the first reload runs and must add nothing; otherwise the
        // first case would end at 4 + 3 + 3 = 10 and not 7.
        rig.magazine.Reload(added);
        Assert.Equal(0, rig.magazine.BulletCount);
        GunRig.Wait(1.02f);
        Assert.Equal(after, rig.magazine.BulletCount);
    }

    [Fact]
    public void Firing_an_empty_barrel_only_warns_and_a_one_time_trigger_fires_once_per_pull()
    {
        EngineFixture.Start();
        using var log = new LogCapture();
        // A manual pusher that does not push on awake leaves the barrel empty until StartPush is
        // called.
        var rig = new GunRig(pushOnAwake: false, push: PushType.Manual);
        rig.Shoot();
        Assert.Equal(["There is no bullet in barrel"], log.Warnings);
        Assert.Equal("10+0", rig.State);

        rig.pusher.StartPush();
        // The second call meets a push in progress; the one after the wait meets a full barrel.
        // Each is turned down with its own warning.
        rig.pusher.StartPush();
        Assert.Contains("Pushing is already continue", log.Warnings);
        GunRig.Wait(0.03f);
        rig.pusher.StartPush();
        Assert.Contains("There is already a bullet in the barrel", log.Warnings);

        rig.trigger.Pull();
        rig.pusher.StartPush();
        GunRig.Wait(0.03f);
        // A fresh round is chambered but the trigger was never let go, so this pull fires nothing.
        // Only the release below arms it again.
        rig.trigger.Pull();
        Assert.Single(rig.fired);
        rig.trigger.Release();
        rig.trigger.Pull();
        Assert.Equal(2, rig.fired.Count);
    }

    [Fact]
    public void A_continuous_trigger_fires_while_held_never_faster_than_the_push_and_not_when_locked()
    {
        EngineFixture.Start();
        var rig = new GunRig(fire: FireType.Continuous);
        GunRig.Wait(0.03f);
        // Pulled and let go within one frame, a continuous trigger fires nothing, neither at once
        // nor over the next three frames.
        rig.Shoot();
        EngineFixture.Frames(3, GunRig.Step);
        Assert.Empty(rig.fired);

        rig.trigger.Pull();
        GunRig.Wait(0.1f);
        // With a push of 0.02 s, 0.1 s has room for about five shots; frame steps may stretch a
        // cycle, so as few as three pass.
        Assert.InRange(rig.fired.Count, 3, 5);
        rig.trigger.Lock();
        var atLock = rig.fired.Count;
        // A locked trigger ignores a new pull and has also let go of the earlier one.
        rig.trigger.Pull();
        GunRig.Wait(0.1f);
        Assert.Equal(atLock, rig.fired.Count);
        Assert.False(rig.trigger.IsPulling);

        rig.trigger.Unlock();
        // Unlocking alone is not enough: with the gun switched off, a pull is still refused.
        rig.gun.SetActive(false);
        rig.trigger.Pull();
        Assert.False(rig.trigger.IsPulling);
    }

    /// <summary>
    /// The box is one metre deep and centred on z, so its near face lies half a metre closer: 30.5
    /// puts it at 30. The health of 1000 keeps it alive, so losses can be read in full. Passing
    /// body adds a kinematic Rigidbody for the test with a flying core.
    /// </summary>
    private static Health Target(float z, bool body = false)
    {
        var target = new SceneObject("Target");
        target.Transform.Position = new Vector3(0, 0, z);
        target.Add(new BoxCollider { size = new Vector3(4, 4, 1) });
        if (body) target.Add(new Rigidbody { isKinematic = true });
        var health = target.Add(new Health { Value = 1000, MaxValue = 1000 });
        target.Add(new DamageableCharacterCollider { Type = Person, characterHealth = health });
        return health;
    }

    /// <summary>
    /// One instance serves both the target and the core's list of types, so the two match.
    /// </summary>
    private static readonly DamageableType Person = new() { name = "Person" };

    /// <summary>
    /// Puts the damaging core on a child of the round. Without flies, the core has no body or
    /// collider and can hurt only by its ray; with it, the core flies without gravity and touches
    /// things as a small sphere.
    /// </summary>
    private static Template CoreRound(Curve curve, bool flies = false) => GunRig.Round((r, bullet) =>
    {
        var core = new SceneObject("Core", r.Transform);
        if (flies)
        {
            core.Add(new Rigidbody { useGravity = false, continuousCollision = true });
            core.Add(new SphereCollider { radius = 0.05f });
        }
        bullet.bulletCores = [core.Add(new BulletCore { damageFactorCurve = curve, damageableTypes = [Person] })];
    });

    /// <summary>
    /// The target's face is 30 m away and the force is 50. The falling curve has dropped to 0.5
    /// there, giving 50 × 0.5 = 25; the flat one ends at 1 but keeps its last value beyond that,
    /// giving 50.
    /// </summary>
    public static TheoryData<string, Curve, float> Curves => new()
    {
        { "flat", Curve.Linear(0, 1, 1, 1), 50 },
        { "falling", Curve.Linear(0, 1, 30, 0.5f), 25 },
    };

    [Theory]
    [MemberData(nameof(Curves))]
    public void A_ray_hit_deals_the_force_times_the_curve_at_its_distance(string name, Curve curve, float damage)
    {
        // The name only labels the case in the test list; the discard marks it as used.
        _ = name;
        EngineFixture.Start();
        var health = Target(30.5f);
        var rig = new GunRig(round: CoreRound(curve), force: 50);
        GunRig.Wait(0.03f);
        rig.Shoot();
        // No frame has passed since the shot: a ray hit is settled within the call that fires.
        Assert.Equal(1000 - damage, health.Value, 2);
        Assert.False(rig.fired[0].bulletCores[0].sceneObject.ActiveSelf);
    }

    [Fact]
    public void A_core_that_misses_its_ray_flies_and_hurts_what_it_touches()
    {
        EngineFixture.Start();
        var health = Target(3.5f, body: true);
        var rig = new GunRig(round: CoreRound(Curve.Linear(0, 1, 1, 1), flies: true), force: 2);
        GunRig.Wait(0.03f);
        rig.Shoot();
        // With a force of 2 the ray falls short of the face at z = 3, so health is untouched right
        // after the shot and a later loss must come from contact.
        Assert.Equal(1000, health.Value);
        var core = rig.fired[0].bulletCores[0];
        EngineFixture.Frames(120, 1 / 50f);
        Assert.True(health.Value < 1000);
        Assert.False(core.sceneObject.ActiveSelf);
        // The start point stays at the muzzle even after the core has travelled to the target.
        Assert.True(core.fireStartPoint.Z < 0.01f);
    }

    [Fact]
    public void The_animation_follows_the_gun_and_a_gun_switched_off_mid_reload_cancels_it()
    {
        EngineFixture.Start();
        var controller = new AnimatorController()
            .AddParameter("Fire", AnimatorParameterType.Trigger)
            .AddParameter("Reload", AnimatorParameterType.Bool);
        controller.AddLayer("Base");
        controller.AddLayer("Weapon").defaultWeight = 0;
        var person = new SceneObject("Person");
        var animator = person.Add(new Animator { controller = controller });
        var rig = new GunRig();
        var weapon = animator.GetLayerIndex("Weapon");
        // The hand gets no animator of its own; the one on its parent is the one that must react.
        new SceneObject("Hand", person.Transform).Add(new GunAnimator { gun = rig.gun });
        Assert.Equal(0, animator.GetLayerWeight(weapon));
        // The layer's weight moves over time, so a quarter of a second is given for the full way
        // from 0 to 1, and again later for the way back.
        GunRig.Wait(0.25f);
        Assert.Equal(1, animator.GetLayerWeight(weapon));
        rig.Shoot();
        // Read before any frame runs, while the trigger parameter is still set.
        Assert.True(animator.GetBool("Fire"));
        rig.magazine.ReloadAll();
        Assert.True(animator.GetBool("Reload"));
        rig.gun.SetActive(false);
        Assert.False(rig.magazine.IsReloading());
        Assert.False(animator.GetBool("Reload"));
        GunRig.Wait(0.1f);
        // Strictly between the ends, which proves that the layer fades out and does not snap to
        // zero.
        Assert.InRange(animator.GetLayerWeight(weapon), 0.01f, 0.99f);
        GunRig.Wait(0.15f);
        Assert.Equal(0, animator.GetLayerWeight(weapon));
    }

    [Fact]
    public void The_crosshair_faces_what_lies_under_the_screen_centre_or_a_point_ahead()
    {
        EngineFixture.Start();
        new SceneObject("Camera") { Tag = Camera.MainTag }.Add(new Camera());
        var crosshair = new SceneObject("Crosshair");
        crosshair.Transform.Position = new Vector3(1, 0, 0);
        var aim = crosshair.Add(new WeaponCrosshair());
        EngineFixture.Frames(1);
        // With nothing in the way, the aim point lies 25 m ahead on the camera's axis, at x = 0
        // although the crosshair itself stands at x = 1.
        Assert.Equal(25, aim.AimPoint.Z, 3);
        Assert.Equal(0, aim.AimPoint.X, 2);
        var facing = crosshair.Transform.Forward;
        // From (1, 0, 0) to (0, 0, 25) the direction is (-1, 0, 25), which gives about -0.04 for X
        // once normalised.
        Assert.Equal(Vector3.Normalize(new Vector3(-1, 0, 25)).X, facing.X, 3);

        var wall = new SceneObject("Wall");
        // Centred at 10.5 and one metre deep, the wall shows its face at z = 10.
        wall.Transform.Position = new Vector3(0, 0, 10.5f);
        wall.Add(new BoxCollider { size = new Vector3(8, 8, 1) });
        EngineFixture.Frames(1);
        Assert.Equal(10, aim.AimPoint.Z, 1);
    }
}
