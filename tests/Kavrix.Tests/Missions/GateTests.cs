/*
 * Drives a gate by moving bodies in and out of its trigger volume, by interacting with it and by
 * calling it directly. Build makes the gate, its swinging leaf and its trigger, and collects the
 * open and close events in a list. Body makes something the trigger can detect, parked far away,
 * and Move carries it in or out and lets the engine notice. The tests compare the gate's state
 * with the event list, which also shows that repeated requests stay silent.
 */
using System.Numerics;
using Kavrix.Engine;
using Kavrix.GateSystem;
using Kavrix.Tests.Engine;
using Xunit;

namespace Kavrix.Tests.Missions;

/// <summary>A gate's state, its automatic trigger's tally of detectables, its swing and its interaction.</summary>
public sealed class GateTests
{
    private const float Step = 1 / 50f;
    /// <summary>
    /// 100 below the gate, well clear of a volume only 3 high.
    /// </summary>
    private static readonly Vector3 Away = new(0, -100, 0);

    private sealed record Yard(Gate Gate, AutomaticGateTrigger Trigger, GateAnimator Animator, List<string> Heard);

    /// <summary>
    /// The scene is built in the callback given to the engine start, which has to run before Start
    /// returns, as the yard is handed back right after it.
    /// </summary>
    private static Yard Build()
    {
        Yard? yard = null;
        EngineFixture.Start(_ =>
        {
            var root = new SceneObject("Gate");
            var gate = root.Add(new Gate());
            var leaf = root.Child("Leaf").Add(new GateAnimator { gate = gate });
            var volume = root.Child("Approach");
            volume.Add(new BoxCollider { size = new Vector3(6, 3, 10), isTrigger = true });
            var trigger = volume.Add(new AutomaticGateTrigger { gate = gate });
            var heard = new List<string>();
            gate.onOpen += () => heard.Add("open");
            gate.onClose += () => heard.Add("close");
            yard = new Yard(gate, trigger, leaf, heard);
        });
        return yard!;
    }

    /// <summary>
    /// Without gravity the body stays where it is put, so it enters or leaves only when a test
    /// moves it.
    /// </summary>
    private static DetectableByGate Body(string name, bool detectable = true)
    {
        var o = new SceneObject(name);
        o.Transform.Position = Away;
        o.Add(new BoxCollider { size = new Vector3(2, 1.5f, 4) });
        o.Add(new Rigidbody { useGravity = false });
        return o.Add(new DetectableByGate { isDetectable = detectable });
    }

    /// <summary>
    /// Sets the position at once, without a path between, then runs 3 frames so that the contact is
    /// reported before the caller asserts.
    /// </summary>
    private static void Move(DetectableByGate body, Vector3 to)
    {
        body.transform.Position = to;
        EngineFixture.Frames(3, Step);
    }

    [Fact]
    public void The_gate_stays_open_until_the_last_detectable_leaves_and_asks_only_on_entering()
    {
        var yard = Build();
        var a = Body("A");
        var b = Body("B");
        var hidden = Body("Hidden", detectable: false);
        EngineFixture.Frames(2, Step);

        Move(hidden, Vector3.Zero);
        Assert.False(yard.Gate.IsOpened);
        // Becoming detectable inside changes nothing until it leaves and comes back.
        hidden.isDetectable = true;
        EngineFixture.Frames(3, Step);
        Assert.False(yard.Gate.IsOpened);
        // Leaving and entering again is what makes the trigger ask once more, and this time the
        // body is detectable.
        Move(hidden, Away);
        Move(hidden, Vector3.Zero);
        Assert.True(yard.Gate.IsOpened);

        Move(a, new Vector3(0, 0, 3));
        Move(b, new Vector3(0, 0, -3));
        // The one that was hidden, A and B. The gate was opened by the first of them, so the other
        // two add no event.
        Assert.Equal(3, yard.Trigger.detections.Count);
        // One that entered detectable still counts on leaving, though it is no longer detectable.
        hidden.isDetectable = false;
        Move(hidden, Away);
        Move(a, Away);
        Assert.True(yard.Gate.IsOpened);
        // B is the last of the three, so the tally reaches zero and the single close is heard
        // here.
        Move(b, Away);
        Assert.False(yard.Gate.IsOpened);
        Assert.Equal(["open", "close"], yard.Heard);
    }

