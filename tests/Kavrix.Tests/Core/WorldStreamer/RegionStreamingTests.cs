/*
 * Drives region loaders and scene regions through entering, leaving, hiding and destruction, and
 * checks when the region's scene opens and closes. The tests send trigger contacts by hand with
 * Enter and Leave instead of moving colliders together, then run frames so that loading and
 * unloading can progress. A region may be held by several loaders and has one operation running at
 * a time, with later requests waiting for it. Static counters and the scene manager are shared
 * between tests, so each one begins with an engine start.
 */
using Kavrix.Engine;
using Kavrix.Tests.Engine;
using Kavrix.WorldStreamer;

namespace Kavrix.Tests.Core.WorldStreamer;

public class RegionStreamingTests
{
    private const string RegionScene = "Region North";

    /// <summary>
    /// Counts how often the region scene's content is built, which shows repeated loads that the
    /// status alone would hide. StartWithRegion resets it.
    /// </summary>
    private static int opened;

    private static BuildSceneRegion StartWithRegion()
    {
        EngineFixture.Start();
        opened = 0;
        SceneManager.Define(RegionScene, _ => opened++);
        var area = new SceneObject("North");
        area.Add(new BoxCollider { size = new(100, 50, 100) });
        return area.Add(new BuildSceneRegion { sceneName = RegionScene });
    }

    /// <summary>
    /// Grows across tests without being reset, so successive loaders stand at x = 1000, 2000 and so
    /// on, well clear of the 100-unit region box at the origin.
    /// </summary>
    private static int placed;

    private static RegionLoader PlaceLoader(string name)
    {
        // Contacts are told by hand here, so the loaders stand far from the regions and from each other.
        var body = new SceneObject(name);
        body.Transform.Position = new System.Numerics.Vector3(1000 * ++placed, 1000, 0);
        body.Add(new SphereCollider());
        return body.Add(new RegionLoader { radius = 3 });
    }

    /// <summary>
    /// The contact goes to the loader's object and names the region's box as the other collider, so
    /// the region is found from that collider.
    /// </summary>
    private static void Enter(RegionLoader loader, RegionBase region) =>
        Contacts.SendTrigger(loader.sceneObject, Contacts.Phase.Enter, region.GetComponent<BoxCollider>()!);

    private static void Leave(RegionLoader loader, RegionBase region) =>
        Contacts.SendTrigger(loader.sceneObject, Contacts.Phase.Exit, region.GetComponent<BoxCollider>()!);

    private static bool IsOpen => SceneManager.GetOpen(RegionScene) != null;

    [Fact]
    public void A_region_and_a_loader_set_up_their_triggers()
    {
        var region = StartWithRegion();
        var loader = PlaceLoader("Player");
        Assert.True(region.GetComponent<BoxCollider>()!.isTrigger);
        Assert.True(loader.collider!.isTrigger);
        Assert.Equal(3, loader.collider.radius);
    }

    [Fact]
    public void A_region_held_by_two_loaders_loads_once_and_unloads_when_the_last_leaves()
    {
        var region = StartWithRegion();
        var a = PlaceLoader("A");
        var b = PlaceLoader("B");
        Enter(a, region);
        Enter(b, region);
        // The load has begun but needs a frame to finish, so a held region does not yet count as
        // loaded.
        Assert.False(a.IsCurrentRegionsLoaded());
        EngineFixture.Frames(1);
        Assert.Equal(RegionStatus.Loaded, region.Status);
        Assert.True(a.IsCurrentRegionsLoaded());
        Assert.Equal(1, opened);

        Leave(a, region);
        EngineFixture.Frames(2);
        // The second loader still holds the region, so the first one leaving must not close the
        // scene.
        Assert.True(IsOpen);
        Assert.Empty(a.GetCurrentRegions());
        // A loader holding no regions has nothing left to wait for and answers true.
        Assert.True(a.IsCurrentRegionsLoaded());

        Leave(b, region);
        EngineFixture.Frames(2);
        Assert.False(IsOpen);
        Assert.Equal(RegionStatus.NotLoaded, region.Status);
        // Both loaders still exist in the scene; the list drops them because they no longer hold a
        // region.
        Assert.Empty(RegionLoader.RegionLoaders);
    }

