/*
 * Runs the car chase step with simple box cars on a flat navigation mesh and checks routing,
 * arrests and failure by distance. Build makes the mesh, then a player, one car per route and a
 * mission root over the step; the tests then move transforms or fill arrests directly and count
 * fixed frames to find out when the step reacts. The active mesh is static state shared with other
 * test classes, so Dispose must replace it after each test.
 */
using System.Numerics;
using _Project.Scripts.ArrestSystem;
using _Project.Scripts.Mission;
using _Project.Scripts.Mission.UserInterface;
using Kavrix.AIVehicle;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.Tests.Vehicles.AIVehicle;
using static Kavrix.Tests.Missions.Steps.StepWorld;

namespace Kavrix.Tests.Missions.Steps;

public sealed class CarChaseTests : IDisposable
{
    private sealed record Rig(CarChaseSubmission Step, TestMission Root, SceneObject Player);

    /// <summary>Leaves no mesh of this test active for tests that read the active mesh without starting.</summary>
    public void Dispose() => NavMesh.Active = new NavMeshBuilder().Build();

    /// <summary>
    /// Builds the parts the step drives on one object: body, box, three driving states, driver and
    /// arrest target. The states must exist before the state manager that lists them, and idle
    /// comes first, so a car follows a route only once the step tells it to.
    /// </summary>
    private static CarChaseSubmission.AICar Car(string name, Vector3 at, Transform[] destinations)
    {
        var root = new SceneObject(name);
        root.Transform.Position = at;
        // The scene has a navigation mesh but no floor collider, so with gravity on the car would
        // fall.
        root.Add(new Rigidbody { useGravity = false });
        root.Add(new BoxCollider { size = new Vector3(2, 1.4f, 4.5f) });
        var idle = root.Add(new AIVehicleIdleState());
        var follow = root.Add(new AIVehicleFollowState());
        var backward = root.Add(new AIVehicleBackwardMoveState());
        var driver = root.Add(new TestDriver
        {
            VehiclePivot = root.Transform,
            VehicleSteerPivot = root.Transform,
            StateManager = root.Add(new AIVehicleStateManager { initialState = idle, states = [idle, follow, backward] }),
            FrontSensor = root.Child("Front").Add(new VehicleSensor()),
            RearSensor = root.Child("Rear").Add(new VehicleSensor()),
        });
        var bar = new SceneObject(name + " arrest bar");
        return new CarChaseSubmission.AICar
        {
            arrest = root.Add(new Arrestable()),
            arrestBar = bar.Add(new UIArrestBar { progress = bar.Add(new UIProgress()) }),
            controller = driver,
            marker = Marker(name + " marker"),
            destinations = destinations,
        };
    }

    private static Transform Place(float x, float z)
    {
        var place = new SceneObject("Place").Transform;
        place.Position = new Vector3(x, 0, z);
        return place;
    }

    /// <summary>Cars at the origin on a wide open square of road, each with its own destinations.</summary>
    private static Rig Build(params Vector3[][] destinationsPerCar)
    {
        // The mesh is set before the scene is built, so it is already there when the first frame
        // asks for a path. The square reaches 300 m each way, well beyond the 100 m used by the
        // routes.
        NavMesh.Active = new NavMeshBuilder()
            .AddOutline([new(-300, 0, -300), new(300, 0, -300), new(300, 0, 300), new(-300, 0, 300)], 0)
            .Build();
        Rig? rig = null;
        Start(() =>
        {
            var player = PlayerAt(new Vector3(0, 1, -10));
            // Cars stand 5 m apart and are 2 m wide, which leaves 3 m between neighbours. The
            // height of 0.7 is half the box height of 1.4, so each box rests at ground level.
            var step = new SceneObject("Chase").Add(new CarChaseSubmission
            {
                cars = [.. destinationsPerCar.Select((d, i) =>
                    Car($"Car {i}", new Vector3(5 * i, 0.7f, 0), [.. d.Select(p => Place(p.X, p.Z))]))],
            });
            rig = new Rig(step, Root(step), player);
        });
        return rig!;
    }

    private static Vector3[] Route(params Vector3[] places) => places;

    /// <summary>
    /// Gives null when the car has no SmartNavigator or the navigator has no destination, so
    /// comparing with a place fails cleanly instead of throwing.
    /// </summary>
    private static Transform? Heading(CarChaseSubmission.AICar car) => (car.controller.Navigator as SmartNavigator)?.destination;

    /// <summary>
    /// Puts the car 8 m to the side of the place, not on it: the step has to count a car as arrived
    /// from that far away.
    /// </summary>
    private static void MoveNear(CarChaseSubmission.AICar car, Transform place) =>
        car.controller.transform.Position = place.Position + new Vector3(8, 0.7f, 0);

