using System.Numerics;
using _Project.Scripts;
using _Project.Scripts.Characters;
using _Project.Scripts.Enemy;
using _Project.Scripts.Mission;
using _Project.Scripts.Mission.UserInterface;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.HealthSystem;
using Kavrix.KavGUI;
using Kavrix.MissionSystem;
using Kavrix.Navigators;
using Kavrix.Tests.Host;
using Kavrix.Vehicle.DriveSystem;
using Kavrix.WeaponSystem;

namespace Kavrix.Tests.Playthroughs.Missions;

/// <summary>
/// A shoot-out mission played as a player plays it: chosen at the station, driven to by keys, fought on foot with
/// the mouse and the trigger, and ended through the result menus or the mission bar.
/// </summary>
internal sealed class FightRun
{
    private const string Aim = "<Mouse>/rightButton";
    private const string Fire = "<Mouse>/leftButton";
    private const string Reload = "<Keyboard>/r";
    private const string MouseMove = "<Mouse>/delta";
    private const string Walk = "<Keyboard>/w";
    private const string FreePointer = "<Keyboard>/tab";

    public readonly CityVisit visit;
    public readonly TestGame game;
    public readonly MissionEntry entry;
    public readonly float balance;
    public MissionBehaviour root;

    private FightRun(int number)
    {
        visit = CityVisit.EnterOnFoot();
        game = visit.Game;
        MissionRun.UnlockUpTo(number);
        entry = MissionAssets.Current.Missions[number - 1];
        balance = EconomyAssets.Current.Dollar.GetValue();
        root = ChooseAtTheRing(number);
    }

    /// <summary>
    /// Backs into the station's ring and presses the mission's Start once the list has scrolled to it: the later
    /// missions sit at the foot of the list, which glides there as it opens.
    /// </summary>
    private MissionBehaviour ChooseAtTheRing(int number)
    {
        var menu = UILevelSelectionMenu.Instance!.menu!;
        game.Hold(CarPilot.Brake);
        game.Until(() => Vector2.Distance(Flat(Officer.Transform.Position), StationMissionArea.Centre) < 0.6f, 8,
            "the officer is in the ring");
        game.Release(CarPilot.Brake);
        game.Until(() => menu.IsShowing, 1.5f, "the mission list opens");
        game.Until(() => !menu.IsAnimating && Cursor.IsFree, 2, "the list settles with the pointer free");
        game.Seconds(ListGlideSeconds);
        var start = game.FindAll<UIMissionSelectButton>().Single(b => ReferenceEquals(b.mission, entry.Mission));
        game.Click(start);
        game.Until(() => entry.Mission.GetLoader().IsLoaded, 3, "the mission's scene is added");
        return game.FindAll<MissionBehaviour>().Single(m => ReferenceEquals(m.missionData, entry.Mission));
    }

    private const float ListGlideSeconds = 0.6f;

    /// <summary>Opens the city and chooses the mission at the station's ring.</summary>
    public static FightRun Choose(int number) => new(number);

    public GoDestinationSubmission Reach => (GoDestinationSubmission)root.submissions[0];

    public KillTargetsSubmission Fight => (KillTargetsSubmission)root.submissions[1];

    public IEnumerable<Health> Gang => Fight.targets.Select(t => t.health.Get()!);

    public Vector2 Place => Flat(Reach.detector.transform.Position);

    public SceneObject Officer => visit.Walker!.Character;

    public Health OfficerHealth => Officer.GetComponentInChildren<Health>()!;

    private WeaponCrosshair Crosshair => Officer.GetComponentInChildren<WeaponCrosshair>(true)!;

