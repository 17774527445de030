/*
 * Tests spawners that load shared content from the Catalogue, make an instance of it and give the
 * content back when the instance goes. StartWithCar comes first in each test and registers the
 * content under Key, Place makes a spawner, and Handle fetches the shared reference whose UseCount
 * tells how many uses are held. Loads and destructions need frames to finish, so the tests make
 * requests, step EngineFixture.Frames and then compare status, use count and memory. The last test
 * does this with random orders of requests.
 */
using CsCheck;
using Kavrix.Engine;
using Kavrix.Optimizers;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Core.Optimizers;

public class LazyObjectSpawnerTests
{
    private const string Key = "5d0c2c4e-car";

    /// <summary>
    /// Counts runs of the registered factory since StartWithCar, and so loads of the content, not
    /// instances spawned from it.
    /// </summary>
    private static int made;

    private static void StartWithCar(int loadFrames = 1)
    {
        // A new start also empties the registry of handles, so no use count is carried over from
        // an earlier test or sample.
        EngineFixture.Start();
        Catalogue.LoadFrames = loadFrames;
        made = 0;
        Catalogue.Register(Key, () =>
        {
            made++;
            return new Template("Car", _ => { });
        });
    }

    private static TemplateSpawner Place(string name,
        LazyLoadBase<Template, ContentReference<Template>>.LoadMethod load =
            LazyLoadBase<Template, ContentReference<Template>>.LoadMethod.Manual) =>
        new SceneObject(name).Add(new TemplateSpawner { reference = new(Key), loadMethod = load });

    /// <summary>
    /// The registry returns the same handle for the same key and type, and asking for it adds no
    /// use, so a test may call this as often as it likes.
    /// </summary>
    private static DynamicAssetReference<Template> Handle() =>
        DynamicAssetReferenceManagement.MakeDynamic(new ContentReference<Template>(Key))!;

    [Fact]
    public void Two_spawners_share_one_load_spawn_in_asking_order_and_release_only_when_both_give_back()
    {
        StartWithCar();
        var order = new List<string>();
        var a = Place("A");
        var b = Place("B");
        a.OnSpawned += _ => order.Add("A");
        b.OnSpawned += _ => order.Add("B");
        a.Spawn();
        b.Spawn();
        Assert.Equal(LazyObjectSpawner.SpawnStatus.Spawning, a.Status);
        EngineFixture.Frames(1);

        Assert.Equal(["A", "B"], order);
        // The second request joins the load that the first one began: one load, but two uses.
        Assert.Equal(1, Catalogue.Loads);
        Assert.Equal(2, Handle().UseCount);
        Assert.Same(a.transform, a.SpawnedSceneObject!.Transform.Parent);
        a.DestroyIfSpawned();
        EngineFixture.Frames(1);
        // B still holds its use, so the content stays in memory although A's instance is gone.
        Assert.True(Catalogue.IsInMemory(Key));
        Assert.True(a.SpawnedSceneObject.IsDestroyed);
        b.DestroyIfSpawned();
        EngineFixture.Frames(1);
        Assert.False(Catalogue.IsInMemory(Key));
        Assert.Equal(0, Handle().UseCount);
    }

    [Fact]
    public void A_spawner_created_while_its_content_is_held_spawns_inside_its_creation_step()
    {
        StartWithCar();
        Place("First").Spawn();
        EngineFixture.Frames(1);

        // No frame is stepped after this. The content is already in memory, so the load completes
        // inside the call that starts it, which is why the journal has complete before start.
        var late = Place("Late", LazyLoadBase<Template, ContentReference<Template>>.LoadMethod.Create);

        Assert.Equal(LazyObjectSpawner.SpawnStatus.Spawned, late.Status);
        Assert.Equal(["complete", "start"], late.journal);
        Assert.Equal(1, Catalogue.Loads);
    }

    [Fact]
    public void An_unload_during_the_load_cancels_it_and_the_content_goes_back_at_once()
    {
        StartWithCar();
        var spawner = Place("A");
        spawner.Spawn();
        // Called while the load is still pending, so there is no instance to destroy yet. The
        // request is cancelled, and after the frame neither an instance nor a use may remain.
        spawner.DestroyIfSpawned();
        EngineFixture.Frames(1);

        Assert.Equal(["start", "cancel"], spawner.journal);
        Assert.Equal(LazyObjectSpawner.SpawnStatus.NotSpawned, spawner.Status);
        Assert.Equal(0, spawner.LiveInstances);
        Assert.False(Catalogue.IsInMemory(Key));
        Assert.Equal(0, Handle().UseCount);
    }