    [Fact]
    public void Requests_during_a_running_operation_queue_and_withdraw()
    {
        var region = StartWithRegion();
        var loader = PlaceLoader("Player");
        using var log = new LogCapture();

        // Leave, come back and leave again while loading: one unload stays queued.
        Enter(loader, region);
        Leave(loader, region);
        Enter(loader, region);
        Leave(loader, region);
        EngineFixture.Frames(1);
        Assert.Equal(RegionStatus.Unloading, region.Status);
        EngineFixture.Frames(1);
        Assert.Equal(RegionStatus.NotLoaded, region.Status);
        Assert.False(IsOpen);

        // Leave and come back while unloading: the unload finishes, then the region loads afresh.
        Enter(loader, region);
        EngineFixture.Frames(1);
        Leave(loader, region);
        // An unload starts within the leave call itself, before any frame. The enter that follows
        // can therefore only be queued behind it.
        Assert.Equal(RegionStatus.Unloading, region.Status);
        Enter(loader, region);
        EngineFixture.Frames(1);
        Assert.Equal(RegionStatus.Loading, region.Status);
        EngineFixture.Frames(1);
        Assert.Equal(RegionStatus.Loaded, region.Status);
        Assert.True(IsOpen);
        // One build from the first part, one from the enter after it and one from the reload: a
        // load that was withdrawn or doubled would change the count.
        Assert.Equal(3, opened);
        Assert.Empty(log.Warnings);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Hiding_the_loader_lets_its_regions_go_but_switching_off_the_component_keeps_them()
    {
        var region = StartWithRegion();
        var loader = PlaceLoader("Player");
        Enter(loader, region);
        EngineFixture.Frames(1);

        loader.Enabled = false;
        EngineFixture.Frames(2);
        Assert.Equal(RegionStatus.Loaded, region.Status);

        // Switched on again before the object is hidden, so that the release which follows comes
        // from the object's state and not from the component's.
        loader.Enabled = true;
        loader.sceneObject.SetActive(false);
        EngineFixture.Frames(2);
        Assert.Equal(RegionStatus.NotLoaded, region.Status);
        Assert.Empty(RegionLoader.RegionLoaders);
    }

    [Fact]
    public void A_destroyed_loader_gives_up_its_regions()
    {
        var region = StartWithRegion();
        var loader = PlaceLoader("Player");
        Enter(loader, region);
        EngineFixture.Frames(1);

        // No leave contact is sent here, so the loader itself has to release what it holds when it
        // is destroyed.
        loader.sceneObject.Destroy();
        EngineFixture.Frames(2);

        Assert.Equal(RegionStatus.NotLoaded, region.Status);
        Assert.Empty(RegionLoader.RegionLoaders);
    }

    [Fact]
    public void A_leave_for_a_region_not_held_takes_nothing_from_others_but_unloads_an_unheld_region()
    {
        var region = StartWithRegion();
        var inside = PlaceLoader("Inside");
        var stranger = PlaceLoader("Stranger");
        Enter(inside, region);
        EngineFixture.Frames(1);

        Leave(stranger, region);
        EngineFixture.Frames(2);
        Assert.Equal(RegionStatus.Loaded, region.Status);
        // The stranger never held the region, so it does not appear in the list and its leave does
        // not touch the hold of the other loader.
        Assert.Single(RegionLoader.RegionLoaders);

        Leave(inside, region);
        // Loaded by a direct call, the region ends up open with no loader holding it. That is the
        // state in which a stray leave, harmless above, does unload it.
        region.Load();
        EngineFixture.Frames(3);
        Assert.Equal(RegionStatus.Loaded, region.Status);
        Leave(stranger, region);
        EngineFixture.Frames(2);
        Assert.Equal(RegionStatus.NotLoaded, region.Status);
    }

    /// <summary>A region scene of many pieces, built a piece a frame unless hurried.</summary>
    private static System.Collections.IEnumerable Pieces()
    {
        var root = new SceneObject("Detail");
        for (var i = 0; i < 12; i++)
        {
            root.Child($"Piece {i}");
            yield return null;
        }
    }

    [Fact]
    public void A_region_streamed_in_steps_is_finished_at_once_near_its_edge_or_when_the_loader_lands_by_it()
    {
        EngineFixture.Start();
        SceneManager.StepsPerFrame = 1;
        SceneManager.DefineInSteps(RegionScene, _ => Pieces());
        var area = new SceneObject("North");
        area.Add(new BoxCollider { size = new(100, 50, 100) });
        var region = area.Add(new BuildSceneRegion { sceneName = RegionScene });
        // High above the box, so that only the contacts told by hand count; distances are across the ground.
        var body = new SceneObject("Player");
        // The box reaches 50 units from its centre, so the loader stands 169 from the edge, just
        // inside its radius of 170.
        body.Transform.Position = new System.Numerics.Vector3(50 + 169, 1000, 0);
        body.Add(new SphereCollider());
        var loader = body.Add(new RegionLoader { radius = 170 });
        // Gives the loader its first frame, so that the enter below is not treated as that of a
        // freshly placed one.
        EngineFixture.Frames(1);

        // Touched at the sphere's edge by a loader that has stood a frame: it streams in over several frames.
        Enter(loader, region);
        EngineFixture.Frames(5);
        Assert.Equal(RegionStatus.Loading, region.Status);
        // Five units inside the hurry distance from the box's edge. Only 7 frames have run by the
        // check below, too few for 12 pieces at one a frame, so a loaded region means the rest was
        // finished early.
        body.Transform.Position = new System.Numerics.Vector3(50 + loader.hurryDistance - 5, 1000, 0);
        EngineFixture.Frames(2);
        Assert.Equal(RegionStatus.Loaded, region.Status);

        Leave(loader, region);
        EngineFixture.Frames(20);
        Assert.Equal(RegionStatus.NotLoaded, region.Status);
        // Moved far in one go, though not near the box: the region is whole at the next frame.
        body.Transform.Position = new System.Numerics.Vector3(50 + 150, 1000, 0);
        Enter(loader, region);
        EngineFixture.Frames(1);
        Assert.Equal(RegionStatus.Loaded, region.Status);

        // A loader just placed, before its first frame, has every region it lands among finished at once too.
        Leave(loader, region);
        EngineFixture.Frames(20);
        var placed = new SceneObject("Placed");
        placed.Transform.Position = new System.Numerics.Vector3(50 + 169, 1000, 0);
        placed.Add(new SphereCollider());
        // Placed at the same 169 units from the edge at which the first loader streamed slowly.
        // What differs is that no frame has run since it was added, and that makes the region
        // finish in one.
        var fresh = placed.Add(new RegionLoader { radius = 170 });
        Enter(fresh, region);
        EngineFixture.Frames(1);
        Assert.Equal(RegionStatus.Loaded, region.Status);
    }

    [Fact]
    public void A_catalogued_region_loads_unloads_and_loads_again()
    {
        EngineFixture.Start();
        SceneManager.Define(RegionScene, _ => { });
        // Links the key to the scene; the region's SceneReference below uses the same key, so the
        // two must stay equal for the load to find it.
        Catalogue.Register("9a1f-north", () => new SceneAsset(RegionScene));
        var area = new SceneObject("North");
        area.Add(new BoxCollider());
        var region = area.Add(new AddressableSceneRegion { scene = new SceneReference("9a1f-north") });
        var loader = PlaceLoader("Player");
        using var log = new LogCapture();

        Enter(loader, region);
        EngineFixture.Frames(3);
        Assert.Equal(RegionStatus.Loaded, region.Status);
        Assert.True(IsOpen);

        Leave(loader, region);
        Assert.Equal(RegionStatus.Unloading, region.Status);
        // Entering while the unload runs queues a fresh load, and the four frames below leave time
        // for both to finish.
        Enter(loader, region);
        EngineFixture.Frames(4);
        Assert.Equal(RegionStatus.Loaded, region.Status);
        Assert.True(IsOpen);
        Assert.Empty(log.Errors);
    }
}
