/*
 * Tests how an interactor holds one current object and how the resulting events reach handlers,
 * listeners and triggers. An InteractableObjectData is the common channel: objects are made with
 * it, interactors list the ones they accept, and its event service passes the events on. The tests
 * drive interactors through SetInteraction or through trigger contacts sent by hand, then compare
 * what was heard with an expected order. Make builds the objects and Journal records the events.
 */
using Kavrix.Engine;
using Kavrix.InteractionSystem;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Core.InteractionSystem;

public class InteractionTests
{
    /// <summary>Writes every event of a channel to a journal.</summary>
    private sealed class Journal : IInteractDetectionEnterHandler, IInteractDetectionStayHandler,
        IInteractDetectionExitHandler
    {
        public readonly List<string> lines = [];

        public void OnInteractDetectionEnter(IInteractor interactor, IInteractable interactable) =>
            lines.Add($"enter {interactable.sceneObject.Name}");

        public void OnInteractDetectionStay(IInteractor interactor, IInteractable interactable) =>
            lines.Add($"stay {interactable.sceneObject.Name}");

        public void OnInteractDetectionExit(IInteractor interactor, IInteractable interactable) =>
            lines.Add($"exit {interactable.sceneObject.Name}");
    }

    /// <summary>
    /// The kind decides which channel carries the object's events; with on set to false the object
    /// exists but may not be used.
    /// </summary>
    private static InteractableObject Make(string name, InteractableObjectData kind, bool on = true) =>
        new SceneObject(name).Add(new InteractableObject { InteractableObjectData = kind, isInteractable = on });

