/*
 * Tests detectors that turn trigger contacts into enter and exit events for objects carrying a
 * contract, together with filter and direction modules, areas that combine detectors, and
 * listeners. Rig builds a detector volume and journals its events, while MakeCar builds something
 * for it to detect. Contacts are sent by hand through Rig.Enter and Rig.Exit and reach the journal
 * without a frame; after a change of filter or active state the tests step frames before they
 * look.
 */
using System.Numerics;
using Kavrix.DetectorSystem;
using Kavrix.Engine;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Core.DetectorSystem;

public class DetectorTests
{
    public interface ICar : IDetectable;

    private sealed class Car : Component, ICar;

    private sealed class CarDetector : DetectorT<ICar>;

    private sealed class CarArea : DetectorAreaT<ICar>;

    /// <summary>A detector volume and a journal of its events.</summary>
    private sealed class Rig
    {
        public readonly List<string> journal = [];
        public readonly CarDetector detector;

        /// <summary>
        /// Modules join the object before the detector, so they are already in place when it is
        /// added. Without a given object, the rig makes its own and sets it apart.
        /// </summary>
        public Rig(SceneObject? on = null, params Component[] modules)
        {
            var owner = on ?? Apart(new SceneObject("Detector"));
            owner.Add(new BoxCollider { isTrigger = true });
            foreach (var module in modules) owner.Add(module);
            detector = owner.Add(new CarDetector());
            detector.OnDetectionEnter += c => journal.Add($"enter {c.sceneObject.Name}");
            detector.OnDetectionExit += c => journal.Add($"exit {c.sceneObject.Name}");
        }

        public void Enter(Collider other) => Contacts.SendTrigger(detector.sceneObject, Contacts.Phase.Enter, other);

        public void Exit(Collider other) => Contacts.SendTrigger(detector.sceneObject, Contacts.Phase.Exit, other);
    }

    /// <summary>
    /// Collider and contract component sit on the same object, because a detector ignores a
    /// collider whose own object lacks the contract.
    /// </summary>
    private static (Car car, BoxCollider collider) MakeCar(string name)
    {
        var owner = Apart(new SceneObject(name));
        var collider = owner.Add(new BoxCollider());
        return (owner.Add(new Car()), collider);
    }

    private static int placed;

    /// <summary>Contacts are told by hand here, so every object stands far from the others.</summary>
    private static SceneObject Apart(SceneObject o)
    {
        // The counter is raised before use, so the first object stands at x = 1000 and the next at
        // 2000. It is static and is not reset between tests.
        o.Transform.Position = new System.Numerics.Vector3(1000 * ++placed, 0, 0);
        return o;
    }

    [Fact]
    public void Objects_move_between_active_and_inactive_as_the_allow_test_changes_without_contacts()
    {
        EngineFixture.Start();
        var filter = new DetectionFilterModule();
        var rig = new Rig(null, filter);
        var (car, collider) = MakeCar("Car");
        // The filter is still empty, so this contact brings no event. It is remembered all the
        // same: the later enters come from filter changes alone, with no second contact.
        rig.Enter(collider);
        EngineFixture.Frames(1);
        Assert.Empty(rig.journal);
        Assert.False(rig.detector.HasDetection());

        // Added twice but removed once below, and that one removal already brings the exit, so
        // additions are not counted.
        filter.AddFilter(car);
        filter.AddFilter(car);
        EngineFixture.Frames(1);
        filter.RemoveFilter(car);
        EngineFixture.Frames(1);
        filter.AddFilter(car);
        EngineFixture.Frames(1);
        Assert.Equal(["enter Car", "exit Car", "enter Car"], rig.journal);
        Assert.True(rig.detector.IsDetected(car));
    }

    [Fact]
    public void A_switched_off_object_leaves_in_the_next_frame_and_returns_only_through_a_new_contact()
    {
        EngineFixture.Start();
        var rig = new Rig();
        var (car, collider) = MakeCar("Car");
        var (parked, parkedCollider) = MakeCar("Parked");
        // A component that is already disabled still gets its enter on contact; its exit comes
        // during the frames that follow.
        parked.Enabled = false;
        rig.Enter(collider);
        rig.Enter(parkedCollider);
        car.sceneObject.SetActive(false);
        EngineFixture.Frames(1);
        // Switching the object back on brings no second enter, and the count stays at 0, because
        // no new contact is sent.
        car.sceneObject.SetActive(true);
        EngineFixture.Frames(1);
        Assert.Equal(["enter Car", "enter Parked", "exit Car", "exit Parked"], rig.journal);
        Assert.Equal(0, rig.detector.DetectionCount);
    }