    [Fact]
    public void A_car_drives_its_destinations_in_turn_and_looks_again_every_three_seconds()
    {
        var rig = Build(Route(new(0, 0, 100), new(100, 0, 100), new(100, 0, 0)));
        var car = rig.Step.cars[0];
        var places = car.destinations;
        Assert.True(car.controller.IsFollowing);
        Assert.Same(places[0], Heading(car));

        // The indices are the expected next places: after 0 comes 1, then 2, then 0 again, so the
        // last round proves that the route wraps.
        foreach (var next in new[] { 1, 2, 0 })
        {
            MoveNear(car, Heading(car)!);
            // The player goes along with the car, which keeps the distance between them out of
            // this test.
            rig.Player.Transform.Position = car.controller.transform.Position;
            var was = Heading(car);
            var frames = 1;
            // Counts frames until the destination changes. The cap of 400 frames is 8 seconds; if
            // nothing has changed by then, the loop ends and the next assertion fails.
            for (; frames < 400 && ReferenceEquals(was, Heading(car)); frames++) Frames(1);
            Assert.Same(places[next], Heading(car));
            // At 0.02 s a frame the range admits 147 to 153 frames around the 150 that make three
            // seconds, since the check need not fall exactly on the frame of the move.
            Assert.InRange(frames * Frame, 2.94f, 3.06f);
        }
    }

    [Fact]
    public void A_car_whose_every_destination_is_already_reached_picks_again_frame_after_frame()
    {
        // Both places are about 4.3 m from the car at the origin, so each counts as reached as
        // soon as it is picked.
        var rig = Build(Route(new(3, 0, 3), new(-3, 0, 3)));
        var car = rig.Step.cars[0];
        var seen = new HashSet<Transform>();
        for (var i = 0; i < 4; i++)
        {
            Frames(1);
            seen.Add(Heading(car)!);
        }
        // Four frames last 0.08 s, far less than the three-second check, so seeing both places
        // shows that the step did not wait before picking again.
        Assert.Equal(2, seen.Count);
        Assert.True(rig.Step.IsPlaying);
    }

    [Fact]
    public void Chased_cars_drive_with_their_bars_and_stop_one_by_one_as_they_are_arrested()
    {
        var rig = Build(Route(new Vector3(0, 0, 100)), Route(new Vector3(0, 0, -100)), Route(new Vector3(100, 0, 0)));
        var cars = rig.Step.cars;
        Assert.All(cars, c => Assert.False(c.controller.GetComponent<Rigidbody>()!.isKinematic));
        Assert.All(cars, c => Assert.True(c.marker.ActiveSelf && c.arrestBar.sceneObject.ActiveSelf));
        Assert.All(cars, c => Assert.Same(c.arrest, c.arrestBar.arrestable));

        // An amount of 1 fills the arrest at once, and the car stops within this call, before
        // another frame runs.
        cars[1].arrest.IncreaseArrest(1);
        Assert.False(cars[1].controller.IsFollowing || cars[1].controller.IsActive || cars[1].marker.ActiveSelf);
        Assert.True(cars[0].controller.IsFollowing);
        cars[0].arrest.IncreaseArrest(1);
        // Three seconds is longer than the completion delay, so still playing here shows that two
        // arrests out of three do not start it.
        Seconds(3);
        Assert.True(rig.Step.IsPlaying);

        cars[2].arrest.IncreaseArrest(1);
        // After the last arrest the step is still playing at 0.9 s and completed at 1.1 s, which
        // places the delay at about one second.
        Seconds(0.9f);
        Assert.True(rig.Step.IsPlaying);
        Seconds(0.2f);
        Assert.True(rig.Step.IsCompleted);
        Assert.True(rig.Root.IsCompleted);
    }

    [Fact]
    public void An_arrested_car_left_more_than_500_m_behind_fails_the_chase_with_its_own_text_and_stops_every_car()
    {
        var rig = Build(Route(new Vector3(0, 0, 100)), Route(new Vector3(0, 0, -100)));
        var cars = rig.Step.cars;
        // Arresting the car first stops its driver, so it stays where the test puts it. The second
        // car is left free, which keeps the step from completing.
        cars[0].arrest.IncreaseArrest(1);
        // One metre inside the 500 m limit; the later move to 501 m is the one that must fail the
        // step.
        cars[0].controller.transform.Position = rig.Player.Transform.Position + new Vector3(0, 0, 499);
        Frames(2);
        Assert.True(rig.Step.IsPlaying);

        var info = new SceneObject("Fail menu info").Add(new Text());
        new SceneObject("Fail menu").Add(new UIMissionFailContent { infoText = info });
        // Set after the step has started, so the text has to be read at the moment of failure.
        rig.Step.failString = new LocalizedString("Missions", "Chase lost");
        cars[0].controller.transform.Position = rig.Player.Transform.Position + new Vector3(0, 0, 501);
        Frames(1);
        Assert.True(rig.Step.IsFailed);
        Assert.Equal(rig.Step.failString.GetLocalizedString(), info.Value);
        Assert.True(rig.Root.IsFailed);
        Assert.All(cars, c => Assert.False(c.controller.IsFollowing || c.controller.IsActive || c.marker.ActiveSelf));
    }
}
