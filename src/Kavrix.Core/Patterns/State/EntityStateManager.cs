using Kavrix.Engine;

namespace Kavrix.Patterns.State;

/// <summary>
/// A scene component that owns a fixed list of state components and switches among them by type. The initial
/// state is entered before the first frame unless a state was chosen earlier; the current state ticks every frame.
/// </summary>
public class EntityStateManager<TState> : Component where TState : EntityState
{
    /// <summary>The state entered before the first frame.</summary>
    public TState? initialState;

    /// <summary>The states that <see cref="ChangeState{T}"/> and <see cref="GetState{T}"/> search, in order.</summary>
    public TState[] states = [];

    private StateManager<TState> holder = new();
    private TState? current;

    /// <summary>Makes the first state of the given type current; throws when there is none.</summary>
    public void ChangeState<T>() where T : TState
    {
        foreach (var state in states)
        {
            if (state is not T) continue;
            current = state;
            holder.ChangeState(state);
            return;
        }
        throw new StateNotFoundException();
    }

    public T GetState<T>() where T : TState
    {
        foreach (var state in states)
            if (state is T match) return match;
        throw new StateNotFoundException();
    }

    public bool IsCurrentState<T>() where T : TState => current is T;

    protected override void OnCreate() => holder = new StateManager<TState>();

    protected override void OnFirstFrame()
    {
        if (holder.CurrentState.IsAliveObject()) return;
        current = initialState;
        holder.ChangeState(initialState);
    }

    protected override void OnFrame() => holder.Tick();
}

/// <summary>A state manager over any state component, ready to place in a scene.</summary>
public class EntityStateManager : EntityStateManager<EntityState>;
