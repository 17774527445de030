namespace Kavrix.Patterns.State;

/// <summary>A plain holder of the current state: changing exits the old state and enters the new one.</summary>
public class StateManager<TState> where TState : class, IState
{
    public TState? CurrentState { get; private set; }

    /// <summary>Exits the current state and enters the given one, which may be none. The same state re-enters.</summary>
    public void ChangeState(TState? state)
    {
        CurrentState?.OnStateExit();
        CurrentState = state;
        state?.OnStateEnter();
    }

    public void Tick() => CurrentState?.OnStateTick();

    public bool IsCurrentState(TState? state) => ReferenceEquals(CurrentState, state);

    public bool IsCurrentState<T>() where T : TState => CurrentState is T;
}