    [Fact]
    public void The_first_collider_to_leave_ends_the_detection_and_disabling_exits_all_in_order()
    {
        EngineFixture.Start();
        var rig = new Rig();
        var (car, front) = MakeCar("Car");
        var rear = car.sceneObject.Add(new BoxCollider());
        var (other, otherCollider) = MakeCar("Other");
        var (third, thirdCollider) = MakeCar("Third");
        rig.Enter(front);
        rig.Enter(rear);
        rig.Enter(otherCollider);
        rig.Enter(thirdCollider);
        // The front collider is still inside, yet the exit of the rear one ends the detection.
        rig.Exit(rear);
        Assert.False(rig.detector.IsDetected(car));
        // Entering again puts Car behind Other and Third, which is why it is the last to exit when
        // the detector is disabled.
        rig.Enter(front);
        rig.detector.Enabled = false;
        Assert.Equal(
            ["enter Car", "enter Other", "enter Third", "exit Car", "enter Car", "exit Other", "exit Third", "exit Car"],
            rig.journal);
        Assert.False(rig.detector.HasDetection());
        // The exits only end detections; the objects themselves must still be alive, which OrNull
        // shows by returning them.
        Assert.Same(other, other.OrNull());
        Assert.Same(third, third.OrNull());
    }

    [Fact]
    public void A_collider_without_the_contract_on_its_own_object_is_ignored()
    {
        EngineFixture.Start();
        var rig = new Rig();
        var (car, _) = MakeCar("Car");
        // The contract sits on the parent, and the detector does not search upwards from the
        // child's collider.
        var childCollider = car.sceneObject.Child("Wheel").Add(new BoxCollider());
        rig.Enter(childCollider);
        Assert.Empty(rig.journal);
    }

    /// <summary>
    /// The rows put the tolerance at 10 degrees or more but below 16. A yaw of 175 is 5 degrees
    /// away from facing backward, so it passes for Both and Backward but not for Forward.
    /// </summary>
    [Theory]
    [InlineData(10, DetectorDirectionModule.DetectDirectionMask.Both, true)]
    [InlineData(175, DetectorDirectionModule.DetectDirectionMask.Both, true)]
    [InlineData(90, DetectorDirectionModule.DetectDirectionMask.Both, false)]
    [InlineData(16, DetectorDirectionModule.DetectDirectionMask.Both, false)]
    [InlineData(10, DetectorDirectionModule.DetectDirectionMask.Backward, false)]
    [InlineData(175, DetectorDirectionModule.DetectDirectionMask.Backward, true)]
    [InlineData(175, DetectorDirectionModule.DetectDirectionMask.Forward, false)]
    public void The_direction_module_allows_facings_within_its_tolerance(float yaw,
        DetectorDirectionModule.DetectDirectionMask mask, bool allowed)
    {
        EngineFixture.Start();
        // The module keeps its default rotation, so the car's yaw alone is the angle between the
        // two facings.
        var module = new SceneObject("Module").Add(new DetectorDirectionModule { directionMask = mask });
        var (car, _) = MakeCar("Car");
        car.transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180);
        Assert.Equal(allowed, module.IsAllowed(car));
    }

    [Fact]
    public void An_area_holds_an_object_only_while_every_member_detects_it()
    {
        EngineFixture.Start();
        var filter = new DetectionFilterModule();
        var front = new Rig();
        var back = new Rig(null, filter);
        var areaJournal = new List<string>();
        var area = new CarArea { Detectors = [front.detector, back.detector] };
        area.OnDetectionEnter += c => areaJournal.Add($"enter {c.sceneObject.Name}");
        area.OnDetectionExit += c => areaJournal.Add($"exit {c.sceneObject.Name}");
        new SceneObject("Area").Add(area);
        var (car, collider) = MakeCar("Car");
        var (other, otherCollider) = MakeCar("Other");
        filter.AddFilter(car);
        filter.AddFilter(other);

        // Each member holds a different car, so no car is held by both: the area's count is 0, yet
        // it is not empty.
        front.Enter(collider);
        back.Enter(otherCollider);
        Assert.Empty(areaJournal);
        Assert.False(area.IsEmpty());
        Assert.Equal(0, area.DetectionCount);

        back.Enter(collider);
        // The back detector loses Car through its filter while the contact lasts, and the area
        // follows with an exit, then with an enter once the filter admits Car again.
        filter.RemoveFilter(car);
        EngineFixture.Frames(1);
        filter.AddFilter(car);
        EngineFixture.Frames(1);
        Assert.Equal(["enter Car", "exit Car", "enter Car"], areaJournal);
        Assert.True(area.IsDetected(car));
        area.Enabled = false;
        front.Exit(collider);
        Assert.Equal("exit Car", areaJournal[^1]);
    }

    [Fact]
    public void A_listener_forwards_only_while_enabled_and_replays_nothing()
    {
        EngineFixture.Start();
        var rig = new Rig();
        var heard = new List<string>();
        var listener = new SceneObject("Listener").Add(new TypeDetectorListenerFor { detector = rig.detector });
        listener.onEnter += () => heard.Add("enter");
        listener.onExit += () => heard.Add("exit");
        var (_, collider) = MakeCar("Car");
        // The first enter falls while the listener is off, and enabling it afterwards does not
        // make up for it. The first thing heard is therefore the exit.
        listener.Enabled = false;
        rig.Enter(collider);
        listener.Enabled = true;
        rig.Exit(collider);
        rig.Enter(collider);
        Assert.Equal(["exit", "enter"], heard);
    }

    private sealed class TypeDetectorListenerFor : DetectorEventListenerT<ICar>;
}