    [Fact]
    public void Offering_starts_stays_switches_and_stops_with_one_event_each()
    {
        EngineFixture.Start();
        var gates = new InteractableObjectData();
        var journal = new Journal();
        gates.GetEventService().RegisterHandler(journal);
        var a = Make("A", gates);
        var b = Make("B", gates);
        // Has a kind of its own that the interactor does not list, so it is never accepted.
        var foreign = Make("Foreign", new InteractableObjectData());
        var interactor = new SceneObject("Player").Add(new RaycastInteractor { interactables = [gates] });

        // The first offer gives enter A, the repeated one stay A, and the offer of B gives exit A
        // followed by enter B.
        interactor.SetInteraction(a);
        interactor.SetInteraction(a);
        interactor.SetInteraction(b);
        a.SetInteractable(false);
        // Offering an object that may not be used ends the current interaction, so B exits and
        // nothing enters. The foreign offer then adds no line.
        interactor.SetInteraction(a);
        interactor.SetInteraction(foreign);
        Assert.False(interactor.HasInteraction);
        interactor.SetInteraction(b);
        // B is switched off while it is current: one exit is expected in all, however often B is
        // offered afterwards.
        b.SetInteractable(false);
        interactor.SetInteraction(b);
        interactor.SetInteraction(b);
        Assert.Equal(["enter A", "stay A", "exit A", "enter B", "exit B", "enter B", "exit B"], journal.lines);
        Assert.Null(interactor.CurrentInteraction);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Disabling_an_interactor_stops_its_interaction_only_with_the_reset_flag(bool reset, int exits)
    {
        EngineFixture.Start();
        var kind = new InteractableObjectData();
        var journal = new Journal();
        kind.GetEventService().RegisterHandler(journal);
        var door = Make("Door", kind);
        // Both flags are set explicitly, and resetOnEnable is off, so the outcome depends on
        // resetOnDisable alone.
        var interactor = new SceneObject("Player").Add(new RaycastInteractor
        {
            interactables = [kind],
            resetOnDisable = reset,
            resetOnEnable = false,
        });
        interactor.SetInteraction(door);
        interactor.Enabled = false;
        Assert.Equal(exits, journal.lines.Count(l => l.StartsWith("exit")));
        // Without the reset the door remains the current interaction even though the interactor is
        // disabled.
        Assert.Equal(!reset, interactor.IsCurrentInteraction(door));
    }

    [Fact]
    public void Listeners_follow_one_object_or_a_whole_kind_while_enabled()
    {
        EngineFixture.Start();
        var kind = new InteractableObjectData();
        var a = Make("A", kind);
        var b = Make("B", kind);
        var heard = new List<string>();
        var one = new InteractionListener { sourceType = InteractableSourceType.SceneObject, interactableObject = a };
        one.onDetectionEnter += () => heard.Add("one enter");
        one.onInteract += () => heard.Add("one interact");
        var all = new InteractionListener { sourceType = InteractableSourceType.DataAsset, interactableObjectData = kind };
        all.onDetectionEnter += () => heard.Add("all enter");
        all.onDetectionExit += () => heard.Add("all exit");
        // Add returns the component, and its sceneObject leads back to the owner, so both
        // listeners end up on one object.
        new SceneObject("Listeners").Add(one).sceneObject.Add(all);
        var interactor = new SceneObject("Player").Add(new RaycastInteractor { interactables = [kind] });

        // The listener for the whole kind hears B enter, while the one bound to A stays quiet.
        // Moving on to A gives all exit, one enter and all enter.
        interactor.SetInteraction(b);
        interactor.SetInteraction(a);
        kind.GetEventService().Interact(interactor, a);
        // Disabled before the interaction stops, so the exit of A is not heard.
        all.Enabled = false;
        interactor.SetInteraction(null);
        Assert.Equal(["all enter", "all exit", "one enter", "all enter", "one interact"], heard);
    }

    [Fact]
    public void A_trigger_acts_on_the_latest_entered_pair_and_on_nothing_after_an_exit()
    {
        EngineFixture.Start();
        var kind = new InteractableObjectData();
        var gate = Make("Gate", kind);
        var opened = 0;
        gate.onInteract += () => opened++;
        var trigger = new SceneObject("Button").Add(new InteractTrigger { interactableObjectData = kind });
        var interactor = new SceneObject("Player").Add(new RaycastInteractor { interactables = [kind] });
        // No pair has entered yet, so this press does nothing. The press after the exit does
        // nothing either, and only the middle one raises opened to 1.
        trigger.Interact();
        interactor.SetInteraction(gate);
        trigger.Interact();
        interactor.SetInteraction(null);
        trigger.Interact();
        Assert.Equal(1, opened);
    }

    [Fact]
    public void A_trigger_interactor_follows_the_latest_staying_contact_and_stops_when_it_leaves()
    {
        EngineFixture.Start();
        var kind = new InteractableObjectData();
        var journal = new Journal();
        kind.GetEventService().RegisterHandler(journal);
        var a = Make("A", kind);
        var b = Make("B", kind);
        var aCollider = a.sceneObject.Add(new BoxCollider());
        var bCollider = b.sceneObject.Add(new BoxCollider());
        var probe = new SceneObject("Probe");
        probe.Add(new SphereCollider { isTrigger = true });
        var interactor = probe.Add(new CollisionInteractor { interactables = [kind] });

        Contacts.SendTrigger(probe, Contacts.Phase.Stay, aCollider);
        // The newest contact takes over: A exits and B enters although A is still touching.
        Contacts.SendTrigger(probe, Contacts.Phase.Stay, bCollider);
        // A is no longer the current object, so its leaving adds no line and B stays.
        Contacts.SendTrigger(probe, Contacts.Phase.Exit, aCollider);
        Assert.True(interactor.IsCurrentInteraction(b));
        Contacts.SendTrigger(probe, Contacts.Phase.Exit, bCollider);
        Assert.Equal(["enter A", "exit A", "enter B", "exit B"], journal.lines);

        // One that may not be used, touched beside a car that may, neither hides it nor stops it when it leaves.
        var locked = Make("Locked", kind, on: false);
        var lockedCollider = locked.sceneObject.Add(new BoxCollider());
        Contacts.SendTrigger(probe, Contacts.Phase.Stay, aCollider);
        // Unlike an offer through SetInteraction, a contact with an unusable object leaves the
        // current interaction alone.
        Contacts.SendTrigger(probe, Contacts.Phase.Stay, lockedCollider);
        // Gives stay A and not a second enter, which shows that the locked object did not
        // interrupt.
        Contacts.SendTrigger(probe, Contacts.Phase.Stay, aCollider);
        Contacts.SendTrigger(probe, Contacts.Phase.Stay, lockedCollider);
        Contacts.SendTrigger(probe, Contacts.Phase.Exit, lockedCollider);
        Assert.True(interactor.IsCurrentInteraction(a));
        // Once A may not be used, the interaction ends although no exit contact is sent.
        a.SetInteractable(false);
        Contacts.SendTrigger(probe, Contacts.Phase.Stay, aCollider);
        Assert.False(interactor.HasInteraction);
        Assert.Equal(["enter A", "exit A", "enter B", "exit B", "enter A", "stay A", "exit A"], journal.lines);
    }
}
