/*
 * Covers three systems that meet in play: teams and their detectors, arrest progress with its zone
 * and bar, and interaction by key press. Objects are placed far apart by Apart, so physics brings
 * no contacts of its own, and Zone sends the trigger messages a test wants. Arrest tests then let
 * frames pass and compare the progress with the time spent inside. The interaction test assigns
 * what each player can reach directly and presses one key.
 */
using System.Numerics;
using _Project.Scripts.ArrestSystem;
using _Project.Scripts.InputSystem;
using Kavrix.Engine;
using Kavrix.InteractionSystem;
using Kavrix.KavGUI;
using Kavrix.TeamSystem;
using Kavrix.Tests.Engine;
using Kavrix.Tests.Engine.Input;

namespace Kavrix.Tests.Characters;

public class TeamArrestInteractionTests
{
    /// <summary>
    /// Shared by all tests of the class and never reset, so each new object gets a place of its
    /// own, 1000 units further along X.
    /// </summary>
    private static int placed;

    /// <summary>Contacts are told by hand here, so every object stands far from the others.</summary>
    private static SceneObject Apart(string name)
    {
        var o = new SceneObject(name);
        o.Transform.Position = new Vector3(1000 * ++placed, 0, 0);
        return o;
    }

    [Fact]
    public void Being_an_opponent_is_one_sided_and_team_detectors_admit_by_it()
    {
        EngineFixture.Start();
        // B is created first because A lists it as an opponent; B lists nobody, which makes the
        // relation one-sided.
        var b = new Team { TeamName = "B" };
        var a = new Team { TeamName = "A", OpponentTeams = [b] };
        var memberOfA = Apart("Officer").Add(new TeamMember { team = a });
        var memberOfB = Apart("Robber").Add(new TeamMember { team = b });
        var seekerOfA = Apart("A sight").Add(new TeamMemberDetector { myTeam = a });
        var seekerOfB = Apart("B sight").Add(new TeamMemberDetector { myTeam = b });
        var friendsOfA = Apart("A friends").Add(new TeamMemberDetector { myTeam = a, target = TargetDetection.MyTeamMember });

        // A team can be asked for by object or by name, and the name is compared with regard to
        // case.
        Assert.True(a.IsOpponentTeam(b) && a.IsOpponentTeam("B") && !a.IsOpponentTeam("b"));
        Assert.False(b.IsOpponentTeam(a));
        Assert.Equal((true, false), (seekerOfA.IsAllowed(memberOfB), seekerOfA.IsAllowed(memberOfA)));
        // B's detector admits neither member: A counts B as an opponent, but only the detector's
        // own team's list matters.
        Assert.Equal((false, false), (seekerOfB.IsAllowed(memberOfA), seekerOfB.IsAllowed(memberOfB)));
        Assert.Equal((true, false), (friendsOfA.IsAllowed(memberOfA), friendsOfA.IsAllowed(memberOfB)));
    }

    [Fact]
    public void An_arrest_raises_its_event_once_at_one_and_a_decrease_opens_it_again()
    {
        EngineFixture.Start();
        var car = Apart("Car").Add(new Arrestable());
        var arrests = 0;
        car.OnArrested += () => arrests++;
        car.IncreaseArrest(5);
        // Progress stops at 1 after the first call, so this one finds the arrest complete and must
        // not raise the event again.
        car.IncreaseArrest(1);
        Assert.Equal((1f, 1, true), (car.ArrestProgress, arrests, car.IsArrested()));
        car.DecreaseArrest(0.3f);
        Assert.Equal(0.7f, car.ArrestProgress, 5);
        // Dropping to 0.7 opened the arrest again, so reaching 1 a second time counts as a new
        // arrest.
        car.IncreaseArrest(0.3f);
        Assert.Equal(2, arrests);
    }

    /// <summary>
    /// An arrest zone and a car that never touch; Enter and Exit send the zone the messages that a
    /// real overlap would cause.
    /// </summary>
    private sealed class Zone
    {
        public readonly Arrester arrester;
        public readonly Arrestable car;
        public readonly Collider carCollider;

        public Zone()
        {
            var zone = Apart("Arrest Zone");
            zone.Add(new BoxCollider { isTrigger = true });
            arrester = zone.Add(new Arrester());
            var carObject = Apart("Car");
            carCollider = carObject.Add(new BoxCollider());
            car = carObject.Add(new Arrestable());
        }

        public void Enter() => Contacts.SendTrigger(arrester.sceneObject, Contacts.Phase.Enter, carCollider);

        public void Exit() => Contacts.SendTrigger(arrester.sceneObject, Contacts.Phase.Exit, carCollider);
    }

