/*
 * Covers getting in and out of cars and what follows from it: the manager's current vehicle,
 * locks, the get-out key, listeners, detectors and exit points. A car's StartDrive and StopDrive
 * ask its extensions first, then the manager reports its change and the car raises its own event.
 * The tests start a scene through the vehicle fixture, add cars and run a frame, in which the
 * components announce their starting state, before they act.
 */
using System.Numerics;
using Kavrix.Engine;
using Kavrix.InteractionSystem;
using Kavrix.Tests.Core;
using Kavrix.Tests.Engine.Input;
using Kavrix.Vehicle.DriveSystem;
using static Kavrix.Tests.Vehicles.VehicleFixture;

namespace Kavrix.Tests.Vehicles.DriveSystem;

public class DriveTests
{
    /// <summary>
    /// A lock whose answers can be switched while it is attached to a car; the car asks it anew at
    /// each attempt to start or stop.
    /// </summary>
    private sealed class Lock : IDrivableVehicleExtension
    {
        public bool start;
        public bool stop;
        public bool IsDriveStartLocked() => start;
        public bool IsDriveStopLocked() => stop;
    }

    /// <summary>
    /// The asset is parsed anew on each call, so an action enabled by one test does not stay
    /// enabled for the next.
    /// </summary>
    private static InputAction GetOutAction() =>
        InputActionAsset.FromJson(ActionTexts.Vehicle).FindAction("GetOff")!;

    /// <summary>
    /// Manager and car events go into one list so that their order relative to each other can be
    /// checked. Call it after the first frame, because a parked car raises its finish event then
    /// and would add an entry.
    /// </summary>
    private static List<string> Record(DrivableVehicleManager manager, params TestCar[] cars)
    {
        var events = new List<string>();
        manager.OnVehicleChanged += v => events.Add($"changed {v?.Name ?? "none"}");
        foreach (var car in cars)
        {
            car.Drive.OnDriveStart += () => events.Add($"{car.Root.Name} start");
            car.Drive.OnDriveFinish += () => events.Add($"{car.Root.Name} finish");
        }
        return events;
    }

    [Fact]
    public void Getting_into_another_car_takes_the_driver_out_of_the_first_in_order()
    {
        var manager = StartWithManager();
        var a = Car("A");
        var b = Car("B");
        Frames(1);
        var events = Record(manager, a, b);

        a.Drive.StartDrive();
        // Starting a car that is already driven does nothing, so A appears only once in the list
        // below.
        a.Drive.StartDrive();
        b.Drive.StartDrive();
        // Starting B first stops A, which clears the current vehicle. Each time the manager's
        // change comes before the car's own event.
        Assert.Equal(["changed A", "A start", "changed none", "A finish", "changed B", "B start"], events);
        Assert.Same(b.Drive, manager.CurrentVehicle);
        Assert.True(manager.IsDrivingAnyVehicle && b.Drive.IsDriving && !a.Drive.IsDriving);

        events.Clear();
        // A was already left when B started, so this call adds no event.
        a.Drive.StopDrive();
        b.Drive.StopDrive();
        Assert.Equal(["changed none", "B finish"], events);
        Assert.Null(manager.CurrentVehicle);
        Assert.False(manager.IsDrivingAnyVehicle);
    }

    [Fact]
    public void Locks_refuse_silently_and_a_car_no_longer_drivable_can_still_be_left()
    {
        var manager = StartWithManager();
        var a = Car("A");
        var b = Car("B");
        Frames(1);
        var held = new Lock();
        a.Drive.AddExtension(held);
        // The same lock is added twice and counts twice, so both entries have to be removed before
        // the car is free again.
        a.Drive.AddExtension(held);

        a.Drive.SetDrivable(false);
        a.Drive.StartDrive();
        Assert.False(a.Drive.IsDriving);
        a.Drive.SetDrivable(true);
        held.start = true;
        a.Drive.StartDrive();
        Assert.False(a.Drive.IsDriving);
        held.start = false;
        a.Drive.StartDrive();
        // Taking away the drivable status during a ride does not put the driver out; it only
        // refuses new starts.
        a.Drive.SetDrivable(false);

        held.stop = true;
        var events = Record(manager, a, b);
        a.Drive.StopDrive();
        Assert.Empty(events);

        // The stop-locked car keeps driving while the other becomes current, with no "none" between them.
        b.Drive.StartDrive();
        Assert.Equal(["changed B", "B start"], events);
        Assert.True(a.Drive.IsDriving);

        a.Drive.RemoveExtension(held);
        Assert.True(a.Drive.IsDriveStopLocked());
        a.Drive.RemoveExtension(held);
        a.Drive.StopDrive();
        Assert.False(a.Drive.IsDriving);
        // A stopped after B had become current, so the manager must not clear its vehicle when a
        // car other than the current one finishes.
        Assert.Same(b.Drive, manager.CurrentVehicle);
    }

