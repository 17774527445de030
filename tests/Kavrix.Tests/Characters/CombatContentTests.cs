/*
 * Checks what rounds do to a body, a wall and the number of live objects, and how a diner door
 * refills hunger. The two tests of single rounds start from QuietRange, which puts the gunners
 * down so that the rounds from CombatShots are the ones measured. The long fight starts the same
 * scene but leaves the gunners alive and samples the object count as time passes. The stat test
 * needs no scene: it builds a door and an officer by hand on EngineFixture and moves the officer
 * in and out.
 */
using System.Numerics;
using _Project.Scripts.Enemy;
using Kavrix.CharacterStatsSystem;
using Kavrix.Content;
using Kavrix.DetectorSystem;
using Kavrix.Engine;
using Kavrix.HealthSystem;
using Kavrix.OndrelKit;
using Kavrix.Tests.Engine;
using Kavrix.Tests.Host;
using Kavrix.Utilities;

namespace Kavrix.Tests.Characters;

/// <summary>Rounds against the people, walls and surfaces of the shooting range, and the places that restore stats.</summary>
public class CombatContentTests
{
    /// <summary>
    /// Two frames pass before anything is looked up, then each enemy's health goes to zero so no
    /// gunner disturbs the readings. The caller owns the returned game and must dispose it. Single
    /// makes the setup throw unless exactly one health is named "Target officer".
    /// </summary>
    private static (TestGame Game, Fighter Target) QuietRange()
    {
        var game = TestGame.Start(ShootingRange.SceneName);
        game.Frames(2);
        foreach (var enemy in game.FindAll<AIEnemyBehaviour>()) enemy.GetComponent<Health>()!.Set(0);
        var health = game.FindAll<Health>().Single(h => h.sceneObject.Name == "Target officer");
        var animator = health.GetComponent<Animator>()!;
        var zones = new List<_Project.Scripts.Characters.DamageableCharacterCollider>();
        health.sceneObject.GetComponentsInChildren(zones, true);
        return (game, new Fighter(health.sceneObject, animator, health, health.GetComponent<Ragdoll>()!,
            health.sceneObject.Find("Body")!, zones));
    }

    private static Vector3 BonePoint(Fighter f, HumanBone bone) => f.Animator.GetBoneTransform(bone)!.Position;

    [Fact]
    public void A_round_to_the_head_hurts_more_than_one_to_the_chest_and_marks_the_flesh()
    {
        var (game, target) = QuietRange();
        using var run = game;
        var head = BonePoint(target, HumanBone.Head) + new Vector3(0, 0.08f, 0);
        var chest = BonePoint(target, HumanBone.Chest);

        // Both rounds come from the same gun, three metres in front of the officer, so the base
        // damage cancels out in the ratio below and the zone's multiplier is left. Health is read
        // anew before the second shot to keep the two losses apart.
        var from = target.Health.Value;
        CombatShots.Fire(GunKind.Pistol, chest, chest + target.Root.Transform.Forward * 3);
        var chestLoss = from - target.Health.Value;
        from = target.Health.Value;
        CombatShots.Fire(GunKind.Pistol, head, head + target.Root.Transform.Forward * 3);
        var headLoss = from - target.Health.Value;

        Assert.True(chestLoss > 15, $"a chest hit took {chestLoss}");
        Assert.Equal(Fighters.HeadMultiplier, headLoss / chestLoss, 0.05f);
        // The marks are counted a frame after the shots, one for each of the two rounds.
        game.Frames(1);
        Assert.Equal(2, game.FindAll<AutoDestroyer>().Count(a => a.sceneObject.Name.StartsWith("Flesh hit")));
    }