    private Gun Gun => Officer.GetComponent<PlayerGunManager>()!.ActiveGun!;

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Z);

    /// <summary>Walks from the ring back to the car, gets in, leaves the station and drives to the marked place.</summary>
    public void DriveToThePlace()
    {
        WalkToTheCar();
        visit.LeaveStation();
        // The place takes the car as it rolls to a stop in it; a heist puts the officer out there and then.
        var pilot = visit.Pilot;
        pilot.Watch = () =>
        {
            if (Reach.IsCompleted) throw new Arrived();
        };
        try
        {
            pilot.DriveTo(Place, stopWithin: 2);
        }
        catch (Arrived)
        {
            pilot.ReleaseAll();
        }
        pilot.Watch = null;
    }

    private sealed class Arrived : Exception;

    public void WalkToTheCar()
    {
        game.Until(() => Cursor.IsCaptured, 2, "the look takes the mouse back");
        game.Hold(Walk);
        game.Until(() => visit.PromptShown, 8, "the officer walks back to the car");
        game.Release(Walk);
        visit.GetIn();
    }

    /// <summary>Waits until the fight has begun with the officer on his feet; gets out himself if he must.</summary>
    public void StandForTheFight(bool getOut)
    {
        game.Until(() => Reach.IsCompleted, 5, "the place is reached");
        game.Until(() => Fight.IsPlaying, 2, "the fight begins");
        if (getOut)
        {
            game.Seconds(0.5f);
            game.Press(CityVisit.Interact, 0.1f);
        }
        game.Until(() => visit.Walker != null, 3, "the officer stands on the road");
        game.Until(() => Officer.GetComponent<PlayerGunManager>()!.HasActiveGun, 2, "the pistol is in his hand");
        game.Until(() => Cursor.IsCaptured, 2, "the mouse looks about");
    }

    /// <summary>Aims over the shoulder and shoots the gang down one by one, the nearest first, reloading as needed.</summary>
    public void ShootThemAllDown()
    {
        game.Press(Aim, 0.05f);
        game.Seconds(0.4f);
        for (var round = 0; round < 20 && Gang.Any(g => g.IsAlive); round++)
        {
            var feet = Officer.Transform.Position;
            var next = Gang.Where(g => g.IsAlive).OrderBy(g => Vector3.Distance(g.transform.Position, feet)).First();
            for (var shot = 0; shot < 12 && next.IsAlive; shot++)
            {
                Assert.True(OfficerHealth.IsAlive, $"the officer stays on his feet (gang {string.Join(",", Gang.Select(g => g.Value))}, round {round})");
                if (!Gun.Magazine.HasBullet() && !Gun.Magazine.IsReloading()) game.Press(Reload, 0.05f);
                game.Until(() => !Gun.Magazine.IsReloading() && Gun.Barrel.HasBullet(), 3,
                    $"a round is ready ({Gun.Magazine.BulletCount} in the magazine, reloading {Gun.Magazine.IsReloading()}, aiming {Gun.IsActive}, shot {shot}, round {round}, health {OfficerHealth.Value}, gang {string.Join(",", Gang.Select(g => g.Value))})");
                SweepOnto(next);
                game.Press(Fire, 0.05f);
                game.Seconds(0.15f);
            }
        }
        Assert.True(Gang.All(g => !g.IsAlive), "every one of the gang is down");
    }

    /// <summary>Moves the mouse sideways, as a player would, until the crosshair rests on the person.</summary>
    private void SweepOnto(Health target)
    {
        game.Until(() =>
        {
            if (Crosshair.hit?.Collider.GetComponent<DamageableCharacterCollider>()?.characterHealth == target) return true;
            var view = Camera.Main!.transform;
            var to = target.transform.Position - view.Position;
            var forward = view.Forward with { Y = 0 };
            var side = Vector3.Dot(Vector3.Cross(forward, to with { Y = 0 }), Vector3.UnitY);
            var angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(forward), Vector3.Normalize(to with { Y = 0 })), -1, 1));
            var speed = angle > 0.3f ? 6 : 1;
            VirtualInput.Set(MouseMove, new Vector2(MathF.Sign(side) * speed, 0));
            return false;
        }, 8, $"the crosshair comes onto {target.sceneObject.Name}");
        VirtualInput.Set(MouseMove, Vector2.Zero);
        game.Frames(2);
    }

    /// <summary>Waits for the complete menu and checks the time, the pay and the saved completion.</summary>
    public void AssertPaid()
    {
        game.Until(() => root.IsCompleted, 3, "the mission completes a second after the last falls");
        var complete = game.Find<UIMissionCompleteMenu>();
        game.Until(() => complete.menu!.IsShowing && !complete.menu.IsAnimating && Cursor.IsFree, 3, "the result shows");
        Assert.Equal($"{entry.Pay}$", complete.incomeText.Value);
        Assert.Matches(@"^\d\d:\d\d$", complete.timeText.Value);
        Assert.Equal(balance + entry.Pay, EconomyAssets.Current.Dollar.GetValue());
        Assert.True(entry.Mission.IsCompleted(), "the completion is saved");
        game.Click(complete.continueButton);
        game.Until(() => !entry.Mission.GetLoader().IsLoaded, 3, "Continue lets the mission go");
        AssertLeftClean();
    }

    /// <summary>Waits for the fail menu and reads its reason.</summary>
    public UIMissionFailMenu AssertFailed(string reasonKey)
    {
        game.Until(() => root.IsFailed, 1, "the mission fails");
        var fail = game.Find<UIMissionFailMenu>();
        game.Until(() => fail.menu!.IsShowing && !fail.menu.IsAnimating && Cursor.IsFree, 3, "the fail menu shows");
        var reason = game.Find<UIMissionFailContent>().infoText.Value;
        Assert.Equal(new LocalizedString(Kit.TextTable, reasonKey).GetLocalizedString(), reason);
        return fail;
    }

    /// <summary>Frees the pointer and presses Leave or Restart on the mission bar.</summary>
    public void PressOnTheBar<T>() where T : Component
    {
        if (!Cursor.IsFree) game.Press(FreePointer, 0.1f);
        game.Until(() => Cursor.IsFree, 1, "the pointer is free");
        game.Click(game.Find<T>());
    }

    /// <summary>Waits for a fresh play of the mission after a restart.</summary>
    public void AwaitRestart()
    {
        var old = root;
        game.Until(() => game.FindAll<MissionBehaviour>().Any(m => m != old && m.IsPlaying), 5, "the mission starts again");
        root = game.FindAll<MissionBehaviour>().Single();
        Assert.True(Reach.IsPlaying, "it starts again at its first step");
    }

    /// <summary>The player after a mission has gone: full health, a car to drive, and nothing of the mission left.</summary>
    public void AssertLeftClean()
    {
        game.Until(() => !entry.Mission.GetLoader().IsLoaded, 3, "the mission's scene is gone");
        game.Frames(2);
        var health = Kavrix.Player.Player.ActivePlayer!.sceneObject.GetComponentInChildren<Health>(true)!;
        game.Until(() => health.IsAlive && health.Value == health.MaxValue, 2, "the officer is back to full health");
        var car = Kavrix.Player.PlayerVehicle.ActiveVehicle!.sceneObject.GetComponentInChildren<DrivableVehicle>(true)!;
        Assert.True(car.isDrivable, "the player's car can be driven");
        Assert.True(car.sceneObject.ActiveInHierarchy, "the player's car is there");
        Assert.Empty(game.FindAll<AIEnemyBehaviour>());
        Assert.Empty(game.FindAll<GoDestinationSubmission>());
        Assert.Empty(game.FindAll<KillTargetsSubmission>());
        // The compass keeps only the world's own targets: the mission's place and gang are gone with it.
        Assert.DoesNotContain(game.FindAll<HorizontalCompassMarkerObject>(), m => m.sceneObject.Name is "Marker" or "Target");
        Assert.False(MissionObjectiveLine.Instance!.element.IsShowing, "no objective is left on screen");
    }

    public void Dispose() => visit.Dispose();
}

