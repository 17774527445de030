/*
 * Plays the loading of a game scene from the spawning of car and officer to the waking of the
 * mission loader. The loading process is given two spawners and a switched-off mission loader, and
 * the test watches the panel and that loader from frame to frame. The panel must stay until the
 * region round the officer has loaded and a settling time has passed. The region is entered by a
 * contact sent by hand, so the test decides when streaming begins.
 */
using _Project.Scripts;
using Kavrix.CharacterControllerKit;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.MissionSystem;
using Kavrix.Optimizers;
using Kavrix.Tests.Engine;
using Kavrix.Tests.Interface.KavGUI.Screens;
using Kavrix.Vehicle;
using Kavrix.WorldStreamer;

namespace Kavrix.Tests.Missions;

public class GameSceneLoadingTests
{
    private const string RegionScene = "loading-region";

    [Fact]
    public void The_panel_waits_for_the_city_round_the_officer_and_the_mission_loader_wakes_a_frame_after_it_hides()
    {
        using var f = new MissionFixture();
        EngineFixture.Start();
        // An empty scene under the name the region asks for, so that it has something to load.
        SceneManager.Define(RegionScene, _ => { });
        var region = new SceneObject("Region");
        region.Add(new BoxCollider { size = new(100, 50, 100) });
        var streamed = region.Add(new BuildSceneRegion { sceneName = RegionScene });
        Catalogue.Register("car", () => new Template("car", _ => { }));
        Catalogue.Register("officer", () => new Template("officer", o =>
        {
            // Far from the region at the origin, so the officer's loader cannot touch it by itself
            // before the test sends the contact.
            o.Transform.Position = new System.Numerics.Vector3(1000, 1000, 0);
            o.Child("Loader").Add(new SphereCollider());
            o.Child("Loader").Add(new RegionLoader { radius = 3 });
        }));
        var panel = ScreenFixture.Element("Loading", startsShown: true);
        new SceneObject("Loading manager").Add(new UILoadingManager { LoadingPanel = panel });
        var cars = new SceneObject("Car").Add(new VehicleSpawner
        {
            vehicle = new VehicleData { name = "car", PreviewTemplate = new ContentReference<Template>("car") },
            loadMethod = LazyObjectSpawner.LoadMethod.Enable,
        });
        var officers = new SceneObject("Officer").Add(new CharacterSpawner
        {
            character = new CharacterData { name = "officer", Template = new ContentReference<Template>("officer") },
            loadMethod = LazyObjectSpawner.LoadMethod.Enable,
        });
        var missionLoaderObject = new SceneObject("Selected");
        // Switched off before the component is added, so its waking later can only come from the
        // loading process.
        missionLoaderObject.SetActive(false);
        var selected = missionLoaderObject.Add(new SelectedMissionLoader());
        new SceneObject("Process").Add(new GameSceneLoadingProcess
        {
            playerVehicles = [cars],
            playerCharacters = [officers],
            missionLoader = selected,
        });

        // Both are there, but the officer's loader has met no region yet: that is not a loaded city.
        EngineFixture.Frames(60);
        Assert.Equal(LazyObjectSpawner.SpawnStatus.Spawned, officers.Status);
        Assert.True(panel.IsShowing);

        var loader = officers.SpawnedSceneObject!.GetComponentInChildren<RegionLoader>()!;
        Contacts.SendTrigger(loader.sceneObject, Contacts.Phase.Enter, region.GetComponent<BoxCollider>()!);
        EngineFixture.Frames(3);
        Assert.Equal(RegionStatus.Loaded, streamed.Status);
        // With the 3 frames above this makes 30 since the contact, and the panel must still be up.
        EngineFixture.Frames(27);
        Assert.True(panel.IsShowing, "half a second to settle");
        Assert.False(missionLoaderObject.ActiveSelf);
        // Steps singly and stops in the very frame the panel hides, with 10 frames at most.
        // Running on further would miss the frame in which the mission loader is still off.
        for (var i = 0; i < 10 && panel.IsShowing; i++) EngineFixture.Frames(1);
        Assert.False(panel.IsShowing);
        Assert.False(missionLoaderObject.ActiveSelf, "a frame passes first");
        EngineFixture.Frames(2);
        Assert.True(missionLoaderObject.ActiveSelf);
    }
}
