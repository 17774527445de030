/*
 * Pins down the order of component callbacks, the timing of activation and destruction, and the
 * progress of routines. Probe components write "label.callback" into one static journal, and the
 * tests compare that whole list, so a missing, extra or misplaced callback fails them. The scene
 * is built inside the callback given to EngineFixture.Start, and frames are then advanced by hand.
 */
using Kavrix.Engine;

namespace Kavrix.Tests.Engine;

public class LifecycleTests
{
    /// <summary>
    /// Shared by every probe and by the tests that read it, so those tests clear it before they
    /// record.
    /// </summary>
    private static readonly List<string> journal = [];

    private class Probe : Component
    {
        public string label = "";
        protected override void OnValidate() => journal.Add($"{label}.validate");
        protected override void OnCreate() => journal.Add($"{label}.create");
        protected override void OnEnable() => journal.Add($"{label}.enable");
        protected override void OnFirstFrame() => journal.Add($"{label}.first");
        protected override void OnFrame() => journal.Add($"{label}.frame");
        protected override void OnDisable() => journal.Add($"{label}.disable");
        protected override void OnDestroy() => journal.Add($"{label}.destroy");
    }

    [ExecutionOrder(-5)]
    private sealed class EarlyProbe : Probe;

    [Fact]
    public void A_built_scene_validates_all_then_wakes_by_order_creating_and_enabling_each_in_turn()
    {
        journal.Clear();
        EngineFixture.Start(scene =>
        {
            // Cleared again inside the callback to drop whatever probes wrote while Start was
            // running up to this point.
            journal.Clear();
            var a = new SceneObject("A");
            a.Add(new Probe { label = "a" });
            a.Child("B").Add(new EarlyProbe { label = "b" });
            // An early component under a later root still wakes before the first root's default ones.
            new SceneObject("C").Add(new EarlyProbe { label = "c" });
            // Adding components during the build triggers no callback yet; validation and waking
            // follow once the build callback has returned.
            Assert.Empty(journal);
        });
        Assert.Equal(["a.validate", "b.validate", "c.validate", "b.create", "b.enable", "c.create", "c.enable",
            "a.create", "a.enable"], journal);
        journal.Clear();
        EngineFixture.Frames(2);
        // Every first-frame callback comes before any ordinary frame callback, and both passes
        // keep the waking order b, c, a.
        Assert.Equal(["b.first", "c.first", "a.first", "b.frame", "c.frame", "a.frame", "b.frame", "c.frame", "a.frame"],
            journal);
    }

    [Fact]
    public void Inactive_objects_wake_only_when_activated_and_destruction_waits_for_the_end_of_the_frame()
    {
        journal.Clear();
        SceneObject hidden = null!;
        EngineFixture.Start(_ =>
        {
            journal.Clear();
            hidden = new SceneObject("Hidden");
            hidden.SetActive(false);
            // Both the object and the component are off, so the steps below can show separately
            // what activation and enabling cause.
            hidden.Add(new Probe { label = "h", Enabled = false });
        });
        Assert.Equal(["h.validate"], journal);
        hidden.SetActive(true);
        // Activation creates the component even though it is disabled, but the enable callback
        // waits for Enabled to become true.
        Assert.Equal(["h.validate", "h.create"], journal);
        var probe = hidden.GetComponent<Probe>()!;
        probe.Enabled = true;
        hidden.Destroy();
        // Destroy only requests the removal here: the object still gets its first frame and one
        // ordinary frame before it is disabled and destroyed.
        Assert.False(hidden.IsDestroyed);
        EngineFixture.Frames(1);
        Assert.True(hidden.IsDestroyed);
        // The variable still holds a reference; OrNull turns a destroyed component into a real
        // null.
        Assert.Null(probe.OrNull());
        Assert.Equal(["h.validate", "h.create", "h.enable", "h.first", "h.frame", "h.disable", "h.destroy"], journal);
    }

    [Fact]
    public void Routines_run_at_once_to_their_first_wait_and_end_with_their_object()
    {
        EngineFixture.Start();
        var holder = new SceneObject("Holder").Add(new Probe());
        var steps = 0;
        System.Collections.IEnumerator Body()
        {
            steps++;
            yield return Wait.Seconds(0.5f);
            steps++;
            yield return null;
            steps++;
        }
        holder.StartRoutine(Body());
        Assert.Equal(1, steps);
        // The wait of 0.5 s is covered by two frames of 0.25 s, so the first must leave the count
        // at 1 and the second raise it to 2.
        EngineFixture.Frames(1, dt: 0.25f);
        Assert.Equal(1, steps);
        EngineFixture.Frames(1, dt: 0.25f);
        Assert.Equal(2, steps);
        // The routine is now parked on its one-frame wait, so the next frame would make the count
        // 3 if deactivation had not ended it.
        holder.sceneObject.SetActive(false);
        EngineFixture.Frames(3);
        Assert.Equal(2, steps);
    }
}
