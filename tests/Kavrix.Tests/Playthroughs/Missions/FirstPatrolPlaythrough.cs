using System.Numerics;
using _Project.Scripts.ArrestSystem;
using _Project.Scripts.Mission;
using _Project.Scripts.Mission.UserInterface;
using Kavrix.Content;
using Kavrix.DetectorSystem;
using Kavrix.Engine;
using Kavrix.HealthSystem;
using Kavrix.KavGUI;
using Kavrix.MissionSystem;
using Kavrix.Tests.Host;
using Kavrix.Vehicle;
using Kavrix.Vehicle.DriveSystem;

namespace Kavrix.Tests.Playthroughs.Missions;

/// <summary>
/// A chase mission played from the station: the mission chosen in the ring, the officer back in his car and out
/// through the gate, and what a player reads of the mission's screens on the way.
/// </summary>
internal sealed class ChaseRun
{
    private const string Forward = "<Keyboard>/w";

    public required CityVisit Visit { get; init; }
    public required MissionEntry Entry { get; init; }
    public required MissionBehaviour Root { get; set; }
    public required float Balance { get; init; }

    public TestGame Game => Visit.Game;

    /// <summary>Opens the city, chooses the mission at the station and drives out of the gate.</summary>
    public static ChaseRun Start(int number)
    {
        var visit = CityVisit.EnterOnFoot();
        MissionRun.UnlockUpTo(number);
        var balance = EconomyAssets.Current.Dollar.GetValue();
        var root = MissionRun.Choose(visit, number);
        var run = new ChaseRun { Visit = visit, Entry = MissionAssets.Current.Missions[number - 1], Root = root, Balance = balance };
        run.BackToTheCar();
        visit.LeaveStation();
        return run;
    }

    /// <summary>
    /// Takes over a mission just chosen in a running city: walks back to the car, gets in and drives out of the
    /// gate.
    /// </summary>
    public static ChaseRun From(CityVisit visit, MissionBehaviour root)
    {
        var entry = MissionAssets.Current.Entry(root.missionData);
        var balance = EconomyAssets.Current.Dollar.GetValue();
        var run = new ChaseRun { Visit = visit, Entry = entry, Root = root, Balance = balance };
        run.BackToTheCar();
        visit.LeaveStation();
        return run;
    }

    /// <summary>Walks from the ring back to the car and gets in.</summary>
    public void BackToTheCar() => MissionRun.BackToTheCar(Visit);

    public T Step<T>() where T : MissionBehaviourBase => Game.FindAll<T>().Single(s => IsOurs(s));

    private bool IsOurs(Component c) => ReferenceEquals(c.sceneObject.Scene, Root.sceneObject.Scene);

    /// <summary>The objective line shows the step's text, in the language shown.</summary>
    public void ObjectiveReads(string key)
    {
        var line = MissionObjectiveLine.Instance!;
        Game.Until(() => line.element.IsShowing, 2, $"the objective '{key}' shows");
        Assert.Equal(new LocalizedString(Kit.TextTable, key).GetLocalizedString(), line.label.text!.GetLocalizedString());
    }

    /// <summary>Drives along the roads to a step's place until the step is done.</summary>
    public void DriveTo(GoDestinationSubmission step)
    {
        Assert.True(step.marker.ActiveInHierarchy, "the place is marked");
        var at = step.detector.transform.Position;
        Visit.Pilot.DriveTo(new Vector2(at.X, at.Z), stopWithin: 2);
        Game.Until(() => step.IsCompleted, 3, "reaching the place ends the step");
    }

    /// <summary>Chases each car of the step in turn, its bar on screen, until it is caught.</summary>
    public void CatchAll(CarChaseSubmission chase, float withinSeconds = 180)
    {
        foreach (var car in chase.cars.OrderBy(c => Distance(c)))
        {
            if (car.arrest.IsArrested()) continue;
            Assert.True(car.marker.ActiveInHierarchy && car.arrestBar.sceneObject.ActiveInHierarchy, "the chased car is marked with its bar");
            Visit.Pilot.Chase(() => car.controller.transform.Position, () => car.arrest.IsArrested(), withinSeconds);
            Assert.False(car.marker.ActiveInHierarchy || car.arrestBar.sceneObject.ActiveInHierarchy, "a caught car's marker and bar go");
        }
    }

    private float Distance(CarChaseSubmission.AICar car) =>
        Vector3.Distance(car.controller.transform.Position, Visit.Car.transform.Position);

    /// <summary>The complete menu shows the time and the pay, the pay is in the purse and the completion is kept.</summary>
    public void Completes()
    {
        Game.Until(() => Root.IsCompleted, 3, "the mission completes");
        MissionRun.ContinueFromResult(Game, Entry, Balance);
        Clean();
    }

