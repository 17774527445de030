namespace Kavrix.Patterns.State;

/// <summary>A state of a state machine: entered, ticked while current, and exited.</summary>
public interface IState
{
    void OnStateEnter();
    void OnStateTick();
    void OnStateExit();
}