    [Fact]
    public void Load_unload_load_during_one_pending_load_makes_one_instance_holding_one_use()
    {
        StartWithCar();
        var spawner = Place("A");
        // Request, cancel, request again, and one request too many, all before a frame passes. The
        // outcome must equal a single Spawn: one instance and one use.
        spawner.Spawn();
        spawner.DestroyIfSpawned();
        spawner.Spawn();
        spawner.Spawn();
        EngineFixture.Frames(2);

        Assert.Equal(1, spawner.LiveInstances);
        Assert.Equal(1, Handle().UseCount);
        spawner.DestroyIfSpawned();
        EngineFixture.Frames(1);
        Assert.False(Catalogue.IsInMemory(Key));
    }

    [Fact]
    public void An_instance_destroyed_by_another_gives_its_use_back_and_a_later_spawn_loads_again()
    {
        StartWithCar();
        var spawner = Place("A");
        var destroyed = 0;
        spawner.OnDestroyed += () => destroyed++;
        spawner.Spawn();
        EngineFixture.Frames(1);
        var first = spawner.SpawnedSceneObject!;

        // Destroys the instance without telling the spawner, which must notice it, raise
        // OnDestroyed once and give its use back.
        first.Destroy();
        EngineFixture.Frames(1);
        Assert.Equal(1, destroyed);
        Assert.Equal(LazyObjectSpawner.SpawnStatus.NotSpawned, spawner.Status);
        // OrNull turns a reference to a destroyed object into a real null, since the spawner may
        // still hold the old reference.
        Assert.Null(spawner.SpawnedSceneObject.OrNull());
        Assert.False(Catalogue.IsInMemory(Key));

        spawner.Spawn();
        EngineFixture.Frames(1);
        Assert.Equal(LazyObjectSpawner.SpawnStatus.Spawned, spawner.Status);
        Assert.NotSame(first, spawner.SpawnedSceneObject);
        // The content had left memory in between, so the factory ran a second time.
        Assert.Equal(2, made);
    }

    [Fact]
    public void Giving_back_and_spawning_again_in_one_frame_keeps_the_new_instance()
    {
        StartWithCar();
        var holder = Place("Holder");
        var spawner = Place("A");
        holder.Spawn();
        spawner.Spawn();
        EngineFixture.Frames(1);

        // The content stays in memory through the holder, so the new instance is made at once, before the old
        // one goes at the end of the frame.
        spawner.DestroyIfSpawned();
        spawner.Spawn();
        EngineFixture.Frames(1);

        Assert.Equal(LazyObjectSpawner.SpawnStatus.Spawned, spawner.Status);
        Assert.Equal(1, spawner.LiveInstances);
        // One use belongs to the holder and one to the new instance; the old instance's use has
        // been given back.
        Assert.Equal(2, Handle().UseCount);
    }

    [Fact]
    public void A_failed_load_is_logged_counts_no_use_and_is_never_reported_as_spawned()
    {
        StartWithCar();
        using var log = new LogCapture();
        // Nothing is registered under this key, so the load fails. The error must name the key,
        // and the handle must end as if it had never been asked.
        var spawner = new SceneObject("A").Add(new TemplateSpawner
        {
            reference = new("missing"),
            loadMethod = LazyLoadBase<Template, ContentReference<Template>>.LoadMethod.Manual,
        });
        spawner.Spawn();
        EngineFixture.Frames(2);

        Assert.Equal(LazyObjectSpawner.SpawnStatus.NotSpawned, spawner.Status);
        Assert.Equal(0, spawner.LiveInstances);
        Assert.Contains(log.Errors, e => e.Contains("missing"));
        var handle = DynamicAssetReferenceManagement.MakeDynamic(new ContentReference<Template>("missing"))!;
        Assert.Equal(0, handle.UseCount);
        Assert.Equal(DynamicAssetReference<Template>.AssetState.NotLoaded, handle.GetLoadingState());
    }

