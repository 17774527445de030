/*
 * Checks the small components that hang on a mission root: progress feed, info box, clock, stars,
 * pay and the complete menu. MissionFixture.Tree supplies a sleeping root with hand-driven steps,
 * the components are attached, and waking the root starts the mission. Completing steps then
 * drives the root's state, which the components reflect. The last test runs the same chain inside
 * a loaded scene, through to its unloading.
 */
using _Project.Scripts.Mission;
using _Project.Scripts.Mission.UserInterface;
using Kavrix.Engine;
using Kavrix.MissionSystem;
using Kavrix.MoneySystem;
using Kavrix.Tests.Engine;
using Kavrix.Tests.Interface.KavGUI.Screens;

namespace Kavrix.Tests.Missions;

public class MissionGlueTests
{
    [Fact]
    public void The_progress_feed_and_the_info_box_follow_the_steps()
    {
        using var f = new MissionFixture();
        EngineFixture.Start();
        var (root, steps) = MissionFixture.Tree(MissionFixture.Mission("m"), "A", "B", "C", "D");
        var feed = root.sceneObject.Add(new MissionProgressEvent { mission = root });
        var texts = new List<string>();
        var shares = new List<float>();
        feed.updateFractionalProgress += texts.Add;
        feed.updatePercentageProgress += shares.Add;
        var (active, inactive, done) = (new SceneObject("Active"), new SceneObject("Inactive"), new SceneObject("Done"));
        root.sceneObject.Add(new MissionInfoBox { mission = root, active = active, inactive = inactive, completed = done });
        // Waking comes after the listeners are attached, so the opening "0/4" is caught as well.
        root.sceneObject.SetActive(true);
        Assert.Equal("0/4", texts[^1]);
        Assert.True(active.ActiveSelf && !inactive.ActiveSelf && !done.ActiveSelf);

        steps[0].CompleteMission();
        Assert.Equal("1/4", texts[^1]);
        foreach (var step in steps[1..]) step.CompleteMission();
        Assert.Equal(("4/4", 1f), (texts[^1], shares[^1]));
        // The inactive object shows whenever the mission is not being played, so after completion
        // it is on together with the completed one.
        Assert.True(done.ActiveSelf && !active.ActiveSelf && inactive.ActiveSelf);
    }

    [Fact]
    public void A_feed_without_a_mission_shows_nothing_done()
    {
        using var f = new MissionFixture();
        EngineFixture.Start();
        var feed = new SceneObject("Feed").Add(new MissionProgressEvent());
        string? text = null;
        feed.updateFractionalProgress += t => text = t;
        // There is no mission to raise an update, so it is asked for by hand; the missing mission
        // counts as zero steps of zero.
        feed.UpdateProgress();
        Assert.Equal("0/0", text);
    }

    /// <summary>
    /// The three-star limit includes its own value: 100 s still earns three, 100.01 s earns two.
    /// The root is never woken, so the preset time is judged exactly as given.
    /// </summary>
    [Theory]
    [InlineData(100.0f, 3)]
    [InlineData(100.01f, 2)]
    [InlineData(200.5f, 1)]
    public void Stars_follow_the_time(float seconds, int stars)
    {
        using var f = new MissionFixture();
        EngineFixture.Start();
        var (root, _) = MissionFixture.Tree(MissionFixture.Mission("m"));
        var clock = root.sceneObject.Add(new MissionChronometer { mission = root, elapsedTime = seconds });
        Assert.Equal(stars, root.sceneObject.Add(new MissionStars { chronometer = clock }).GetMissionStarCount());
    }

    /// <summary>
    /// Seconds are cut, not rounded: 125.7 s is 2 min 5.7 s and reads 02:05. Whole hours drop out:
    /// 3700 s is 1 h 1 min 40 s and reads 01:40.
    /// </summary>
    [Theory]
    [InlineData(65.4f, "01:05")]
    [InlineData(125.7f, "02:05")]
    [InlineData(3700f, "01:40")]
    public void The_time_reads_in_minutes_and_seconds(float seconds, string shown)
    {
        using var f = new MissionFixture();
        EngineFixture.Start();
        var (root, _) = MissionFixture.Tree(MissionFixture.Mission("m"));
        var clock = root.sceneObject.Add(new MissionChronometer { mission = root, elapsedTime = seconds });
        Assert.Equal(shown, clock.ToFormat(UIMissionCompleteMenu.TimeFormat));
    }