    [Fact]
    public void The_get_out_key_is_armed_one_second_after_getting_in_and_disarmed_on_getting_out()
    {
        // The manager gets this very instance, so the test can read Enabled to see whether the
        // manager has switched it on.
        var action = GetOutAction();
        var manager = StartWithManager(action);
        var car = Car("Car");
        Frames(1);
        car.Drive.StartDrive();

        Seconds(0.5f);
        Assert.False(action.Enabled);
        Tap();
        Assert.True(car.Drive.IsDriving);

        // 0.5 s and 0.6 s add up to more than the one second after which the key is armed.
        Seconds(0.6f);
        Assert.True(action.Enabled);
        Tap();
        Assert.False(car.Drive.IsDriving);

        // A quick in and out cancels the pending arming; the action itself stays enabled.
        car.Drive.StartDrive();
        Frames(1);
        // The action is still enabled from the first ride, yet the tap does nothing: an enabled
        // action alone does not mean that the key is armed.
        Tap();
        Assert.True(car.Drive.IsDriving);
        car.Drive.StopDrive();
        car.Drive.StartDrive();
        Seconds(0.5f);
        car.Drive.StopDrive();
        Seconds(1);
        using var log = new LogCapture();
        // A tap that reached the manager with no current vehicle would log the warning checked
        // below, so an empty log shows that the key is really disarmed.
        Tap();
        Assert.False(car.Drive.IsDriving);
        Assert.Empty(log.Warnings);

        manager.StopDriveCurrentVehicle();
        Assert.Equal(["You are not driving an any car."], log.Warnings);

        // Press and release get a frame each, so that the engine sees both and the next tap counts
        // as a new press.
        static void Tap()
        {
            VirtualInput.Press("<Keyboard>/f");
            Frames(1);
            VirtualInput.Release("<Keyboard>/f");
            Frames(1);
        }
    }

    [Fact]
    public void At_scene_start_a_parked_car_finishes_and_a_car_placed_as_driven_becomes_current()
    {
        var manager = StartWithManager();
        var parked = Car("Parked");
        var driven = new SceneObject("Driven");
        var statuses = 0;
        var finishes = 0;
        // The handlers are attached before the first frame, because both events are raised during
        // it.
        parked.Drive.OnDrivableStatusChanged += () => statuses++;
        parked.Drive.OnDriveFinish += () => finishes++;
        var drivenCar = driven.Add(new DrivableVehicle { isDriving = true });
        Frames(1);
        Assert.Equal((1, 1), (statuses, finishes));
        Assert.Same(drivenCar, manager.CurrentVehicle);

        // Destroying the driven car must also clear the manager, or it would go on holding a
        // vehicle that no longer exists.
        driven.Destroy();
        Frames(1);
        Assert.Null(manager.CurrentVehicle);
        Assert.False(manager.IsDrivingAnyVehicle);
    }

    [Fact]
    public void The_listener_the_hud_switch_the_link_and_the_interaction_follow_the_car()
    {
        var manager = StartWithManager();
        var car = Car("Car");
        var listener = car.Root.Add(new DrivableVehicleListener { vehicle = car.Drive });
        var seen = new List<string>();
        listener.OnDrivableActive += () => seen.Add("active");
        listener.OnDrivableInactive += () => seen.Add("inactive");
        listener.OnDriveStart += () => seen.Add("start");
        listener.OnDriveFinish += () => seen.Add("finish");
        var hud = new SceneObject("Hud");
        hud.Add(new DrivableVehicleUI());
        var link = new SceneObject("Link").Add(new DrivableVehicleRef());
        link.drivableVehicle.main = car.Drive;
        var entry = car.Root.Add(new InteractableDrivableVehicle
        {
            vehicle = car.Drive,
            InteractableObjectData = new InteractableObjectData(),
        });
        Frames(1);
        // The listener passes on the car's starting state in the first frame, and the HUD hides
        // because no car is driven.
        Assert.Equal(["active", "finish"], seen);
        Assert.False(hud.ActiveSelf);

        link.SetDrivable(false);
        Assert.False(entry.IsInteractable());
        // The interaction checks the drivable status itself, so calling Interact directly cannot
        // start a refused car.
        entry.Interact(null!);
        Assert.False(car.Drive.IsDriving);
        link.SetDrivable(true);
        entry.Interact(null!);
        Assert.True(hud.ActiveSelf);
        link.StopDrive();
        Assert.False(hud.ActiveSelf);
        Assert.Equal(["active", "finish", "inactive", "active", "start", "finish"], seen);

        // A disabled listener stops relaying: the car starts and becomes current, but the list
        // stays at six entries.
        listener.Enabled = false;
        link.StartDrive();
        Assert.Equal(6, seen.Count);
        Assert.Same(car.Drive, manager.CurrentVehicle);
    }

