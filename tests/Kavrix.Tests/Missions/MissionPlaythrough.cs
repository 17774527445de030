/*
 * Plays missions through the whole game as a player would, with keys and clicks, starting on foot
 * at the station. Walking into the ring opens the list, a click picks a mission and its scene is
 * added beside the city. The first test goes on through the chase, the pay, leaving and a restart;
 * the second tries to pick another mission from a closed list. Waiting is done with game.Until,
 * which takes a condition and a time limit, so each step must finish before the next input is
 * sent.
 */
using System.Numerics;
using _Project.Scripts.Mission;
using _Project.Scripts.Mission.UserInterface;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.MissionSystem;
using Kavrix.Tests.Host;
using Kavrix.Tests.Playthroughs.Missions;

namespace Kavrix.Tests.Missions;

public class MissionPlaythrough
{
    private const string Back = "<Keyboard>/s";

    /// <summary>
    /// Drops the height, so distances to the ring are measured on the ground plane.
    /// </summary>
    private static Vector2 Feet(CityVisit visit)
    {
        var p = visit.Walker!.Character.Transform.Position;
        return new Vector2(p.X, p.Z);
    }

    /// <summary>
    /// A menu can count as showing while it still moves, so clicks wait for this as well.
    /// </summary>
    private static bool Settled(UIElement e) => !e.IsAnimating;

    [Fact]
    public void The_first_mission_is_chosen_at_the_station_played_paid_and_kept_after_a_restart()
    {
        var visit = CityVisit.EnterOnFoot();
        var game = visit.Game;
        var menu = UILevelSelectionMenu.Instance!.menu!;
        var first = MissionAssets.Current.Missions[0];
        // Taken before the pay, so the later checks hold whatever the player starts with.
        var balance = EconomyAssets.Current.Dollar.GetValue();
        Assert.False(menu.IsShowing);

        // Back a few steps into the painted ring; a second later the list opens with the pointer free.
        game.Hold(Back);
        game.Until(() => Vector2.Distance(Feet(visit), StationMissionArea.Centre) < 0.6f, 5, "the officer is in the ring");
        game.Release(Back);
        // The stay takes a second; the limit of 1.5 s leaves some slack.
        game.Until(() => menu.IsShowing, 1.5f, "the mission list opens");
        game.Until(() => Settled(menu) && Cursor.IsFree, 2, "the list settles with the pointer free");

        var start = game.FindAll<UIMissionSelectButton>().Single(b => ReferenceEquals(b.mission, first.Mission));
        // Locked buttons are still found by FindAll, since they exist but are inactive; that is
        // why the check below is on ActiveInHierarchy.
        var locked = game.FindAll<UIMissionSelectButton>().Single(b => ReferenceEquals(b.mission,
            MissionAssets.Current.Missions[1].Mission));
        Assert.False(locked.sceneObject.ActiveInHierarchy, "the second mission is locked at level 1");
        game.Click(start);
        game.Until(() => !menu.IsShowing, 1, "choosing closes the list");
        game.Until(() => first.Mission.GetLoader().IsLoaded, 3, "the mission's scene is added");
        var exit = game.Find<UIMissionExitButton>();
        Assert.True(exit.sceneObject.ActiveInHierarchy, "Leave shows while a mission is chosen");
        var root = game.FindAll<MissionBehaviour>().Single();
        Assert.True(root.IsPlaying);

        // Back to the car and out on patrol; the complete menu shows the pay, and Continue lets the scene go.
        game.Until(() => Cursor.IsCaptured, 2, "the look takes the mouse back");
        var run = new ChaseRun { Visit = visit, Entry = first, Root = root, Balance = balance };
        run.BackToTheCar();
        visit.LeaveStation();
        run.DriveTo(run.Step<GoDestinationSubmission>());
        run.CatchAll(run.Step<CarChaseSubmission>());
        game.Until(() => root.IsCompleted, 3, "the car is caught");
        var complete = game.Find<UIMissionCompleteMenu>();
        game.Until(() => complete.menu!.IsShowing && Settled(complete.menu) && Cursor.IsFree, 2, "the result shows");
        Assert.Equal("300$", complete.incomeText.Value);
        Assert.Matches(@"^\d\d:\d\d$", complete.timeText.Value);
        // The balance is checked before Continue is clicked, so the pay comes with completion and
        // not with leaving the menu.
        Assert.Equal(balance + first.Pay, EconomyAssets.Current.Dollar.GetValue());
        Assert.Equal(2, EconomyAssets.Current.Progress.GetLevel());
        game.Click(complete.continueButton);
        game.Until(() => !first.Mission.GetLoader().IsLoaded, 2, "Continue unloads the mission");
        // Unloading the scene does not clear the choice. The mission stays selected until Leave is
        // pressed.
        Assert.Same(first.Mission, MissionSelectManager.SelectedMission);
        Assert.True(exit.sceneObject.ActiveInHierarchy, "Leave is the next thing to press");
        game.Until(() => Cursor.IsFree || Cursor.IsCaptured, 1);
        // Leave is clicked with the pointer, so the pointer has to be freed first.
        game.Press("<Keyboard>/tab", 0.1f);
        game.Until(() => Cursor.IsFree, 1, "Tab frees the pointer");
        game.Click(exit);
        Assert.False(MissionSelectManager.HasSelection);
        Assert.False(exit.sceneObject.ActiveInHierarchy);

        // The restarted game replaces the old one, and the assets are read again through Current,
        // so these values have survived the restart.
        game = game.Restart();
        game.Frames(5);
        Assert.Equal(balance + first.Pay, EconomyAssets.Current.Dollar.GetValue());
        Assert.True(MissionAssets.Current.Missions[0].Mission.IsCompleted());
        Assert.False(MissionAssets.Current.Missions[1].Mission.IsCompleted());
        Assert.Equal(2, EconomyAssets.Current.Progress.GetLevel());
        game.Dispose();
    }