    /// <summary>
    /// The fail menu shows the reason; Restart brings the mission back from its first step, Continue lets it go.
    /// </summary>
    public void Fails(string reasonKey, bool restart = true)
    {
        Game.Until(() => Root.IsFailed, 3, "the mission fails");
        var fail = Game.Find<UIMissionFailMenu>();
        Game.Until(() => fail.menu!.IsShowing && !fail.menu.IsAnimating, 3, "the fail menu shows");
        var reason = Game.Find<UIMissionFailContent>().infoText.Value;
        Assert.Equal(new LocalizedString(Kit.TextTable, reasonKey).GetLocalizedString(), reason);
        Assert.False(Entry.Mission.IsCompleted());
        Assert.Equal(Balance, EconomyAssets.Current.Dollar.GetValue());
        if (restart)
        {
            Game.Click(fail.restartButton!);
            Replayed();
            return;
        }
        Game.Click(fail.continueButton);
        Game.Until(() => !Entry.Mission.GetLoader().IsLoaded, 3, "Continue lets the mission go");
        Clean();
    }

    /// <summary>Presses the mission's restart button now, whatever step plays.</summary>
    public void Restart()
    {
        FreePointer();
        Game.Click(Game.Find<UIMissionRestartButton>());
        Replayed();
    }

    /// <summary>Presses the button that leaves the mission now, and looks that nothing of it stays.</summary>
    public void Exit()
    {
        FreePointer();
        Game.Click(Game.Find<UIMissionExitButton>());
        Game.Until(() => !Entry.Mission.GetLoader().IsLoaded, 3, "leaving unloads the mission");
        Assert.False(MissionSelectManager.HasSelection);
        Clean();
    }

    private void FreePointer()
    {
        if (Cursor.IsFree) return;
        Game.Press("<Keyboard>/tab", 0.1f);
        Game.Until(() => Cursor.IsFree, 1, "Tab frees the pointer");
    }

    private void Replayed()
    {
        var old = Root;
        Game.Until(() => Game.FindAll<MissionBehaviour>().Any(m => !ReferenceEquals(m, old) && m.IsPlaying), 5, "the mission plays again");
        Root = Game.FindAll<MissionBehaviour>().Single(m => m.IsPlaying);
        Assert.True(Root.submissions[0].IsPlaying, "it starts again from its first step");
        Clean();
    }

    /// <summary>
    /// The player has a car to drive and full health, and nothing of an earlier play of the mission is left: no
    /// marker, bar, chased car or driver outside the scene now loaded.
    /// </summary>
    public void Clean()
    {
        Game.Frames(3);
        var car = Kavrix.Player.PlayerVehicle.ActiveVehicle!.GetComponent<DrivableVehicle>()!;
        Assert.True(car.IsDrivable && car.sceneObject.ActiveInHierarchy, "the player's car can be driven");
        var health = Kavrix.Player.Player.ActivePlayer!.sceneObject.GetComponentInChildren<Health>(true)!;
        Assert.Equal(health.MaxValue, health.Value);
        var loaded = Entry.Mission.GetLoader().IsLoaded ? Root.sceneObject.Scene : null;
        Assert.DoesNotContain(Game.FindAll<Arrestable>(), a => a.sceneObject.Name != "Mission" && IsStray(a, loaded));
        Assert.DoesNotContain(Game.FindAll<UIArrestBar>(), b => b.sceneObject.ActiveInHierarchy && IsStray(b, loaded));
        Assert.DoesNotContain(Game.FindAll<MissionBehaviourBase>(), m => IsStray(m, loaded));
        if (loaded != null)
        {
            // Only the first step's place is marked.
            var playing = Root.submissions[0];
            Assert.DoesNotContain(Game.FindAll<UIArrestBar>(), b => b.sceneObject.ActiveInHierarchy && b.arrestable != null &&
                ReferenceEquals(b.sceneObject.Scene, loaded));
            Assert.True(playing.IsPlaying);
        }
        // Only the car being driven carries the player's tag: a parked car is not the player.
        var driven = DrivableVehicleManager.Instance?.CurrentVehicle?.sceneObject;
        Assert.DoesNotContain(Game.FindAll<DetectableCollider>(), d => ReferenceEquals(d.Type, DrivenCarTag.Type) &&
                                                                      d.sceneObject != driven);
    }

    private static bool IsStray(Component c, Scene? loaded) =>
        c.sceneObject.Scene is { } scene && scene.Name.StartsWith("mission-", StringComparison.Ordinal) && !ReferenceEquals(scene, loaded);

