/*
 * Checks what three mission roots do around their steps: closing the player's car to the player
 * during a fight, and bringing a thief out of a chased car. Each test builds a whole scene in
 * which the root holds its steps twice, in the submissions list that sets their order and in named
 * fields that give them their roles. Steps are then completed or failed by hand, so the tests see
 * the root's own reactions without playing the steps through.
 */
using System.Numerics;
using _Project.Scripts.Mission;
using Kavrix.Engine;
using Kavrix.HealthSystem;
using Kavrix.MissionSystem;
using Kavrix.Player;
using Kavrix.SOArchitecture;
using Kavrix.Vehicle.DriveSystem;
using static Kavrix.Tests.Missions.Steps.StepWorld;

namespace Kavrix.Tests.Missions.Steps;

public sealed class MissionRootTests
{
    private static GoDestinationSubmission Go(string name, Vector3 at) =>
        new SceneObject(name).Add(new GoDestinationSubmission { marker = Marker(name + " marker"), detector = Detector(name, at) });

    /// <summary>
    /// Hands out the target's Health so that a test can win the fight by emptying it, or discard it
    /// when the fight is ended another way.
    /// </summary>
    private static KillTargetsSubmission Kill(out Health target)
    {
        target = new SceneObject("Robber").Add(new Health());
        return new SceneObject("Fight").Add(new KillTargetsSubmission
        {
            targets = [new() { health = new Reference<Health> { main = target }, marker = Marker("Robber marker") }],
        });
    }

    /// <summary>The player's own car, being driven.</summary>
    private static DrivableVehicle PlayersCar()
    {
        var car = new SceneObject("Player's car");
        car.Add(new PlayerVehicle());
        // The drivable part sits on a child while PlayerVehicle is on the car's root. No mission
        // here is handed this car, so the root has to find it in the scene by itself.
        return car.Child("Seat").Add(new DrivableVehicle { isDriving = true });
    }

    /// <summary>
    /// Public because a public theory method takes it as a parameter, and C# does not allow a
    /// parameter type less visible than the method.
    /// </summary>
    public enum FightEnd { Won, Failed, Left }

    [Theory]
    [InlineData(FightEnd.Won)]
    [InlineData(FightEnd.Failed)]
    [InlineData(FightEnd.Left)]
    public void The_players_car_cannot_be_entered_during_the_thieves_fight_and_can_again_however_it_ends(FightEnd end)
    {
        CarThiefMission root = null!;
        DrivableVehicle car = null!;
        Health thief = null!;
        Rigidbody thievesCar = null!;
        Start(() =>
        {
            car = PlayersCar();
            PlayerAt(new Vector3(0, 1, -50));
            thievesCar = new SceneObject("Thieves' car").Add(new Rigidbody());
            var go = Go("Car park", new Vector3(0, 0, 30));
            var fight = Kill(out thief);
            root = new SceneObject("Break-in").Add(new CarThiefMission
            {
                missionData = Asset(),
                submissions = [go, fight],
                vehicle = thievesCar,
                goDestination = go,
                killThiefs = fight,
            });
        });
        // The thieves' car is held still from the start, while the player's car stays open until
        // the fight.
        Assert.True(thievesCar.isKinematic);
        Assert.True(car.IsDrivable);

        // Completing one step starts the next within the same call, so the fight is checked
        // without running a frame.
        root.goDestination.CompleteMission();
        Assert.True(root.killThiefs.IsPlaying);
        Assert.False(car.IsDrivable);
        // A car that cannot be entered can still be left: getting out must work while the fight
        // keeps it closed.
        car.StopDrive();
        Assert.False(car.IsDriving);

        switch (end)
        {
            case FightEnd.Won:
                thief.Decrease(100);
                // Completion follows the last death by about a second, so 1.1 s is just enough for
                // the fight and then the root to complete.
                Seconds(1.1f);
                Assert.True(root.IsCompleted);
                break;
            case FightEnd.Failed:
                root.killThiefs.FailMission();
                Assert.True(root.IsFailed);
                break;
            case FightEnd.Left:
                // Switching the root off stands for leaving the mission: it neither wins nor
                // fails, yet the car must be given back.
                root.sceneObject.SetActive(false);
                Assert.True(root.IsExited);
                break;
        }
        Assert.True(car.IsDrivable);
    }

