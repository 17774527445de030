/*
 * Checks the life of scenes and objects as frames pass: loading and unloading, copying from a
 * template, delayed calls, failing components, catalogue loads and restarts. Each test starts the
 * engine through EngineFixture, often with a callback that fills the first scene, and then steps
 * frames by hand. Loads are queued, so a test looks once before any frame and again after some
 * have run. Small private components count their callbacks or throw, to make the effects visible.
 */
using Kavrix.Engine;

namespace Kavrix.Tests.Engine;

public class SceneFlowTests
{
    private sealed class Counter : Component
    {
        public int frames;
        public int destroyed;
        /// <summary>
        /// Points at another component, so that a copy can be checked for references still leading
        /// into its source.
        /// </summary>
        public Counter? partner;

        protected override void OnFrame() => frames++;
        protected override void OnDestroy() => destroyed++;
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void A_single_load_replaces_open_scenes_but_keeps_objects_that_survive_loads()
    {
        EngineFixture.Start(_ =>
        {
            // KeepAcrossScenes puts the object under Scene.Persistent, which is where it is looked
            // up below.
            new SceneObject("Stays").Add(new Counter()).sceneObject.KeepAcrossScenes();
            new SceneObject("Goes").Add(new Counter());
        });
        SceneManager.Define("Next", _ => new SceneObject("Arrives"));
        var stays = Scene.Persistent.FindRoot("Stays")!;
        var goes = SceneManager.GetOpen(EngineFixture.SceneName)!.FindRoot("Goes")!;

        var op = SceneManager.Load("Next");
        // Load merely queues the operation; the frames carry it out.
        Assert.False(op.IsDone);
        EngineFixture.Frames(2);
        Assert.True(op.IsDone);
        Assert.True(goes.IsDestroyed);
        Assert.False(stays.IsDestroyed);
        Assert.NotNull(SceneManager.GetOpen("Next")!.FindRoot("Arrives"));

        SceneManager.Define("Extra", _ => new SceneObject("Added"));
        SceneManager.Load("Extra", LoadMode.Additive);
        EngineFixture.Frames(2);
        // Next and Extra are both open, since an additive load closes nothing.
        Assert.Equal(2, SceneManager.OpenScenes.Count(s => s.Name != "Untitled"));
        SceneManager.Unload("Extra");
        EngineFixture.Frames(2);
        Assert.Null(SceneManager.GetOpen("Extra"));
    }

    [Fact]
    public void A_template_copy_is_wired_to_itself_and_remembers_its_recipe()
    {
        EngineFixture.Start();
        var recipe = new Template("Pair", root =>
        {
            var a = root.Add(new Counter());
            root.Child("B").Add(new Counter { partner = a });
        });
        var first = recipe.Instantiate();
        var second = SceneObject.Instantiate(first);
        var partnerOfSecond = second.Find("B")!.GetComponent<Counter>()!.partner;
        // The copied child must point at the counter on the copied root, not at the one on the
        // first pair.
        Assert.Same(second.GetComponent<Counter>(), partnerOfSecond);
        Assert.Same(recipe, second.Template);
    }

    [Fact]
    public void Delayed_calls_outlive_disabling_and_end_with_destruction()
    {
        EngineFixture.Start();
        var owner = new SceneObject("Owner").Add(new Counter());
        var calls = 0;
        owner.Every(0.1f, 0.1f, () => calls++);
        owner.Enabled = false;
        // 16 frames of 0.02 make 0.32 seconds, which holds the calls at 0.1, 0.2 and 0.3.
        EngineFixture.Frames(16, dt: 0.02f);
        Assert.Equal(3, calls);
        owner.Destroy();
        // Another 0.3 seconds would bring three more calls if the timer were still running.
        EngineFixture.Frames(15, dt: 0.02f);
        Assert.Equal(3, calls);
    }

    [Fact]
    public void An_exception_in_a_step_is_logged_with_its_object_and_the_frame_goes_on()
    {
        var errors = new List<LogEntry>();
        void Collect(LogEntry e) => errors.Add(e);
        // The handler is attached before the start and still has to receive errors after it, so it
        // must be removed by hand, even when an assertion or a frame fails.
        Log.Written += Collect;
        try
        {
            EngineFixture.Start(_ =>
            {
                new SceneObject("Bad").Add(new Thrower());
                new SceneObject("Good").Add(new Counter());
            });
            EngineFixture.Frames(3);
        }
        finally
        {
            Log.Written -= Collect;
        }
        var counter = SceneManager.GetOpen(EngineFixture.SceneName)!.FindRoot("Good")!.GetComponent<Counter>()!;
        Assert.Equal(3, counter.frames);
        // The throwing component keeps running and logs one error in each of the three frames.
        Assert.Equal(3, errors.Count);
        Assert.Contains("Bad", errors[0].ToString());
    }

    [Fact]
    public void Catalogue_loads_complete_on_a_later_frame_unless_the_item_is_already_in_memory()
    {
        EngineFixture.Start();
        var made = 0;
        Catalogue.Register("crate", () => new Template("Crate", _ => made++));
        var first = new ContentReference<Template>("crate");
        var second = new ContentReference<Template>("crate");
        var firstLoad = first.LoadAsync();
        Assert.False(firstLoad.IsDone);
        EngineFixture.Frames(1);
        Assert.True(firstLoad.Succeeded);
        Template? served = null;
        // The crate is already in memory, so the callback runs inside this call and served is set
        // without another frame.
        second.LoadAsync(load => served = load.Result);
        Assert.Same(firstLoad.Result, served);
        // The two references are counted separately: the crate stays until the second one is
        // released as well.
        first.Release();
        Assert.True(Catalogue.IsInMemory("crate"));
        second.Release();
        Assert.False(Catalogue.IsInMemory("crate"));
        Assert.Equal(1, Catalogue.Loads);
    }

    [Fact]
    public void A_restart_resets_the_clock_statics_and_random_numbers()
    {
        EngineFixture.Start(seed: 7);
        var firstRoll = Rng.Range(0, 1_000_000);
        Time.Scale = 0.5f;
        EngineFixture.Frames(10);
        // The same seed must give the same first roll, although the clock had moved and its scale
        // was changed.
        EngineFixture.Start(seed: 7);
        Assert.Equal(0, Time.Frame);
        Assert.Equal(1f, Time.Scale);
        Assert.Equal(firstRoll, Rng.Range(0, 1_000_000));
    }
}
