/*
 * Checks the life of a mission root and its steps: initialise, start, complete, fail and exit. The
 * fixture records the log line that each change writes, so the order of Lines is the order of
 * events. A step reports to its root, which then starts the next step or ends itself. Tests often
 * clear Lines after waking the tree, so that only the change under test remains.
 */
using Kavrix.MissionSystem;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Missions;

public class MissionStatusTests
{
    [Fact]
    public void A_root_wakes_its_steps_in_order_and_the_last_completion_saves_before_it_is_announced()
    {
        using var f = new MissionFixture();
        EngineFixture.Start();
        var database = new MissionDatabase { DataID = "status-db" };
        var (root, steps) = MissionFixture.Tree(MissionFixture.Mission("m", database: database), "A", "B");
        var events = new List<string>();
        root.OnProgress += () => events.Add($"progress {root.GetProgress()}");
        root.OnComplete += () => events.Add($"complete saved={root.missionData.IsCompleted()}");
        root.sceneObject.SetActive(true);
        // The whole tree is initialised before anything starts, and only the first step starts
        // with the root; B waits for A to complete.
        Assert.Equal(["OnMissionInitialize : Root", "OnMissionInitialize : A", "OnMissionInitialize : B",
            "OnMissionStart : Root", "OnMissionStart : A"], f.Lines);

        f.Lines.Clear();
        steps[0].CompleteMission();
        Assert.Equal(["OnMissionComplete : A", "OnMissionExit : A", "OnMissionStart : B"], f.Lines);
        Assert.Equal(["progress 0.5"], events);

        f.Lines.Clear();
        steps[1].CompleteMission();
        Assert.Equal(["OnMissionComplete : B", "OnMissionExit : B", "OnMissionComplete : Root"], f.Lines);
        // Progress is the completed share, so one of two steps gives 0.5. saved=True is read
        // inside the OnComplete handler, which proves that the record was written before the event
        // was raised.
        Assert.Equal(["progress 0.5", "progress 1", "complete saved=True"], events);
        // Completion leaves the root in place; exiting it is a separate act.
        Assert.False(root.IsExited);
    }

    public enum Late
    {
        CompleteTwice,
        CompleteAfterFail,
        FailAfterComplete,
        FailAfterExit,
    }

    [Theory]
    [InlineData(Late.CompleteTwice)]
    [InlineData(Late.CompleteAfterFail)]
    [InlineData(Late.FailAfterComplete)]
    [InlineData(Late.FailAfterExit)]
    public void A_step_that_is_no_longer_playing_refuses_every_change_without_a_line(Late late)
    {
        using var f = new MissionFixture();
        EngineFixture.Start();
        // The second step keeps the root playing after A completes, so a late change that wrongly
        // got through could still move the root.
        var (root, steps) = MissionFixture.Tree(MissionFixture.Mission("m"), "A", "B");
        root.sceneObject.SetActive(true);
        var step = steps[0];
        switch (late)
        {
            // Puts the step in its finished state. FailAfterExit gets there through the root,
            // whose exit reaches the step.
            case Late.CompleteTwice or Late.FailAfterComplete: step.CompleteMission(); break;
            case Late.CompleteAfterFail: step.FailMission(); break;
            case Late.FailAfterExit: root.ExitMission(); break;
        }
        // Snapshot after the first change. The late one must leave both statuses and the number of
        // log lines as they are.
        var (status, rootStatus, lines) = (step.Status, root.Status, f.Lines.Count);
        if (late is Late.CompleteTwice or Late.CompleteAfterFail) step.CompleteMission();
        else step.FailMission();
        Assert.Equal((status, rootStatus, lines), (step.Status, root.Status, f.Lines.Count));
    }

    [Fact]
    public void A_failing_step_fails_the_root_then_exits_it_down_to_the_step()
    {
        using var f = new MissionFixture();
        EngineFixture.Start();
        var (root, steps) = MissionFixture.Tree(MissionFixture.Mission("m"), "A");
        root.sceneObject.SetActive(true);
        f.Lines.Clear();
        steps[0].FailMission();
        // Failure travels up from A to the root, then the exit travels back down. The root still
        // reads as failed after it has exited.
        Assert.Equal(["OnMissionFail : A", "OnMissionFail : Root", "OnMissionExit : Root", "OnMissionExit : A"], f.Lines);
        Assert.True(root.IsFailed);
    }

    [Fact]
    public void Disabling_exits_for_good_and_enabling_again_starts_a_root_that_can_no_longer_end()
    {
        using var f = new MissionFixture();
        EngineFixture.Start();
        var (root, steps) = MissionFixture.Tree(MissionFixture.Mission("m"), "A");
        root.sceneObject.SetActive(true);
        root.sceneObject.SetActive(false);
        Assert.Equal(["OnMissionExit : Root", "OnMissionExit : A"], f.Lines.TakeLast(2));
        root.ExitMission();
        Assert.Equal("OnMissionExit : A", f.Lines[^1]);
        f.Lines.Clear();
        root.sceneObject.SetActive(true);
        // The first line is a start, so the root is not initialised a second time. The earlier
        // exit still stands, which is why it does not count as playing and the step's completion
        // cannot complete it.
        Assert.Equal("OnMissionStart : Root", f.Lines[0]);
        Assert.False(root.IsPlaying);
        steps[0].CompleteMission();
        Assert.False(root.IsCompleted);
    }

    [Fact]
    public void A_root_started_without_initialising_never_hears_its_steps()
    {
        using var f = new MissionFixture();
        EngineFixture.Start();
        var (root, steps) = MissionFixture.Tree(MissionFixture.Mission("m"), "A", "B");
        // Set before waking, so the root starts without having been initialised.
        root.initializeEvent = MissionBehaviour.Method.Manual;
        root.sceneObject.SetActive(true);
        // Starting alone still reaches the first step. Hearing its completion depends on
        // initialising, so B is never started and the root never completes.
        Assert.Equal(MissionStatus.Started, steps[0].Status);
        steps[0].CompleteMission();
        Assert.Equal(MissionStatus.Nothing, steps[1].Status);
        Assert.False(root.IsCompleted);
    }
}
