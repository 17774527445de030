using Kavrix.Engine;
using Kavrix.Patterns.State;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Core.Patterns;

public class StateMachineTests
{
    private static readonly List<string> journal = [];

    private class Logged : EntityState
    {
        public string label = "";
        public override void OnStateEnter() => journal.Add($"{label}.enter");
        public override void OnStateTick() => journal.Add($"{label}.tick");
        public override void OnStateExit() => journal.Add($"{label}.exit");
    }

    private sealed class Idle : Logged;

    private sealed class Drive : Logged;

    [Fact]
    public void Changing_state_exits_then_enters_even_the_same_state_and_none_leaves_nothing_current()
    {
        journal.Clear();
        EngineFixture.Start();
        var holder = new SceneObject("States");
        var idle = holder.Add(new Idle { label = "idle" });
        var states = new StateManager<EntityState>();
        states.ChangeState(idle);
        states.ChangeState(idle);
        states.Tick();
        Assert.True(states.IsCurrentState<Idle>());
        states.ChangeState(null);
        states.Tick();
        Assert.Equal(["idle.enter", "idle.exit", "idle.enter", "idle.tick", "idle.exit"], journal);
    }

    [Fact]
    public void The_manager_enters_its_initial_state_before_the_first_frame_and_switches_by_type_in_array_order()
    {
        journal.Clear();
        EngineFixture.Start();
        var holder = new SceneObject("Driver");
        var idle = holder.Add(new Idle { label = "idle" });
        var drive = holder.Add(new Drive { label = "drive" });
        var spare = holder.Add(new Drive { label = "spare" });
        var manager = holder.Add(new EntityStateManager { initialState = idle, states = [idle, drive, spare] });
        EngineFixture.Frames(1);
        manager.ChangeState<Drive>();
        EngineFixture.Frames(1);
        Assert.Equal(["idle.enter", "idle.tick", "idle.exit", "drive.enter", "drive.tick"], journal);
        Assert.Same(drive, manager.GetState<Drive>());
        Assert.True(manager.IsCurrentState<Drive>());

        journal.Clear();
        var lone = new SceneObject("Lone").Add(new EntityStateManager { states = [idle] });
        Assert.Throws<StateNotFoundException>(lone.ChangeState<Drive>);
        Assert.Throws<StateNotFoundException>(() => lone.GetState<Drive>());
        EngineFixture.Frames(1);
        Assert.False(lone.IsCurrentState<Idle>());
        Assert.Equal(["drive.tick"], journal);
    }

    [Fact]
    public void A_state_chosen_before_the_first_frame_stays_current()
    {
        journal.Clear();
        EngineFixture.Start();
        var holder = new SceneObject("Driver");
        var idle = holder.Add(new Idle { label = "idle" });
        var drive = holder.Add(new Drive { label = "drive" });
        var manager = holder.Add(new EntityStateManager { initialState = idle, states = [idle, drive] });
        manager.ChangeState<Drive>();
        EngineFixture.Frames(1);
        Assert.Equal(["drive.enter", "drive.tick"], journal);
    }
}