public class BreakInPlaythrough
{
    [Fact]
    public void Drive_to_the_car_park_get_out_and_stop_both_thieves_working_at_the_car()
    {
        var run = FightRun.Choose(3);
        var game = run.game;
        var thief = game.FindAll<AIEnemyBehaviour>().First().GetComponent<Animator>()!;
        var layer = thief.GetLayerIndex(CarThiefMission.CarLayer);
        game.Until(() => thief.GetLayerWeight(layer) > 0.99f, 1, "the thieves work at the car's doors");
        run.DriveToThePlace();
        run.StandForTheFight(getOut: true);
        game.Until(() => thief.GetLayerWeight(layer) < 0.01f, 1, "they leave the car to fight");
        var car = Kavrix.Player.PlayerVehicle.ActiveVehicle!.sceneObject.GetComponentInChildren<DrivableVehicle>(true)!;
        Assert.False(car.isDrivable, "the car stays locked during the fight");
        run.ShootThemAllDown();
        run.AssertPaid();
        run.Dispose();
    }

    [Fact]
    public void Standing_in_the_open_the_officer_is_shot_down_and_a_restart_brings_him_back_on_his_feet()
    {
        var run = FightRun.Choose(3);
        var game = run.game;
        run.DriveToThePlace();
        run.StandForTheFight(getOut: true);
        game.Until(() => !run.OfficerHealth.IsAlive, 90, "the thieves bring the officer down");
        var fail = run.AssertFailed(FightTexts.ShotDown);
        game.Click(fail.restartButton!);
        run.AwaitRestart();
        var health = run.OfficerHealth;
        Assert.True(health.IsAlive && health.Value == health.MaxValue, "he stands again with full health");
        run.PressOnTheBar<UIMissionExitButton>();
        run.AssertLeftClean();
        run.Dispose();
    }

    [Fact]
    public void Leaving_on_the_way_takes_the_mission_away_and_leaves_the_car_to_drive()
    {
        var run = FightRun.Choose(3);
        var game = run.game;
        run.WalkToTheCar();
        run.visit.LeaveStation();
        Assert.True(run.Reach.IsPlaying);
        run.PressOnTheBar<UIMissionExitButton>();
        Assert.False(MissionSelectManager.HasSelection);
        run.AssertLeftClean();
        Assert.NotNull(DrivableVehicleManager.Instance!.CurrentVehicle);
        game.Hold(CarPilot.Throttle);
        game.Seconds(1);
        game.Release(CarPilot.Throttle);
        Assert.True(run.visit.Controller.Speed > 1, "the car drives on");
        run.Dispose();
    }
}