    [Fact]
    public void The_clock_runs_only_while_playing_and_the_pay_comes_once_on_completion()
    {
        using var f = new MissionFixture();
        EngineFixture.Start();
        var money = new MoneyType
        {
            database = new MoneyDatabase { DataID = "glue-money" },
            identifier = "d",
            initialValue = 0,
            symbol = "$",
        };
        var (root, steps) = MissionFixture.Tree(MissionFixture.Mission("m"), "A");
        var clock = root.sceneObject.Add(new MissionChronometer { mission = root });
        var income = root.sceneObject.Add(new MissionIncome { mission = root, amount = 500, type = money });
        root.sceneObject.SetActive(true);
        EngineFixture.Frames(60);
        steps[0].CompleteMission();
        var stopped = clock.ElapsedTime;
        // Another second of frames after completion would show both a clock still running and a
        // second payment, which would make the balance 1000.
        EngineFixture.Frames(60);
        Assert.InRange(stopped, 0.95f, 1.05f);
        Assert.Equal(stopped, clock.ElapsedTime);
        Assert.Equal(500, money.GetValue());
        Assert.Equal("500$", income.GetAmountText());
    }

    [Fact]
    public void Continue_unloads_only_once_the_menu_has_hidden_and_a_second_press_is_dropped()
    {
        using var f = new MissionFixture();
        EngineFixture.Start();
        UIMissionCompleteMenu? menu = null;
        MissionBehaviour? root = null;
        var money = new MoneyType { database = new MoneyDatabase { DataID = "menu-money" }, identifier = "d", symbol = "$" };
        // This builder runs when the scene loads, not here, so root and menu stay null until Load
        // has been given some frames.
        var mission = MissionFixture.Mission("m", m =>
        {
            var (r, _) = MissionFixture.Tree(m, "A");
            root = r;
            var clock = r.sceneObject.Add(new MissionChronometer { mission = r });
            var income = r.sceneObject.Add(new MissionIncome { mission = r, amount = 500, type = money });
            var o = new SceneObject("Menu");
            ScreenFixture.Element(o, startsShown: false);
            menu = o.Add(new UIMissionCompleteMenu
            {
                mission = r,
                continueButton = o.Add(new Button()),
                chronometer = clock,
                timeText = o.Child("Time").Add(new Text()),
                income = income,
                incomeText = o.Child("Pay").Add(new Text()),
            });
            // The root wakes last, once the clock, the pay and the menu that refer to it exist.
            r.sceneObject.SetActive(true);
        });
        var loader = mission.GetLoader();
        var unloads = 0;
        loader.OnUnloaded += () => unloads++;
        loader.Load();
        EngineFixture.Frames(5);
        // The mission has a single step, so completing it completes the root, which pays out and
        // opens the menu.
        root!.submissions[0].As<TestStep>().CompleteMission();
        Assert.True(menu!.menu!.IsShowing);
        Assert.Equal("500$", menu.incomeText.Value);
        // The opening animation is brought to its end first, so that Continue starts from a menu
        // at rest.
        ScreenFixture.Finish();

        // The first press starts the hiding and the second arrives while it is under way. The
        // unload waits for the hiding to end, which three frames do not reach; Finish ends it, and
        // the unload count must then be exactly one.
        menu.Continue();
        menu.Continue();
        EngineFixture.Frames(3);
        Assert.True(loader.IsLoaded, "still there while the menu hides");
        ScreenFixture.Finish();
        EngineFixture.Frames(5);
        Assert.False(loader.IsLoaded);
        Assert.Equal(1, unloads);
        Assert.True(root.IsExited);
    }
}

internal static class StepCast
{
    /// <summary>
    /// A direct cast, so a step of another type throws at once instead of giving null.
    /// </summary>
    public static T As<T>(this MissionBehaviourBase node) where T : MissionBehaviourBase => (T)node;
}
