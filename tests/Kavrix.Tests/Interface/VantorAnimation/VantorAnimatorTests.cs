/*
 * Checks how the animator runs its clock, starts and ends steps, and raises its own events. Start
 * boots the engine and builds an animator that is not yet playing; it logs the animator's events
 * to a shared list, while RecordingStep logs the hooks with the clock time. Tests then play,
 * advance frames and compare both logs. Hooks and events are separate records: a restart, for
 * example, adds a second "play" to both but a "stop" to neither.
 */
using Kavrix.Engine;
using Kavrix.Tests.Engine;
using Kavrix.VantorAnimation;

namespace Kavrix.Tests.Interface.VantorAnimation;

public class VantorAnimatorTests
{
    // A power of two, so that clock sums are exact and frame counts can be asserted.
    private const float Frame = 1 / 16f;

    /// <summary>
    /// The test framework creates a new instance of the class for a test, so the list starts empty.
    /// </summary>
    private readonly List<string> events = [];

    /// <summary>
    /// Call it first and once, since it starts the engine. The logging handlers are attached before
    /// a test adds its own, so "finish" is already in the list when a test's own finish handler
    /// runs.
    /// </summary>
    private VantorAnimator Start(params AnimationBase[] steps)
    {
        EngineFixture.Start();
        var group = new AnimationGroup { animations = steps };
        var animator = new SceneObject("Animator").Add(new VantorAnimator { animations = group });
        animator.OnPlay += () => events.Add("play");
        animator.OnPause += () => events.Add("pause");
        animator.OnContinue += () => events.Add("continue");
        animator.OnStop += () => events.Add("stop");
        animator.OnFinish += () => events.Add("finish");
        foreach (var step in steps)
        {
            // The steps exist before their animator, so the clock can only be handed over here.
            if (step is RecordingStep recording) recording.clock = animator;
        }
        return animator;
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void An_empty_run_finishes_in_its_first_frame_at_any_speed(float speed)
    {
        var animator = Start();
        // At speed 0 the clock stays at 0, but an empty run also lasts 0, so it has reached its
        // end in the first frame. Play itself must not raise the finish.
        animator.speed = speed;
        animator.Play();
        Assert.Equal(["play"], events);
        Assert.True(animator.IsPlaying);
        EngineFixture.Frames(1, Frame);
        Assert.Equal(["play", "finish"], events);
        Assert.False(animator.IsPlaying);
    }

    [Fact]
    public void Speed_scales_the_clock_for_a_delayed_step()
    {
        var step = new RecordingStep { Delay = 0.5f, Duration = 1 };
        var animator = Start(step);
        animator.speed = 2;
        animator.Play();

        // Frames of 1/16 s at speed 2: the clock passes 0.5 after 0.25 s (frame 4) and 1.5 after 0.75 s (frame 12).
        EngineFixture.Frames(3, Frame);
        Assert.Empty(step.calls);
        EngineFixture.Frames(1, Frame);
        Assert.Equal(["play@0.5"], step.calls);
        // 11 frames bring the clock to 1.375, still short of 1.5, so nothing new may be logged.
        EngineFixture.Frames(7, Frame);
        Assert.Equal(["play@0.5"], step.calls);
        EngineFixture.Frames(1, Frame);
        Assert.Equal(["play@0.5", "finish@1.5"], step.calls);
        Assert.Equal(0, step.progresses[0]);
        Assert.Equal(1, step.progresses[^1]);
        Assert.Equal(["play", "finish"], events);
    }

    [Fact]
    public void The_run_lasts_until_its_longest_step_and_every_step_has_ended_by_then()
    {
        var short_ = new RecordingStep { Duration = 1 };
        var long_ = new RecordingStep { Delay = 1, Duration = 2 };
        var animator = Start(short_, long_);
        var endedAtFinish = false;
        // Two entries mean play and finish. Looking from inside the event shows that the steps end
        // before the animator announces its finish, which a check after the frame could not tell.
        animator.OnFinish += () => endedAtFinish = short_.calls.Count == 2 && long_.calls.Count == 2;
        animator.Play();
        // The longest delay plus duration counts: 1 + 2 = 3 against 0 + 1.
        Assert.Equal(3, animator.PlayingDuration);

        // After 16 frames the clock is exactly 1, where the short step ends and the long one
        // starts in the same frame.
        EngineFixture.Frames(16, Frame);
        Assert.Equal(["play@0.0625", "finish@1"], short_.calls);
        Assert.Equal(["play@1"], long_.calls);
        EngineFixture.Frames(32, Frame);
        Assert.True(endedAtFinish);
        Assert.Equal(["play", "finish"], events);
        // Finishing also rewinds: the clock is back at 0 and the steps no longer count as
        // finished, ready for another run.
        Assert.Equal(0, animator.PlayingTime);
        Assert.False(short_.IsFinish);
    }

    [Fact]
    public void A_timed_step_without_duration_gets_its_eased_start_and_finishes_at_once()
    {
        // The curve gives 0.3 at time 0. With no duration there is nothing to divide the elapsed
        // time by, so the step gets this one value and finishes without being sent the 1 at the
        // end.
        var step = new RecordingStep { Delay = 0.25f, Ease = Curve.Linear(0, 0.3f, 1, 1) };
        var animator = Start(step);
        animator.Play();
        EngineFixture.Frames(4, Frame);
        Assert.Equal(["play@0.25", "finish@0.25"], step.calls);
        Assert.Equal([0.3f], step.progresses);
    }

    [Fact]
    public void Pause_holds_the_clock_and_the_timed_steps_and_continue_resumes_them()
    {
        var step = new RecordingStep { Duration = 1 };
        var animator = Start(step);
        animator.Play();
        EngineFixture.Frames(4, Frame);
        animator.Pause();
        // 10 frames pass while paused. The clock stays at 4/16 = 0.25 and the step keeps its 4
        // progress values; the 12 frames after continuing make up the full second.
        EngineFixture.Frames(10, Frame);
        Assert.Equal(0.25f, animator.PlayingTime);
        Assert.Equal(4, step.progresses.Count);
        animator.Continue();
        EngineFixture.Frames(12, Frame);
        Assert.Equal(["play@0.0625", "pause", "continue", "finish@1"], step.calls);
        Assert.Equal(["play", "pause", "continue", "finish"], events);
    }

    [Fact]
    public void Play_after_pause_runs_a_fresh_run_normally()
    {
        var step = new RecordingStep { Duration = 0.5f };
        var animator = Start(step);
        animator.Play();
        EngineFixture.Frames(2, Frame);
        animator.Pause();
        animator.Play();
        Assert.False(animator.IsPaused);
        Assert.False(step.IsPaused);
        EngineFixture.Frames(8, Frame);
        Assert.Equal(["play@0.0625", "pause", "play@0.0625", "finish@0.5"], step.calls);
        Assert.Equal(["play", "pause", "play", "finish"], events);
    }

    [Fact]
    public void Play_during_a_run_restarts_the_clock_without_stopping_any_step()
    {
        var step = new RecordingStep { Duration = 1 };
        var animator = Start(step);
        animator.Play();
        EngineFixture.Frames(8, Frame);
        animator.Play();
        // The clock is reset within the call, not in the next frame, so the step needs a full 16
        // frames again.
        Assert.Equal(0, animator.PlayingTime);
        EngineFixture.Frames(16, Frame);
        Assert.Equal(["play@0.0625", "play@0.0625", "finish@1"], step.calls);
        Assert.Equal(["play", "play", "finish"], events);
    }

    [Fact]
    public void Stop_calls_the_stop_hook_only_of_steps_under_way_and_is_raised_even_when_idle()
    {
        // Three states at the moment of the stop at 0.25 s: under way, already finished at 0.125,
        // and not yet begun. Only the first gets the stop hook.
        var started = new RecordingStep { Duration = 1 };
        var done = new RecordingStep { Duration = 0.125f };
        var waiting = new RecordingStep { Delay = 2, Duration = 1 };
        var animator = Start(started, done, waiting);
        animator.Stop();
        Assert.Equal(["stop"], events);

        animator.Play();
        EngineFixture.Frames(4, Frame);
        animator.Stop();
        Assert.Equal(["play@0.0625", "stop@0.25"], started.calls);
        Assert.Equal(["play@0.0625", "finish@0.125"], done.calls);
        Assert.Empty(waiting.calls);
        Assert.False(animator.IsPlaying);
        // 40 frames are 2.5 s, beyond the waiting step's delay of 2, so a clock that still ran
        // would start it and finish the run.
        EngineFixture.Frames(40, Frame);
        Assert.Equal(["stop", "play", "stop"], events);
    }

    [Fact]
    public void A_finish_handler_can_play_the_animator_again()
    {
        var step = new RecordingStep { Duration = 0.125f };
        var animator = Start(step);
        var loops = 0;
        animator.OnFinish += () =>
        {
            // Plays again after the first and second finish but not the third, giving three runs
            // of a play and a finish, 6 calls. The run begun inside the event must survive
            // whatever the animator still does for the old one.
            if (++loops < 3) animator.Play();
        };
        animator.Play();
        EngineFixture.Frames(20, Frame);
        Assert.Equal(3, loops);
        Assert.Equal(6, step.calls.Count);
        Assert.False(animator.IsPlaying);
    }

    [Fact]
    public void Only_an_unscaled_animator_runs_while_the_game_is_stopped()
    {
        var scaledStep = new RecordingStep { Duration = 0.5f };
        var scaled = Start(scaledStep);
        // Built by hand because Start would start the engine a second time.
        var unscaled = new SceneObject("Unscaled").Add(new VantorAnimator
        {
            timeScale = AnimationTimeScale.unscaledDeltaTime,
            animations = new() { animations = [new RecordingStep { Duration = 0.5f }] },
        });
        Time.Scale = 0;
        scaled.Play();
        unscaled.Play();
        EngineFixture.Frames(4, Frame);
        Assert.Equal(0, scaled.PlayingTime);
        Assert.Equal(0.25f, unscaled.PlayingTime);
        // 8 frames make 0.5 s of unscaled time, the whole run, while the scaled animator is still
        // waiting at 0.
        EngineFixture.Frames(4, Frame);
        Assert.False(unscaled.IsPlaying);
        Assert.True(scaled.IsPlaying);
    }

    [Fact]
    public void Negative_times_and_speeds_read_as_zero()
    {
        // NaN has to read as 0 too: comparisons with it are false, so a run measured against it
        // would never reach its end.
        var step = new RecordingStep { Delay = -1, Duration = float.NaN };
        var animator = Start(step);
        animator.speed = -3;
        Assert.Equal((0f, 0f, 0f), (step.Delay, step.Duration, animator.speed));
    }
}
