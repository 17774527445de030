/*
 * Lets the gunners of the shooting range play live and checks how they aim, time their shots, die,
 * revive and fall. Each test takes its gunners and target from Range, hooks the events of a gun's
 * barrel or magazine, and then steps the game while the handlers record. Setting a health to zero
 * is the switch used throughout: on a gunner it isolates the other one, on the target it takes
 * away what they shoot at. The fall is read from the Ragdoll and from bones found through the
 * Animator.
 */
using System.Numerics;
using _Project.Scripts.Enemy;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.HealthSystem;
using Kavrix.Tests.Host;
using Kavrix.WeaponSystem;

namespace Kavrix.Tests.Characters;

/// <summary>The thieves of the shooting range against the officer standing as their target.</summary>
public class EnemyTests
{
    /// <summary>
    /// The gunners are told apart by magazine capacity, so the two guns must keep different
    /// capacities or Single throws. The caller disposes the game.
    /// </summary>
    private static (TestGame Game, AIEnemyBehaviour Smg, AIEnemyBehaviour Pistol, Health Target) Range()
    {
        var game = TestGame.Start(ShootingRange.SceneName);
        game.Frames(2);
        var enemies = game.FindAll<AIEnemyBehaviour>();
        var smg = enemies.Single(e => e.gun.Magazine.BulletCapacity == GunStats.Smg.Capacity);
        var pistol = enemies.Single(e => e.gun.Magazine.BulletCapacity == GunStats.Pistol.Capacity);
        var target = game.FindAll<Health>().Single(h => h.sceneObject.Name == "Target officer");
        return (game, smg, pistol, target);
    }

    [Fact]
    public void An_enemy_turns_to_its_target_and_fires_at_random_gaps_within_its_bounds_scattering_each_next_shot()
    {
        var (game, smg, pistol, _) = Range();
        using var run = game;
        // The pistol fires into the cover; with the other gunner down, the target stays up for it.
        smg.GetComponent<Health>()!.Set(0);
        var shots = new List<double>();
        var scatter = new List<float>();
        pistol.gun.Barrel.OnBulletFire += _ => shots.Add(Time.Now);
        var reloads = new List<double>();
        pistol.gun.Magazine.OnReloadComplete += () => reloads.Add(Time.Now);
        // Steps one frame at a time, because the distance between aim and look point has to be
        // sampled on each frame and not just at the end.
        for (var i = 0; i < 60 * 16; i++)
        {
            game.Frames(1);
            if (pistol.aimPoint != null && pistol.lookPoint != null)
                scatter.Add(Vector3.Distance(pistol.aimPoint.Position, pistol.lookPoint.Position));
        }

        Assert.Equal(1, pistol.lookIk.Weight);
        var toTarget = ShootingRange.TargetSpot - ShootingRange.PistolSpot;
        var lookAt = pistol.lookPoint!.Position - pistol.transform.Position;
        // The look point's height is dropped, so a gunner looking up or down at the target is not
        // counted as looking aside.
        Assert.True(Angles.Between(new Vector3(lookAt.X, 0, lookAt.Z), toTarget) < 5, "looks at the target");
        Assert.True(shots.Count >= 8, $"only {shots.Count} shots");
        var gaps = new List<double>();
        for (var i = 1; i < shots.Count; i++)
        {
            // A gap with a reload inside it measures the reload and not the random delay: shots at
            // 4.0 and 6.5 with a reload ending at 5.0 are left out.
            if (reloads.Exists(r => r > shots[i - 1] && r <= shots[i])) continue;
            gaps.Add(shots[i] - shots[i - 1]);
        }
        const double frame = TestGame.FrameSeconds;
        // A shot can only happen on a frame, so a gap may overrun the upper bound by up to two
        // frames; the lower bound gives way only to rounding.
        Assert.All(gaps, g => Assert.InRange(g, pistol.minFireRate - 1e-6, pistol.maxFireRate + 2 * frame));
        Assert.True(gaps.Max() - gaps.Min() > 0.15, "the gaps vary");
        // The look point chases a standing target, so the aim stays within the scatter of it, give or take.
        Assert.All(scatter, d => Assert.True(d <= AIEnemyBehaviour.Scatter + 0.05f, $"aim {d} from the look point"));
        // Without this, an aim glued to the look point would also pass the upper limit above.
        Assert.Contains(scatter, d => d > 0.05f);
    }

    [Fact]
    public void A_dead_enemy_stops_firing_and_a_revived_one_shoots_again_and_a_lost_target_stops_both()
    {
        var (game, smg, pistol, target) = Range();
        using var run = game;
        var health = smg.GetComponent<Health>()!;
        var shots = 0;
        smg.gun.Barrel.OnBulletFire += _ => shots++;
        game.Seconds(1);
        Assert.True(shots > 0);

        health.Set(0);
        // Checked without stepping a frame: the gun must go off in the same call that kills its
        // holder.
        Assert.False(smg.gun.IsActive);
        shots = 0;
        game.Seconds(2);
        Assert.Equal(0, shots);

        health.Revive();
        game.Until(() => shots > 0, 3, "the revived enemy fires");

        target.Set(0);
        game.Frames(2);
        // The counter hears only the first gunner's barrel, so the other one's loss of its target
        // is read from its look weight.
        Assert.Equal(0, pistol.lookIk.Weight);
        shots = 0;
        game.Seconds(1);
        Assert.Equal(0, shots);
    }

    [Fact]
    public void A_shot_enemy_falls_limp_and_settles_without_jitter()
    {
        var (game, smg, _, _) = Range();
        using var run = game;
        var ragdoll = smg.GetComponent<Ragdoll>()!;
        var head = smg.GetComponent<Animator>()!.GetBoneTransform(HumanBone.Head)!.Position;
        // The head's position is taken once, before the first round, and the loop stops as soon as
        // the enemy is dead, after three rounds at most.
        for (var i = 0; i < 3 && smg.GetComponent<Health>()!.IsAlive; i++) CombatShots.Fire(GunKind.Pistol, head);
        Assert.False(smg.GetComponent<Health>()!.IsAlive);
        game.Until(() => ragdoll.State == RagdollState.Resting, 8, "the body comes to rest");

        var hips = smg.GetComponent<Animator>()!.GetBoneTransform(HumanBone.Hips)!;
        var before = hips.Position;
        var fastest = 0f;
        // Watches ninety frames after the body reports rest and keeps the highest limb speed, so a
        // single twitch is caught. The hips are compared separately because a slow drift could
        // stay under the speed limit.
        for (var i = 0; i < 90; i++)
        {
            game.Frames(1);
            fastest = MathF.Max(fastest, ragdoll.FastestLimbSpeed());
        }
        Assert.True(Vector3.Distance(before, hips.Position) < 0.01f, "the hips stay put");
        Assert.True(fastest < 0.1f, $"a limb still moves at {fastest} m/s");
        // Low hips rule out a body that came to rest while still upright.
        Assert.True(hips.Position.Y < 0.4f, "lies on the ground");
    }
}