    [Fact]
    public void A_mission_chosen_after_stepping_out_of_the_ring_closes_the_list_and_no_second_one_can_be_added()
    {
        var visit = CityVisit.EnterOnFoot();
        var game = visit.Game;
        var menu = UILevelSelectionMenu.Instance!.menu!;
        // With the second mission unlocked beforehand, a refused click later cannot be put down to
        // its lock.
        MissionRun.UnlockUpTo(2);
        game.Hold(Back);
        game.Until(() => Vector2.Distance(Feet(visit), StationMissionArea.Centre) < 0.6f, 5, "the officer is in the ring");
        game.Until(() => menu.IsShowing, 1.5f, "the mission list opens");
        // The officer keeps walking, because the key is not released until he is well outside. The
        // list must not depend on him staying once it is open.
        game.Until(() => Vector2.Distance(Feet(visit), StationMissionArea.Centre) > 6, 5, "the officer walks on out of it");
        game.Release(Back);
        game.Until(() => Settled(menu) && Cursor.IsFree, 2, "the list stays open with the pointer free");
        Assert.True(menu.IsShowing, "walking out of the ring before choosing leaves the list open");

        var missions = MissionAssets.Current.Missions;
        // Missions are numbered from 1 here, so StartOf(2) looks for index 1.
        UIMissionSelectButton StartOf(int number) =>
            game.FindAll<UIMissionSelectButton>().Single(b => ReferenceEquals(b.mission, missions[number - 1].Mission));
        var second = StartOf(2);
        game.Click(StartOf(1));
        game.Until(() => !menu.IsShowing, 1, "choosing closes the list");
        game.Until(() => missions[0].Mission.GetLoader().IsLoaded, 3, "the mission's scene is added");
        // Waits out the closing animation, so the next click meets a fully closed list.
        game.Until(() => Settled(menu), 2);
        game.Click(second);
        // Gives a wrongly accepted click time to change the selection or start a load.
        game.Frames(10);
        Assert.Same(missions[0].Mission, MissionSelectManager.SelectedMission);
        Assert.False(missions[1].Mission.GetLoader().IsLoaded, "a closed list chooses nothing");
        game.Dispose();
    }
}