    [Fact]
    public void A_release_with_a_foreign_item_is_logged_and_changes_no_count()
    {
        StartWithCar();
        Place("A").Spawn();
        EngineFixture.Frames(1);
        using var log = new LogCapture();

        // This template is not the one loaded under the handle, so the call is refused and the use
        // held by A still counts.
        Handle().ReleaseAsset(new Template("Other", _ => { }));

        Assert.Equal(["could not be release asset: Other"], log.Errors);
        Assert.Equal(1, Handle().UseCount);
    }

    [Fact]
    public void The_registry_starts_empty_and_keeps_its_handles_across_scenes()
    {
        StartWithCar();
        var handle = Handle();
        SceneManager.Define("Next", _ => { });
        SceneManager.Load("Next");
        EngineFixture.Frames(2);
        // Handles outlive the scene change; only the new engine start further down clears them.
        Assert.Same(handle, Handle());
        // The key is already tied to a Template handle, so asking for it as another type gives
        // null.
        Assert.Null(DynamicAssetReferenceManagement.MakeDynamic(new ContentReference<SceneAsset>(Key)));

        StartWithCar();
        Assert.Equal(0, DynamicAssetReferenceManagement.Count);
    }

    /// <summary>
    /// Any order of spawns, give-backs, outside destructions and frames across two spawners: the content is in
    /// memory exactly while a spawner holds it, each holder has one use and one instance, and the catalogue loads
    /// the content only for a request that found it neither loaded nor loading.
    /// </summary>
    [Fact]
    public void Any_order_of_requests_keeps_the_content_exactly_while_held()
    {
        // Operations from this number up step a frame, which makes 6, 7 and 8 frames. Below it,
        // pairs mean spawn, give back and destroy from outside, the even number for A and the odd
        // one for B: 3 gives back on B.
        const int Frame = 6;
        var gen = Gen.Select(Gen.Int[1, 3], Gen.Int[0, Frame + 2].Array[1, 40]);
        // Samples run on one thread because the engine, the catalogue and the made counter are
        // static and shared; each sample starts them anew.
        gen.Sample(t =>
        {
            var (loadFrames, ops) = t;
            StartWithCar(loadFrames);
            using var log = new LogCapture();
            TemplateSpawner[] spawners = [Place("A"), Place("B")];
            var needed = 0;

            void Check(bool afterFrame)
            {
                var holding = spawners.Count(s => s.Status == LazyObjectSpawner.SpawnStatus.Spawned);
                Assert.Equal(holding, Handle().UseCount);
                Assert.Equal(holding > 0, Catalogue.IsInMemory(Key));
                // The shared handle is the catalogue's one holder, however many spawners use it,
                // so two spawned spawners still give 1 here.
                Assert.Equal(holding > 0 ? 1 : 0, Catalogue.HolderCount(Key));
                // A destroyed instance goes at the end of the frame, so between frames an old and
                // a new one may both be alive.
                if (!afterFrame) return;
                foreach (var s in spawners)
                    Assert.Equal(s.Status == LazyObjectSpawner.SpawnStatus.Spawned ? 1 : 0, s.LiveInstances);
            }

            foreach (var op in ops)
            {
                var s = spawners[op % 2];
                switch (op)
                {
                    case 0 or 1:
                        // Read before Spawn, which changes the state. With operations 0 and 1
                        // before any frame, A's request counts as needed, while B's finds the
                        // content loading and does not.
                        var idle = Handle().GetLoadingState() == DynamicAssetReference<Template>.AssetState.NotLoaded;
                        if (idle && s.Status == LazyObjectSpawner.SpawnStatus.NotSpawned) needed++;
                        s.Spawn();
                        break;
                    case 2 or 3: s.DestroyIfSpawned(); break;
                    case 4 or 5: s.SpawnedSceneObject.OrNull()?.Destroy(); break;
                    default: EngineFixture.Frames(1); break;
                }
                Check(op >= Frame);
            }
            foreach (var s in spawners) s.DestroyIfSpawned();
            // Enough frames for a load that is still pending to finish and for destroyed instances
            // to go, before the final check that nothing is held.
            EngineFixture.Frames(loadFrames + 1);
            Check(true);
            // A higher made would mean a load that no request needed, a lower one a request that
            // never led to a load.
            Assert.Equal(needed, made);
            Assert.Equal(0, Handle().UseCount);
            Assert.False(Catalogue.IsInMemory(Key));
            Assert.Empty(log.Errors);
        }, iter: 400, threads: 1);
    }
}
