using Kavrix.Engine;

namespace Kavrix.Patterns.State;

/// <summary>A state as a scene component; concrete states override the steps they need.</summary>
public abstract class EntityState : Component, IState
{
    public virtual void OnStateEnter() { }

    public virtual void OnStateTick() { }

    public virtual void OnStateExit() { }
}