    /// <summary>Drives along the roads toward a point until something happens on the way.</summary>
    public void DriveUntil(Vector2 target, Func<bool> happened)
    {
        var pilot = Visit.Pilot;
        pilot.Watch = () =>
        {
            if (happened()) throw new Interrupted();
        };
        try
        {
            pilot.DriveTo(target, stopWithin: 2);
            Assert.Fail("the drive ended before it was interrupted");
        }
        catch (Interrupted)
        {
            pilot.ReleaseAll();
        }
        pilot.Watch = null;
    }

    private sealed class Interrupted : Exception;

    /// <summary>Puts the car's tank nearly dry, as a player who forgot the fuel station would arrive.</summary>
    public void NearlyDry(float litres)
    {
        Visit.Car.sceneObject.GetComponentInChildren<FuelModule>()!.Amount = litres;
    }
}

public class FirstPatrolPlaythrough
{
    /// <summary>Plays the mission just chosen at the station to its end and presses Continue.</summary>
#pragma warning disable xUnit1013 // a step of the run through every mission, not a test of its own
    public static void Complete(CityVisit visit, MissionBehaviour root)
    {
        var run = ChaseRun.From(visit, root);
        run.DriveTo(run.Step<GoDestinationSubmission>());
        run.CatchAll(run.Step<CarChaseSubmission>(), withinSeconds: 90);
        run.Completes();
    }
#pragma warning restore xUnit1013

    [Fact]
    public void A_newcomer_drives_to_the_junction_catches_the_slow_car_and_is_paid()
    {
        var run = ChaseRun.Start(1);
        var go = run.Step<GoDestinationSubmission>();
        run.ObjectiveReads("chase.firstPatrol.go");
        var chase = run.Step<CarChaseSubmission>();
        Assert.False(chase.cars[0].marker.ActiveInHierarchy || chase.cars[0].arrestBar.sceneObject.ActiveInHierarchy,
            "the car is not marked before the chase");
        run.DriveTo(go);
        run.ObjectiveReads("chase.firstPatrol.arrest");
        run.Game.Seconds(2);
        var car = chase.cars[0].controller.transform.Position;
        Assert.True(Vector2.Distance(new(car.X, car.Z), FirstPatrolMission.CarStart) > 3, "the car drives off");
        run.CatchAll(chase, withinSeconds: 90);
        run.Completes();
        run.Game.Dispose();
    }

    [Fact]
    public void Restarting_during_the_chase_and_leaving_on_the_way_leave_nothing_behind()
    {
        var run = ChaseRun.Start(1);
        run.DriveTo(run.Step<GoDestinationSubmission>());
        // A little way after the car, with the chase under way.
        run.Game.Hold(CarPilot.Throttle);
        run.Game.Seconds(2);
        run.Game.Release(CarPilot.Throttle);
        run.Visit.Pilot.Stop();
        Assert.True(run.Step<CarChaseSubmission>().IsPlaying, "the chase is under way");
        run.Restart();
        run.ObjectiveReads("chase.firstPatrol.go");
        run.Game.Seconds(1);
        run.Exit();
        run.Game.Dispose();
    }

    [Fact]
    public void Running_dry_on_the_way_fails_with_its_reason()
    {
        var run = ChaseRun.Start(1);
        run.NearlyDry(0.05f);
        run.DriveUntil(FirstPatrolMission.Junction, () => run.Root.IsFailed);
        // Played again with an empty tank it would fail at once: the player lets it go and fills up first.
        run.Fails("chase.dry", restart: false);
        run.Game.Dispose();
    }

    [Fact]
    public void The_pause_menu_opens_over_the_fail_menu_and_its_main_menu_button_is_the_one_clicked()
    {
        var run = ChaseRun.Start(1);
        run.NearlyDry(0.05f);
        run.DriveUntil(FirstPatrolMission.Junction, () => run.Root.IsFailed);
        var game = run.Game;
        var fail = game.Find<UIMissionFailMenu>();
        game.Until(() => fail.menu!.IsShowing && !fail.menu.IsAnimating, 3, "the fail menu shows");
        game.Press("<Keyboard>/escape", 0.1f);
        game.Until(() => UIPauseMenu.Instance!.menu is { IsShowing: true, IsAnimating: false }, 2, "the pause menu opens");
        game.Click(game.FindAll<UISceneLoadButton>().Single(b => b.sceneObject.Name == "pause.mainMenu"));
        game.Until(() => SceneManager.GetOpen(SceneNames.Menu) != null, 5, "the main menu opens");
        Assert.Empty(game.Errors);
        game.Dispose();
    }
}
