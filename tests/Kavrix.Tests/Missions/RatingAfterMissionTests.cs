/*
 * Plays one mission twice through its loader and checks when the rating dialog shows.
 * RatingAfterMission sits on a world object of its own and watches the mission, while Play loads
 * the scene, completes its one submission and unloads it. The dialog must stay closed while the
 * result shows, open after the first unload, and stay closed after the second.
 */
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.MissionSystem;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Missions;

public class RatingAfterMissionTests
{
    [Fact]
    public void The_rating_prompt_comes_once_after_the_first_completion_has_been_continued_away()
    {
        using var f = new MissionFixture();
        EngineFixture.Start();
        var database = new MissionDatabase { DataID = "rated-missions" };
        MissionBehaviour? root = null;
        var mission = MissionFixture.Mission("rated-mission", m =>
        {
            root = MissionFixture.Tree(m, "Only").Root;
            root.sceneObject.SetActive(true);
        }, database: database);
        var manager = RatingScreen.PlaceDialog();
        new SceneObject("World").Add(new RatingAfterMission { mission = mission });
        MissionFixture.Frames(2);

        void Play()
        {
            mission.GetLoader().Load();
            MissionFixture.Frames(3);
            ((SubmissionBehaviour)root!.submissions[0]).CompleteMission();
            MissionFixture.Frames(1);
            Assert.False(manager.dialog!.IsShowing, "the prompt waits while the result shows");
            root.UnloadMission();
            MissionFixture.Frames(3);
        }

        Play();
        Assert.True(manager.dialog!.IsShowing, "the first completion brings the prompt");
        // Closed by hand before the replay, so a dialog showing afterwards could only be a newly
        // opened one.
        manager.Hide();
        MissionFixture.Frames(1);

        Play();
        Assert.False(manager.dialog.IsShowing, "a replay does not ask again");
    }
}
