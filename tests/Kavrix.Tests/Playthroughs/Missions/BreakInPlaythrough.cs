using System.Numerics;
using _Project.Scripts;
using _Project.Scripts.Characters;
using _Project.Scripts.Enemy;
using _Project.Scripts.Mission;
using _Project.Scripts.Mission.UserInterface;
using Kavrix.CharacterControllerKit;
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
    private const string Sidestep = "<Keyboard>/d";

    public readonly CityVisit visit;
    public readonly TestGame game;
    public readonly MissionEntry entry;
    public readonly float balance;
    public MissionBehaviour root;

    /// <summary>Takes over a mission that has just been chosen at the station, with the officer in the ring.</summary>
    public FightRun(CityVisit visit, MissionBehaviour root)
    {
        this.visit = visit;
        game = visit.Game;
        this.root = root;
        entry = MissionAssets.Current.Entry(root.missionData);
        balance = EconomyAssets.Current.Dollar.GetValue();
    }

    /// <summary>Opens the city and chooses the mission at the station's ring.</summary>
    public static FightRun Choose(int number)
    {
        var visit = CityVisit.EnterOnFoot();
        MissionRun.UnlockUpTo(number);
        return new FightRun(visit, MissionRun.Choose(visit, number));
    }

    public GoDestinationSubmission Reach => (GoDestinationSubmission)root.submissions[0];

    public KillTargetsSubmission Fight => (KillTargetsSubmission)root.submissions[1];

    public IEnumerable<Health> Gang => Fight.targets.Select(t => t.health.Get()!);

    public Vector2 Place => Flat(Reach.detector.transform.Position);

    public SceneObject Officer => visit.Walker!.Character;

    public Health OfficerHealth => Officer.GetComponentInChildren<Health>()!;

    private WeaponCrosshair Crosshair => Officer.GetComponentInChildren<WeaponCrosshair>(true)!;

    private Gun Gun => Officer.GetComponent<PlayerGunManager>()!.ActiveGun!;

    private string GunState => $"rounds {Gun.Magazine.BulletCount}, chambered {Gun.Barrel.HasBullet()}, " +
        $"reloading {Gun.Magazine.IsReloading()}, pushing {Gun.BulletPusher.IsPushing}, live {Gun.Enabled}, " +
        $"magazine on {Gun.Magazine.IsActiveAndEnabled}";

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Z);

    /// <summary>Walks from the ring back to the car, gets in, leaves the station and drives to the marked place.</summary>
    public void DriveToThePlace()
    {
        WalkToTheCar();
        visit.LeaveStation();
        // The place takes the car as it rolls to a stop in it; a heist puts the officer out there and then.
        var pilot = visit.Pilot;
        pilot.EndsWhen = () => Reach.IsCompleted;
        pilot.DriveTo(Place, stopWithin: 2);
        pilot.EndsWhen = null;
    }


    /// <summary>Walks from wherever the officer stands to the door of the player's car and gets in.</summary>
    public void WalkToTheCar()
    {
        var car = Kavrix.Player.PlayerVehicle.ActiveVehicle!.sceneObject;
        var door = car.GetComponentInChildren<VehicleExitPointContainer>()!.GetExitPoint(0).Position;
        new WalkPilot(game, () => Officer.Transform).WalkTo(Flat(door), 0.8f);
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

    /// <summary>
    /// Aims over the shoulder and shoots the gang down one by one: first whoever is firing, the nearest first, from
    /// where the officer stands; then, given where to stand for each of the rest, he goes there to take it on.
    /// </summary>
    public void ShootThemAllDown(Func<Vector3, Vector2>? standFor = null)
    {
        while (Gang.Any(g => g.IsAlive))
        {
            var feet = Officer.Transform.Position;
            var alive = Gang.Where(g => g.IsAlive).OrderBy(g => Vector3.Distance(g.transform.Position, feet)).ToList();
            var next = alive.FirstOrDefault(Fighting) ?? alive[0];
            if (standFor != null && !Fighting(next))
                new WalkPilot(game, () => Officer.Transform).WalkTo(standFor(next.transform.Position), 0.8f);
            ShootDown(next);
        }
    }

    /// <summary>
    /// Where to stand for each one of a gang on a place's lot: straight out from him toward the road, a given way in
    /// from the lot's front edge, so that the walk there runs along the street clear of what stands on the lot.
    /// </summary>
    public static Func<Vector3, Vector2> AlongTheFront(CityPlace place, float inward)
    {
        var (along, _) = place.Axes;
        var middle = FightSite.LotPoint(place, 0, 0);
        return at => FightSite.LotPoint(place, Vector2.Dot(Flat(at) - middle, along), inward);
    }

    /// <summary>Fires at one of the gang until he falls; a few rounds that do not tell send the officer a step aside.</summary>
    private void ShootDown(Health target)
    {
        var wasted = 0;
        for (var shot = 0; shot < 40 && target.IsAlive; shot++)
        {
            Assert.True(OfficerHealth.IsAlive, $"the officer stays on his feet (gang {string.Join(",", Gang.Select(g => g.Value))})");
            TakeAim();
            if (!Gun.Magazine.HasBullet() && !Gun.Magazine.IsReloading()) game.Press(Reload, 0.05f);
            game.Until(() => !Gun.Magazine.IsReloading() && Gun.Barrel.HasBullet(), 3, () => $"a round is ready ({GunState})");
            var before = target.Value;
            if (AimAt(target))
            {
                game.Press(Fire, 0.05f);
                game.Seconds(0.15f);
            }
            if (target.Value < before) wasted = 0;
            else if (++wasted >= 3)
            {
                StepAside();
                wasted = 0;
            }
        }
        Assert.False(target.IsAlive, $"{target.sceneObject.Name} is down");
    }

    /// <summary>
    /// Moves the mouse, as a player would, until the centre of the view rests on the person's chest: each move is the
    /// turn still wanted, and the view is let settle before the next.
    /// </summary>
    private bool AimAt(Health target)
    {
        var pivot = Officer.GetComponentInChildren<CharacterCameraPivot>()!;
        for (var move = 0; move < 8; move++)
        {
            var view = Camera.Main!.transform.Position;
            var to = Chest(target) - view;
            var yaw = MathF.Atan2(to.X, to.Z) * Angles.RadiansToDegrees;
            var pitch = -MathF.Atan2(to.Y, new Vector2(to.X, to.Z).Length()) * Angles.RadiansToDegrees;
            var turn = Angles.DeltaAngle(pivot.TargetYaw, yaw);
            var tilt = pitch - pivot.TargetPitch;
            if (MathF.Abs(turn) < 0.4f && MathF.Abs(tilt) < 0.4f && OnTarget(target)) return true;
            VirtualInput.Set(MouseMove, new Vector2(turn, -tilt) / LookScale);
            game.Frames(1);
            VirtualInput.Set(MouseMove, Vector2.Zero);
            game.Frames(8);
        }
        return OnTarget(target);
    }

    /// <summary>Degrees the view turns for a point of mouse movement.</summary>
    private const float LookScale = 0.5f;

    /// <summary>Whether one of the gang has the officer in sight and is firing at him.</summary>
    private static bool Fighting(Health member) => member.GetComponent<AIEnemyBehaviour>()!.enemyDetector.HasDetection();

    private bool OnTarget(Health target) =>
        Crosshair.hit?.Collider.GetComponent<DamageableCharacterCollider>()?.characterHealth == target;

    private static Vector3 Chest(Health target)
    {
        var zones = new List<DamageableCharacterCollider>();
        target.sceneObject.GetComponentsInChildren(zones);
        return zones.FirstOrDefault(z => z.sceneObject.Name.StartsWith("Chest", StringComparison.Ordinal))?.transform
            .Position ?? target.transform.Position + new Vector3(0, 1.3f, 0);
    }

    /// <summary>Sidesteps to the right for a moment, out from behind whatever takes the rounds.</summary>
    /// <summary>Brings the gun up over the shoulder, unless it is up already: the aim key turns it up and down.</summary>
    private void TakeAim()
    {
        if (Officer.GetComponentInChildren<CharacterCameraManager>(true)!.IsAimCameraActive) return;
        game.Press(Aim, 0.05f);
        game.Seconds(0.4f);
    }

    private void StepAside()
    {
        game.Hold(Sidestep);
        game.Seconds(0.5f);
        game.Release(Sidestep);
        game.Frames(5);
    }

    /// <summary>Waits for the complete menu and checks the time, the pay and the saved completion.</summary>
    public void AssertPaid()
    {
        game.Until(() => root.IsCompleted, 3, "the mission completes a second after the last falls");
        MissionRun.ContinueFromResult(game, entry, balance, pointerFree: true);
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
    public void PressOnTheBar<T>() where T : Component => MissionRun.PressOnTheBar<T>(game);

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
    /// <summary>Plays the break-in from its choice at the station to Continue on the complete menu.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("xUnit", "xUnit1013", Justification = "A step that later runs chain, not a test.")]
    public static void Complete(CityVisit visit, MissionBehaviour root)
    {
        var run = new FightRun(visit, root);
        run.DriveToThePlace();
        run.StandForTheFight(getOut: true);
        run.ShootThemAllDown();
        run.AssertPaid();
    }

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