    [Fact]
    public void Walls_stop_rounds_and_keep_their_mark()
    {
        var (game, target) = QuietRange();
        using var run = game;
        var chest = BonePoint(target, HumanBone.Chest);
        // From behind the cover, straight through it at the officer.
        var cover = ShootingRange.CoverSpot + new Vector3(0, chest.Y, 0);
        // Carries the line from chest to cover on past the cover: with the chest at z = 0 and the
        // cover at z = 10, the round starts at z = 11.5 and must cross the cover first.
        var from = cover + Vector3.Normalize(cover - chest) * 1.5f;
        var health = target.Health.Value;
        CombatShots.Fire(GunKind.Smg, chest, from);
        game.Frames(1);
        Assert.Equal(health, target.Health.Value);
        var mark = Assert.Single(game.FindAll<AutoDestroyer>(), a => a.sceneObject.Name.StartsWith("Wall hit"));
        // The distance ties the mark to the cover, so a round that flew past and struck some other
        // wall would fail here.
        Assert.True(Vector3.Distance(mark.transform.Position, cover) < 1.5f);
    }

    [Fact]
    public void Ten_minutes_of_fighting_leave_no_growing_heap_of_rounds_casings_or_marks()
    {
        using var game = TestGame.Start(ShootingRange.SceneName);
        // Counts an object and its descendants by recursion: a root with two childless children
        // gives 1 + 1 + 1 = 3.
        static int Count(Transform t) => 1 + t.Children.Sum(Count);
        int Objects() => SceneManager.OpenScenes.Sum(s => s.Roots.Sum(r => Count(r.Transform)));
        var shots = 0;
        foreach (var enemy in game.FindAll<AIEnemyBehaviour>()) enemy.gun.Barrel.OnBulletFire += _ => shots++;
        // Once both gunners have a line, what is in the air and on the ground at a time stays about the same;
        // a round, casing or mark that outlived its time would add hundreds a minute.
        var samples = new List<int>();
        // Twenty samples, thirty seconds apart, make up the ten minutes.
        for (var i = 0; i < 20; i++)
        {
            game.Seconds(30);
            samples.Add(Objects());
        }
        // A flat object count proves nothing if nobody fires, so the fight must average more than
        // two shots a second over its 600 seconds.
        Assert.True(shots > 1200, $"only {shots} shots");
        // The fifth to eighth samples, from 150 to 240 seconds, set the settled peak. The ninth
        // and later ones may exceed it by 60 objects at most, so a steady leak fails while
        // ordinary swings pass.
        var settled = samples.Skip(4).Take(4).Max();
        Assert.All(samples.Skip(8), n => Assert.InRange(n, 0, settled + 60));
    }

    [Fact]
    public void A_stat_place_restores_its_stat_while_the_officer_stands_there_and_stops_when_he_leaves()
    {
        EngineFixture.Start();
        var hunger = new SceneObject("Hunger").Add(new PlayerHungerStat { InitialValue = 30 });
        var place = new CityPlace(PlaceKind.Diner, "Diner", new Vector2(20, 0), 0, new Vector2(24, 18))
        {
            Parts = [new PlacePart(PlacePartKind.Building, new Vector2(20, 0), 0, new Vector3(16, 3.6f, 8))],
        };
        StatPlaces.Door(new SceneObject("Places"), place, PlayerStatKind.Hunger);
        var officer = new SceneObject("Officer");
        officer.Add(new CapsuleCollider { isTrigger = true, radius = 0.35f, height = 1.8f, center = new(0, 0.9f, 0) });
        officer.Add(new DetectableCollider { Type = CombatAssets.Current.PoliceBody });

        // The officer still stands at the origin, away from the door, so hunger must hold at 30
        // and the later gain can come from the door alone.
        EngineFixture.Frames(60);
        Assert.Equal(30, hunger.Value);

        officer.Transform.Position = StatPlaces.DoorOf(place);
        EngineFixture.Frames(121);
        // The gain must match 1.8 to 2.1 seconds of restoring, which leaves room for a few frames
        // before the officer is noticed.
        Assert.InRange(hunger.Value, 30 + StatPlaces.RestoreSpeed * 1.8f, 30 + StatPlaces.RestoreSpeed * 2.1f);

        officer.Transform.Position = new Vector3(0, 0, -30);
        // Two frames let the departure register before the value is taken; a last bit of restoring
        // after that would break the exact comparison.
        EngineFixture.Frames(2);
        var left = hunger.Value;
        EngineFixture.Frames(60);
        Assert.Equal(left, hunger.Value);
    }
}
