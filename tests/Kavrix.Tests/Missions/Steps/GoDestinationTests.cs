/*
 * Checks the step that asks the player to reach a place and, if a delay is set, to stay there.
 * Build places the player inside or outside the trigger box and wires a marker, a detector and an
 * optional bar to the step. The tests then move the player between the two fixed points and let
 * frames run, because the detector notices a move only as the engine steps.
 */
using System.Numerics;
using _Project.Scripts.Mission;
using Kavrix.Engine;
using Kavrix.KavGUI;
using static Kavrix.Tests.Missions.Steps.StepWorld;

namespace Kavrix.Tests.Missions.Steps;

public sealed class GoDestinationTests
{
    /// <summary>
    /// The detector box is 6 m wide and centred at z 20, so it covers z 17 to 23: this point lies
    /// well within it, and the other 17 m short.
    /// </summary>
    private static readonly Vector3 Inside = new(0, 1, 20);
    private static readonly Vector3 Outside = new(0, 1, 0);

    private sealed record Rig(GoDestinationSubmission Step, TestMission Root, SceneObject Player, UIProgress? Bar);

    private static Rig Build(float delay, bool withBar = true, bool startInside = false)
    {
        Rig? rig = null;
        Start(() =>
        {
            var player = PlayerAt(startInside ? Inside : Outside);
            var bar = withBar ? new SceneObject("Stay bar").Add(new UIProgress()) : null;
            var step = new SceneObject("Go").Add(new GoDestinationSubmission
            {
                marker = Marker("Destination marker"),
                detector = Detector("Destination", Inside with { Y = 0 }),
                completionDelay = delay,
                completionProgressUI = bar,
            });
            rig = new Rig(step, Root(step), player, bar);
        });
        return rig!;
    }

    [Fact]
    public void Leaving_before_the_delay_starts_the_count_again_and_the_bar_shows_only_while_inside()
    {
        var rig = Build(3);
        Assert.True(rig.Step.IsPlaying);
        Assert.True(rig.Step.marker.ActiveSelf);
        Assert.False(rig.Bar!.sceneObject.ActiveSelf);

        rig.Player.Transform.Position = Inside;
        Seconds(2.9f);
        Assert.True(rig.Bar.sceneObject.ActiveSelf);
        // 2.9 of 3 seconds is about 0.967, so the bar shows the share of the delay already waited.
        Assert.InRange(rig.Bar.currentValue, 0.95f, 0.99f);
        rig.Player.Transform.Position = Outside;
        Frames(2);
        Assert.False(rig.Bar.sceneObject.ActiveSelf);

        rig.Player.Transform.Position = Inside;
        // Had the first 2.9 seconds been kept, the step would complete 0.1 s into this stay. It
        // must last past 2.9 s again and finish by 3.1 s.
        Seconds(2.9f);
        Assert.True(rig.Step.IsPlaying);
        Seconds(0.2f);
        Assert.True(rig.Step.IsCompleted);
        Assert.True(rig.Root.IsCompleted);
        Assert.False(rig.Step.marker.ActiveSelf);
        Assert.False(rig.Step.detector.sceneObject.ActiveSelf);
        Assert.False(rig.Bar.sceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void With_no_delay_the_first_frame_inside_completes_it(bool startInside, bool withBar)
    {
        var rig = Build(0, withBar, startInside);
        // When the player starts inside, the frame run by Start is already the first one inside,
        // so completion is checked without running another.
        if (!startInside)
        {
            Frames(3);
            Assert.True(rig.Step.IsPlaying);
            rig.Player.Transform.Position = Inside;
            Frames(1);
        }
        Assert.True(rig.Step.IsCompleted);
    }

    [Fact]
    public void A_step_left_while_the_player_waits_inside_hides_its_marker_detector_and_bar()
    {
        var rig = Build(3);
        rig.Player.Transform.Position = Inside;
        Seconds(1);
        rig.Step.FailMission();
        Assert.True(rig.Root.IsFailed);
        Assert.False(rig.Step.marker.ActiveSelf);
        Assert.False(rig.Step.detector.sceneObject.ActiveSelf);
        Assert.False(rig.Bar!.sceneObject.ActiveSelf);
        // One second was counted before the failure, so three more would pass the delay of 3; a
        // count still running would show here.
        Seconds(3);
        Assert.True(rig.Step.IsFailed);
    }
}