    /// <summary>
    /// The flags form two pairs, driving or not and drivable or not, and a car must match a set
    /// flag in both. A lone Driving flag leaves the second pair empty, so even the driven car is
    /// turned away; 15 lets all three through.
    /// </summary>
    [Theory]
    [InlineData(DrivableVehicleDetector.DetectionFlags.Driving | DrivableVehicleDetector.DetectionFlags.Drivable,
        "driven")]
    [InlineData(DrivableVehicleDetector.DetectionFlags.NotDriving | DrivableVehicleDetector.DetectionFlags.Drivable,
        "parked")]
    [InlineData(DrivableVehicleDetector.DetectionFlags.NotDriving | DrivableVehicleDetector.DetectionFlags.NotDrivable,
        "locked")]
    [InlineData((DrivableVehicleDetector.DetectionFlags)15, "driven parked locked")]
    [InlineData(DrivableVehicleDetector.DetectionFlags.Driving, "")]
    [InlineData((DrivableVehicleDetector.DetectionFlags)0, "")]
    public void A_detector_passes_a_car_only_when_both_properties_pass(DrivableVehicleDetector.DetectionFlags flags,
        string expected)
    {
        StartWithManager();
        var volume = new SceneObject("Volume");
        volume.Add(new BoxCollider { isTrigger = true });
        var detector = volume.Add(new DrivableVehicleDetector { detectionFlags = flags });
        var cars = new[] { Car("driven"), Car("parked"), Car("locked") };
        foreach (var car in cars) car.Root.Add(new DetectableDrivableVehicle { vehicle = car.Drive });
        Frames(1);
        cars[0].Drive.StartDrive();
        cars[2].Drive.SetDrivable(false);
        // The contacts are sent after the states are set, so each car is judged in its final
        // state, and the order of entry gives the order of names expected.
        foreach (var car in cars) Contacts.SendTrigger(volume, Contacts.Phase.Enter, car.Collider);

        var detected = Enumerable.Range(0, detector.DetectionCount).Select(i => detector.GetDetection(i).sceneObject.Name);
        Assert.Equal(expected, string.Join(" ", detected));
    }

    [Fact]
    public void The_first_exit_point_with_room_is_chosen_and_none_when_all_are_blocked()
    {
        StartWithManager();
        var car = new SceneObject("Car");
        var points = new[] { car.Child("Left").Transform, car.Child("Right").Transform };
        points[0].Position = new Vector3(-2, 0, 0);
        points[1].Position = new Vector3(2, 0, 0);
        var wall = new SceneObject("Wall");
        wall.Transform.Position = new Vector3(-2, 0, 0);
        wall.Add(new BoxCollider { size = new Vector3(1, 1, 1) });
        var container = car.Add(new VehicleExitPointContainer { exitPoints = points });
        var empty = new SceneObject("Bare").Add(new VehicleExitPointContainer());
        // Each time an obstacle is placed or moved, two frames run before the query, so that the
        // physics has taken in its new position.
        Frames(2);

        Assert.True(container.TryGetAvailableExitPoint(out var chosen));
        Assert.Same(points[1], chosen);
        // The wall now blocks the right point and frees the left one, which shows that the choice
        // is made anew on each call.
        wall.Transform.Position = new Vector3(2, 0, 0);
        Frames(2);
        Assert.True(container.TryGetAvailableExitPoint(out chosen));
        Assert.Same(points[0], chosen);

        // The sphere spans heights 0.1 to 0.5 above the left point and does not touch the point
        // itself, so the check must look for room above it.
        new SceneObject("Wall 2") { Transform = { Position = new Vector3(-2, 0.3f, 0) } }
            .Add(new SphereCollider { radius = 0.2f });
        Frames(2);
        Assert.False(container.TryGetAvailableExitPoint(out chosen));
        Assert.Null(chosen);
        // A container without exit points reports failure instead of throwing.
        Assert.False(empty.TryGetAvailableExitPoint(out chosen));
        // Access by index takes no notice of obstacles: the left point is returned although it is
        // blocked.
        Assert.Same(points[0], container.GetExitPoint(0));
    }
}
