/*
 * Checks the step that completes when its targets are dead. Build makes one Health and one marker
 * per starting value, and the tests take health away directly. A marker must go out within the
 * call that kills its target, while completion needs frames to run, as it follows the last death
 * by about a second.
 */
using _Project.Scripts.Mission;
using Kavrix.HealthSystem;
using Kavrix.SOArchitecture;
using static Kavrix.Tests.Missions.Steps.StepWorld;

namespace Kavrix.Tests.Missions.Steps;

public sealed class KillTargetsTests
{
    private sealed record Rig(KillTargetsSubmission Step, TestMission Root, Health[] Healths);

    private static Rig Build(params float[] startingHealth)
    {
        Rig? rig = null;
        Start(() =>
        {
            var healths = startingHealth.Select((value, i) =>
                new Kavrix.Engine.SceneObject($"Robber {i}").Add(new Health { Value = value })).ToArray();
            var step = new Kavrix.Engine.SceneObject("Kill").Add(new KillTargetsSubmission
            {
                targets = [.. healths.Select((h, i) => new KillTargetsSubmission.Target
                {
                    health = new Reference<Health> { main = h },
                    marker = Marker($"Marker {i}"),
                })],
            });
            rig = new Rig(step, Root(step), healths);
        });
        return rig!;
    }

    private static bool[] Markers(Rig rig) => [.. rig.Step.targets.Select(t => t.marker.ActiveSelf)];

    [Fact]
    public void Each_death_hides_its_marker_and_the_last_completes_the_step_a_second_later()
    {
        var rig = Build(100, 100, 100);
        Assert.Equal([true, true, true], Markers(rig));

        rig.Healths[1].Decrease(100);
        Assert.Equal([true, false, true], Markers(rig));
        rig.Healths[0].Decrease(100);
        // Two seconds would outlast the delay, so still playing shows that it starts at the last
        // death and not at an earlier one.
        Seconds(2);
        Assert.True(rig.Step.IsPlaying);

        // Takes 150 from a health of 100: a blow larger than what is left counts as an ordinary
        // death.
        rig.Healths[2].Decrease(150);
        Assert.Equal([false, false, false], Markers(rig));
        Seconds(0.9f);
        Assert.True(rig.Step.IsPlaying);
        Seconds(0.2f);
        Assert.True(rig.Step.IsCompleted);
        Assert.True(rig.Root.IsCompleted);
    }

    [Fact]
    public void Targets_dead_before_the_start_complete_the_step_a_second_later()
    {
        // With a value of 0 no death can happen after the start, so the step has to look at the
        // state of its targets as it begins.
        var rig = Build(0, 0);
        Assert.Equal([false, false], Markers(rig));
        Seconds(0.9f);
        Assert.True(rig.Step.IsPlaying);
        Seconds(0.2f);
        Assert.True(rig.Step.IsCompleted);
    }
}
