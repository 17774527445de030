/*
 * Checks how missions' scenes come in and go out, and what is saved about them. Each mission hands
 * out a loader whose work is spread over frames, so the tests make a request, step some frames and
 * then look at the events or the open scenes. Selection, the auto loader and the Leave button are
 * tested as different ways of reaching that loader. One test reads the saved file directly.
 */
using Kavrix.Engine;
using Kavrix.MissionSystem;
using Kavrix.QuickDatabase;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Missions;

public class MissionLoadingTests
{
    /// <summary>
    /// Asks the scene manager itself, so a test can tell a scene that is really open from a
    /// loader's own IsLoaded.
    /// </summary>
    private static bool Open(string scene) => SceneManager.GetOpen(scene) != null;

    [Fact]
    public void A_restart_unloads_first_and_loads_once_the_unload_has_completed()
    {
        using var f = new MissionFixture();
        EngineFixture.Start();
        var mission = MissionFixture.Mission("m");
        var loader = mission.GetLoader();
        var events = new List<string>();
        loader.OnLoaded += () => events.Add("loaded");
        loader.OnUnloaded += () => events.Add($"unloaded, loading={loader.IsLoading()}");
        loader.Load();
        // The second request arrives while the first is still pending and must not yield a second
        // "loaded".
        loader.Load();
        MissionFixture.Frames(5);
        Assert.Equal(["loaded"], events);

        loader.Reload();
        MissionFixture.Frames(5);
        // loading=False inside the unload event shows that the new load had not begun when the
        // unload was announced.
        Assert.Equal(["loaded", "unloaded, loading=False", "loaded"], events);
        Assert.True(Open("m"));

        // Asked to go while still coming in: it goes once it has come.
        loader.Reload();
        // One frame leaves the reload part way, so the Unload below meets a scene that is still
        // arriving.
        MissionFixture.Frames(1);
        loader.Unload();
        MissionFixture.Frames(8);
        Assert.False(loader.IsLoaded);
        Assert.False(Open("m"));
    }

    [Fact]
    public void A_scene_that_fails_to_load_is_not_loaded_and_Leave_still_clears_the_choice()
    {
        using var f = new MissionFixture();
        var errors = new List<string>();
        void Record(LogEntry e)
        {
            if (e.Level == LogLevel.Error) errors.Add(e.Message);
        }
        // This handler belongs to the test and the fixture's Dispose does not remove it, hence the
        // matching removal below.
        Log.Written += Record;
        EngineFixture.Start();
        // Built directly, because MissionFixture.Mission would register the scene and the load
        // would then succeed.
        var mission = new Mission { name = "gone", Scene = new SceneReference("no-such-scene") };
        var o = new SceneObject("Leave");
        o.Add(new Button());
        var exit = o.Add(new UIMissionExitButton());
        MissionSelectManager.Select(mission);
        mission.GetLoader().Load();
        MissionFixture.Frames(5);
        Log.Written -= Record;
        Assert.False(mission.GetLoader().IsLoaded);
        // The error must carry the mission's name, "gone", which does not occur in the scene's
        // name.
        Assert.Contains(errors, e => e.Contains("gone", StringComparison.Ordinal));
        exit.Exit();
        Assert.False(MissionSelectManager.HasSelection);
    }

    [Fact]
    public void The_chosen_mission_loads_when_the_loader_wakes_and_on_each_choice_and_goes_with_the_world()
    {
        using var f = new MissionFixture();
        EngineFixture.Start();
        var mission = MissionFixture.Mission("m");
        var warnings = new List<string>();
        void Record(LogEntry e)
        {
            if (e.Level == LogLevel.Warning) warnings.Add(e.Message);
        }
        Log.Written += Record;
        var o = new SceneObject("Selected");
        var loader = o.Add(new SelectedMissionLoader());
        // Waking with nothing chosen only warns. The loader stays alive and answers the Select
        // that follows.
        Assert.Equal(["Any mission not selected"], warnings);
        MissionSelectManager.Select(mission);
        MissionFixture.Frames(5);
        Assert.True(Open("m"));
        Log.Written -= Record;
        // The selection is left as it is, so the scene closes because the loader object is
        // destroyed.
        o.Destroy();
        MissionFixture.Frames(5);
        Assert.False(Open("m"));
        Assert.True(loader.IsDestroyed);
    }

    [Fact]
    public void The_first_query_of_a_mission_writes_its_record_and_a_mission_without_saves_never_touches_the_file()
    {
        using var f = new MissionFixture();
        EngineFixture.Start();
        var database = new MissionDatabase { DataID = "missions-file" };
        var kept = new Mission { MissionID = "Kept", Scene = new SceneReference("a"), saveDatabase = database };
        var unsaved = new Mission { Scene = new SceneReference("b"), saveDatabase = database, enableSaves = false };
        var path = ScriptableDataObjectExtensions.FilePath(database);
        // A question is also a write: asking about an unknown mission adds its record as not
        // completed and saves the file.
        Assert.False(kept.IsCompleted());
        // The text is matched exactly, so renaming a saved member or reordering the members shows
        // up here.
        Assert.Equal("""{"<DataID>k__BackingField":"missions-file","datas":[{"ID":"Kept","IsCompleted":false}]}""",
            File.ReadAllText(path));

        unsaved.SetIsCompleted(true);
        Assert.False(unsaved.IsCompleted());
        kept.SetIsCompleted(true);
        // A second database with the same DataID reads the same file, so the values come from disk
        // rather than from memory. The single record shows that Kept was updated in place and that
        // the unsaved mission added nothing.
        var other = new MissionDatabase { DataID = "missions-file" };
        other.Load();
        Assert.Equal([("Kept", true)], other.datas.Select(d => (d.ID, d.IsCompleted)));
    }

    [Fact]
    public void An_auto_loader_brings_its_mission_in_when_enabled_and_takes_it_out_when_disabled()
    {
        using var f = new MissionFixture();
        EngineFixture.Start();
        var mission = MissionFixture.Mission("m");
        var o = new SceneObject("Auto");
        o.SetActive(false);
        var auto = o.Add(new AutoMissionLoader { mission = mission });
        Assert.Equal(AutoMissionLoader.Method.Enable, auto.loadMethod);
        Assert.Equal(AutoMissionLoader.Method.Disable, auto.unloadMethod);
        // While its object sleeps the auto loader does nothing, even though its mission is already
        // set.
        MissionFixture.Frames(2);
        Assert.False(Open("m"));

        o.SetActive(true);
        MissionFixture.Frames(5);
        Assert.True(Open("m"));
        o.SetActive(false);
        MissionFixture.Frames(5);
        Assert.False(Open("m"));
    }
}
