/*
 * Checks how an element switches between its show and hide animations, which events it raises and
 * how a routine can wait for it. The tests step the engine in frames of 1/16 s against animations
 * of 0.5 s, so eight frames complete one and the values on the way are exact. Adding an element
 * plays the animation of its starting state, so a test that wants an idle element runs that one
 * out first.
 */
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Interface.KavGUI.Screens;

public class UIElementTests
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test case, so the list starts
    /// empty every time.
    /// </summary>
    private readonly List<string> events = [];

    [Theory]
    [InlineData(true, "show", 1f)]
    [InlineData(false, "hide", 0f)]
    public void An_element_plays_the_animation_of_its_starting_state_once_when_created(
        bool startsShown, string played, float alpha)
    {
        EngineFixture.Start();
        var element = ScreenFixture.Element("Panel", startsShown, events);
        Assert.True((startsShown ? element.show : element.hide).IsPlaying);
        Assert.False((startsShown ? element.hide : element.show).IsPlaying);
        Assert.Equal(startsShown, element.IsShowing);
        ScreenFixture.Finish();
        // Comparing the whole list proves that the animation ran once and that the opposite one
        // raised nothing.
        Assert.Equal([$"{played} start", $"{played} complete"], events);
        Assert.Equal(alpha, element.GetComponent<FadeGroup>()!.Alpha);
        Assert.False(element.IsAnimating);
    }

    [Fact]
    public void Show_on_a_shown_element_neither_restarts_nor_raises_anything()
    {
        EngineFixture.Start();
        var element = ScreenFixture.Element("Panel", startsShown: true, events);
        EngineFixture.Frames(2, ScreenFixture.Frame);
        element.Show();
        // Two frames of 1/16 s give 0.125; a restart by Show would have put the time back to 0.
        Assert.Equal(0.125f, element.show.PlayingTime);
        ScreenFixture.Finish();
        // The second call comes when the show is over, where a replay would set IsAnimating and
        // add events.
        element.Show();
        Assert.False(element.IsAnimating);
        Assert.Equal(["show start", "show complete"], events);
    }

    [Fact]
    public void Hide_during_the_show_cuts_it_short_and_plays_the_hide_from_its_start()
    {
        EngineFixture.Start();
        var element = ScreenFixture.Element("Panel", startsShown: false);
        ScreenFixture.Finish();
        // Attached after the starting hide has run out, so that its two events stay off the list.
        element.OnShowStart += () => events.Add("show start");
        element.OnShowComplete += () => events.Add("show complete");
        element.OnHideStart += () => events.Add("hide start");
        element.OnHideComplete += () => events.Add("hide complete");
        var group = element.GetComponent<FadeGroup>()!;

        element.Show();
        Assert.True(element.IsShowing && element.isShowing);
        // Four of the eight frames bring alpha to 0.5. The hide then runs its full length from
        // that value, not from 1, so four more frames halve it to 0.25.
        EngineFixture.Frames(4, ScreenFixture.Frame);
        Assert.Equal(0.5f, group.Alpha);
        element.Hide();
        Assert.False(element.IsShowing || element.isShowing);
        Assert.Equal(0, element.hide.PlayingTime);
        EngineFixture.Frames(4, ScreenFixture.Frame);
        Assert.Equal(0.25f, group.Alpha);
        ScreenFixture.Finish();
        // No "show complete" appears: a show that is cut short does not count as completed.
        Assert.Equal(["show start", "hide start", "hide complete"], events);
        Assert.Equal(0, group.Alpha);
    }

    [Fact]
    public void A_removed_handler_is_removed_from_the_animator()
    {
        EngineFixture.Start();
        var element = ScreenFixture.Element("Panel", startsShown: false);
        // Kept in a variable so that the same delegate is added and removed. The starting hide is
        // still playing at this point, so a handler left behind would be called during Finish.
        Action handler = () => events.Add("hide complete");
        element.OnHideComplete += handler;
        element.OnHideComplete -= handler;
        ScreenFixture.Finish();
        Assert.Empty(events);
    }

    /// <summary>
    /// The starting show takes eight frames: the routine still runs after the seventh and is over
    /// after the eighth. With nothing playing, one frame is enough to end it.
    /// </summary>
    [Fact]
    public void Waiting_on_the_animation_ends_when_it_is_done_or_at_the_first_check_when_idle()
    {
        EngineFixture.Start();
        var element = ScreenFixture.Element("Panel", startsShown: true);
        var waiter = new SceneObject("Waiter").Add(new Probe());
        var whileShowing = waiter.StartRoutine(element.WaitAnimationComplete());
        EngineFixture.Frames(7, ScreenFixture.Frame);
        Assert.True(whileShowing.IsRunning);
        EngineFixture.Frames(1, ScreenFixture.Frame);
        Assert.False(whileShowing.IsRunning);

        var whileIdle = waiter.StartRoutine(element.WaitAnimationComplete());
        EngineFixture.Frames(1, ScreenFixture.Frame);
        Assert.False(whileIdle.IsRunning);
    }

    /// <summary>
    /// Has no behaviour of its own; it gives StartRoutine a component to run on.
    /// </summary>
    private sealed class Probe : Component;
}