    [Fact]
    public void Progress_grows_only_inside_the_zone_and_is_kept_between_visits()
    {
        EngineFixture.Start();
        var zone = new Zone();
        var arrests = 0;
        zone.car.OnArrested += () => arrests++;
        zone.Enter();
        // A repeated enter for the same car must not count it twice: 25 frames of 0.02 seconds
        // give 0.5, where double counting would give 1.
        zone.Enter();
        EngineFixture.Frames(25, 0.02f);
        Assert.Equal(0.5f, zone.car.ArrestProgress, 3);
        zone.Exit();
        EngineFixture.Frames(25, 0.02f);
        Assert.Equal(0.5f, zone.car.ArrestProgress, 3);
        zone.Enter();
        // 0.8 seconds are more than the missing 0.5, so the progress stops at 1 and the event
        // comes once.
        EngineFixture.Frames(40, 0.02f);
        Assert.Equal((1f, 1), (zone.car.ArrestProgress, arrests));
    }

    /// <summary>
    /// Ways for a contact to end without an exit message being sent to the zone.
    /// </summary>
    public enum Leaving
    {
        CarDeactivated,
        CarDestroyed,
        ZoneSwitchedOff,
    }

    [Theory]
    [InlineData(Leaving.CarDeactivated)]
    [InlineData(Leaving.CarDestroyed)]
    [InlineData(Leaving.ZoneSwitchedOff)]
    public void What_goes_without_an_exit_is_dropped_from_the_zone(Leaving how)
    {
        EngineFixture.Start();
        var zone = new Zone();
        zone.Enter();
        EngineFixture.Frames(10, 0.02f);
        switch (how)
        {
            case Leaving.CarDeactivated: zone.car.sceneObject.SetActive(false); break;
            case Leaving.CarDestroyed: zone.car.sceneObject.Destroy(); break;
            case Leaving.ZoneSwitchedOff: zone.arrester.Enabled = false; break;
        }
        EngineFixture.Frames(2, 0.02f);
        // Everything is switched on again, so a car still remembered by the zone would gain
        // progress in the frames that follow.
        zone.arrester.Enabled = true;
        zone.car.sceneObject.SetActive(true);
        var progress = zone.car.ArrestProgress;
        EngineFixture.Frames(10, 0.02f);
        Assert.Empty(zone.arrester.Arrestables);
        Assert.Equal(progress, zone.car.ArrestProgress);
    }

    [Fact]
    public void The_arrest_bar_follows_the_bound_arrestable()
    {
        EngineFixture.Start();
        var progress = Apart("Bar").Add(new UIProgress());
        var bar = progress.sceneObject.Add(new UIArrestBar { progress = progress });
        var car = Apart("Car").Add(new Arrestable());
        bar.SetArrestable(car);
        car.IncreaseArrest(0.4f);
        // The bar takes the value over in a frame, not within IncreaseArrest.
        EngineFixture.Frames(1);
        Assert.Equal(0.4f, progress.GetValue());
        car.sceneObject.Destroy();
        EngineFixture.Frames(2);
        // With its arrestable destroyed the bar keeps the last value and goes on running without
        // an error.
        Assert.Equal(0.4f, progress.GetValue());
    }

    [Fact]
    public void One_press_makes_every_enabled_player_interactor_with_something_in_reach_interact()
    {
        var rig = new InputRig();
        var kind = new InteractableObjectData();
        var door = Apart("Door").Add(new InteractableObject { InteractableObjectData = kind, isInteractable = true });
        var box = Apart("Box").Add(new InteractableObject { InteractableObjectData = kind, isInteractable = true });
        var uses = new List<string>();
        door.onInteract += () => uses.Add("door");
        box.onInteract += () => uses.Add("box");
        // Builds an interactor that accepts the shared kind and marks it as a player's by adding
        // PlayerInteractor beside it.
        RaycastInteractor Player(string name)
        {
            var o = Apart(name);
            var interactor = o.Add(new RaycastInteractor { interactables = [kind] });
            o.Add(new PlayerInteractor());
            return interactor;
        }
        var first = Player("First");
        var second = Player("Second");
        var idle = Player("Idle");
        var driving = Player("Driving");
        first.SetInteraction(door);
        second.SetInteraction(box);
        driving.SetInteraction(door);
        // Deactivating the object takes its interactor off the active list, though the door is
        // still set as its target.
        driving.sceneObject.SetActive(false);
        // The idle player is listed too: being active is enough, and having something in reach is
        // not asked for here.
        Assert.Equal([first, second, idle], PlayerInteractor.GetActiveInteractors());
        Apart("Input").Add(new PlayerInteractionInputController());

        rig.Keyboard.Tap(Key.F);
        InputRig.Frame();
        // The door is used once, by the first player; the driving one would have added a second
        // "door", and the idle one has nothing to use.
        Assert.Equal(["door", "box"], uses);
    }
}
