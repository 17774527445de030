using Kavrix.Engine;
using Kavrix.Tests.Engine;
using Kavrix.Utilities;
using Timer = Kavrix.Utilities.Timer;

namespace Kavrix.Tests.Core.Utilities;

public class TimerTests
{
    private static (Timer timer, List<string> journal) Watched(float duration)
    {
        var timer = new Timer(duration);
        var journal = new List<string>();
        timer.OnProgress += p => journal.Add($"progress {p:0.##}");
        timer.OnStart += () => journal.Add("start");
        timer.OnStop += () => journal.Add("stop");
        timer.OnTimeout += () => journal.Add("timeout");
        return (timer, journal);
    }

    [Fact]
    public void Ticks_report_unclamped_progress_and_end_with_stop_then_timeout()
    {
        var (timer, journal) = Watched(1);
        timer.Tick(0.4f);
        timer.StartTimer();
        timer.Tick(0.4f);
        timer.Tick(0.4f);
        timer.Tick(0.4f);
        timer.Tick(0.4f);

        Assert.Equal(["start", "progress 0.4", "progress 0.8", "progress 1.2", "stop", "timeout"], journal);
        Assert.False(timer.IsRunning);
        Assert.Equal(1.2f, timer.ElapsedTime, 4);
        Assert.True(timer.IsTimeout);
    }

    [Fact]
    public void A_tick_landing_exactly_on_the_duration_times_out_while_IsTimeout_stays_false()
    {
        var (timer, journal) = Watched(1);
        timer.StartTimer();
        timer.Tick(0.5f);
        timer.Tick(0.5f);
        Assert.Equal(["start", "progress 0.5", "progress 1", "stop", "timeout"], journal);
        Assert.False(timer.IsTimeout);
    }

    [Fact]
    public void Stopping_keeps_the_time_restart_and_reset_start_over_and_all_announce_a_stop()
    {
        var (timer, journal) = Watched(2);
        timer.StartTimer();
        timer.Tick(0.5f);
        timer.StopTimer();
        timer.StartTimer();
        timer.Tick(0.5f);
        Assert.Equal(1, timer.ElapsedTime);

        journal.Clear();
        timer.RestartTimer();
        Assert.Equal(["stop", "start"], journal);
        Assert.Equal(0, timer.ElapsedTime);

        timer.ResetTimer();
        journal.Clear();
        timer.ResetTimer();
        Assert.Equal(["stop"], journal);
    }

    [Fact]
    public void A_timed_out_timer_started_again_times_out_on_its_next_tick()
    {
        var (timer, journal) = Watched(1);
        timer.StartTimer();
        timer.Tick(1);
        journal.Clear();
        timer.StartTimer();
        timer.Tick(0.5f);
        Assert.Equal(["start", "progress 1.5", "stop", "timeout"], journal);
    }

    [Fact]
    public void A_zero_duration_times_out_on_the_first_tick_with_infinite_progress()
    {
        var timer = new Timer(0);
        var progress = 0f;
        var timedOut = false;
        timer.OnProgress += p => progress = p;
        timer.OnTimeout += () => timedOut = true;
        timer.StartTimer();
        timer.Tick(0.1f);
        Assert.True(float.IsPositiveInfinity(progress));
        Assert.True(timedOut);
    }

    [Fact]
    public void The_component_ticks_itself_mirrors_its_timer_and_listeners_follow_while_enabled()
    {
        EngineFixture.Start();
        var holder = new SceneObject("Timer");
        var behaviour = new TimerBehaviour { duration = 0.05f, startOnAwake = true };
        var started = 0;
        behaviour.onStart += () => started++;
        holder.Add(behaviour);
        var listener = holder.Add(new TimerListener { timer = behaviour });
        var progress = holder.Add(new TimerProgressEvent { timer = behaviour });
        var heard = new List<string>();
        listener.onTimeout += () => heard.Add("timeout");
        listener.onStart += () => heard.Add("start");
        progress.updateProgress += _ => heard.Add("progress");

        Assert.Equal(1, started);
        EngineFixture.Frames(1, 0.02f);
        Assert.True(behaviour.isRunning);
        Assert.Equal(0.02f, behaviour.elapsedTime, 4);
        EngineFixture.Frames(2, 0.02f);
        Assert.Equal(["progress", "progress", "progress", "timeout"], heard);
        Assert.False(behaviour.isRunning);

        listener.Enabled = false;
        progress.Enabled = false;
        behaviour.RestartTimer();
        EngineFixture.Frames(1, 0.02f);
        Assert.Equal(4, heard.Count);
    }
}