    [Fact]
    public void One_switched_off_or_destroyed_inside_is_dropped_so_the_gate_still_closes()
    {
        var yard = Build();
        var officer = Body("Officer");
        var car = Body("Car");
        EngineFixture.Frames(2, Step);

        Move(officer, Vector3.Zero);
        Move(car, new Vector3(0, 0, 3));
        Assert.True(yard.Gate.IsOpened);
        // Getting into a car switches the officer off where he stands: no exit is reported for him.
        officer.sceneObject.SetActive(false);
        EngineFixture.Frames(3, Step);
        // The car is still inside and holds the gate open by itself.
        Assert.True(yard.Gate.IsOpened);
        // A destroyed body does not move out of the volume either; the trigger has to drop it from
        // its tally, or the gate would stay open for good.
        car.sceneObject.Destroy();
        EngineFixture.Frames(3, Step);
        Assert.False(yard.Gate.IsOpened);
        Assert.Empty(yard.Trigger.detections);

        // Switched on again inside, he enters afresh.
        officer.sceneObject.SetActive(true);
        EngineFixture.Frames(3, Step);
        Assert.True(yard.Gate.IsOpened);
        Assert.Equal(["open", "close", "open"], yard.Heard);
    }

    [Fact]
    public void Interacting_toggles_the_gate_even_against_its_trigger_and_the_next_arrival_reopens_it()
    {
        var yard = Build();
        var a = Body("A");
        var b = Body("B");
        var hand = yard.Gate.sceneObject.Add(new InteractableGate
        {
            InteractableObjectData = new Kavrix.InteractionSystem.InteractableObjectData(),
            Gate = yard.Gate,
        });
        EngineFixture.Frames(2, Step);
        Move(a, Vector3.Zero);
        Assert.True(hand.IsInteractable());
        // Closes the gate while A is still inside. The trigger acts on arrivals, so the gate stays
        // closed until B enters.
        hand.Interact(null!);
        Assert.False(yard.Gate.IsOpened);
        Move(b, new Vector3(0, 0, 3));
        Assert.True(yard.Gate.IsOpened);
        // Two interactions in a row close and open it again, which gives the last two of the five
        // events.
        hand.Interact(null!);
        hand.Interact(null!);
        Assert.Equal(["open", "close", "open", "close", "open"], yard.Heard);
        // Opening an open gate or closing a closed one says nothing.
        yard.Gate.Open();
        Assert.Equal(5, yard.Heard.Count);
    }

    [Fact]
    public void A_swing_reversed_halfway_turns_back_from_where_the_leaf_stands_in_less_than_a_full_swing()
    {
        var yard = Build();
        var leaf = yard.Animator.transform;
        // Kept from before the first swing as the zero from which the leaf's angle is measured.
        var closed = leaf.LocalRotation;
        EngineFixture.Frames(2, Step);
        yard.Gate.Open();
        // 1.2 s is enough for a full swing, so the leaf must stand at 90 degrees.
        EngineFixture.Frames((int)(1.2f / Step), Step);
        Assert.Equal(90, Angles.Between(closed, leaf.LocalRotation), 1);

        yard.Gate.Close();
        EngineFixture.Frames((int)(0.5f / Step), Step);
        var turned = Angles.Between(closed, leaf.LocalRotation);
        // A wide range, because only a leaf somewhere in mid-swing is needed; the exact angle is
        // used below.
        Assert.InRange(turned, 20, 70);
        yard.Gate.Open();
        var back = yard.Animator.rotationTween!;
        // The time follows the angle left. With the leaf at 45 degrees it would be 45 /
        // rotateSpeed, half of a full swing, so the leaf turns at the same average speed as ever.
        Assert.Equal((90 - turned) / yard.Animator.rotateSpeed, back.Duration, 2);
        Assert.True(back.Duration < 1);
        // The cast drops the fraction of a frame, so 3 more are added to be sure that the tween
        // has ended.
        EngineFixture.Frames((int)(back.Duration / Step) + 3, Step);
        Assert.Equal(90, Angles.Between(closed, leaf.LocalRotation), 1);
    }
}