    [Fact]
    public void The_heist_puts_the_player_out_of_the_car_for_the_fight_and_gives_it_back_after()
    {
        HeistMission root = null!;
        DrivableVehicle car = null!;
        Start(() =>
        {
            car = PlayersCar();
            PlayerAt(new Vector3(0, 1, -50));
            var go = Go("Bank", new Vector3(0, 0, 30));
            var fight = Kill(out _);
            root = new SceneObject("Bank job").Add(new HeistMission
            {
                missionData = Asset(),
                submissions = [go, fight],
                goHeist = go,
                killThiefs = fight,
            });
        });
        Assert.True(car.IsDriving);
        root.goHeist.CompleteMission();
        // The test never calls StopDrive here, so it is the mission itself that puts the player
        // out.
        Assert.False(car.IsDriving);
        Assert.False(car.IsDrivable);
        root.killThiefs.FailMission();
        Assert.True(car.IsDrivable);
    }

    [Fact]
    public void The_chased_driver_steps_out_on_the_ground_under_the_cars_first_free_exit()
    {
        CarThiefChaseMission root = null!;
        Transform[] exits = null!;
        Start(() =>
        {
            PlayerAt(new Vector3(0, 1, -50));
            var ground = new SceneObject("Ground");
            // The box is 1 m thick and centred at -0.5, which puts its top at height 0, where the
            // thief is expected to stand.
            ground.Transform.Position = new Vector3(0, -0.5f, 0);
            ground.Add(new BoxCollider { size = new Vector3(40, 1, 40) });
            var car = new SceneObject("Getaway car");
            var container = car.Add(new VehicleExitPointContainer());
            // The order of this array is the order in which exits are tried, so the left door
            // comes first.
            exits = [car.Child("Left door").Transform, car.Child("Right door").Transform];
            exits[0].Position = new Vector3(-1.5f, 0.6f, 0);
            exits[1].Position = new Vector3(1.5f, 0.6f, 0);
            container.exitPoints = exits;
            // A bollard beside the left door leaves the right one as the first free exit.
            new SceneObject("Bollard").Add(new BoxCollider { size = new Vector3(0.5f, 1.5f, 0.5f) })
                .transform.Position = new Vector3(-1.5f, 0.75f, 0);
            var go = Go("Scene", new Vector3(0, 0, 30));
            var chase = new SceneObject("Chase").Add(new CarChaseSubmission());
            var fight = Kill(out _);
            root = new SceneObject("Getaway").Add(new CarThiefChaseMission
            {
                missionData = Asset(),
                submissions = [go, chase, fight],
                thiefCharacter = new SceneObject("Thief"),
                carExitPoints = container,
                goDestination = go,
                carChase = chase,
                killThief = fight,
            });
        });
        Frames(1);
        // The thief is created active, so being hidden here is the mission's doing. He must stay
        // hidden until the chase ends.
        Assert.False(root.thiefCharacter.ActiveSelf);

        root.goDestination.CompleteMission();
        Assert.False(root.thiefCharacter.ActiveSelf);
        root.carChase.CompleteMission();
        Assert.True(root.thiefCharacter.ActiveSelf);
        var at = root.thiefCharacter.Transform.Position;
        // The bollard fills x -1.75 to -1.25 and so covers the left exit at -1.5; the thief
        // appears at the right one. The exit is 0.6 above the ground, but he stands at 0, so he is
        // set down on the surface below it.
        Assert.Equal(1.5f, at.X, 3);
        Assert.Equal(0, at.Y, 3);

        root.killThief.FailMission();
        Assert.False(root.thiefCharacter.ActiveSelf);
    }
}
