namespace Kavrix.Engine;

public enum AnimatorConditionMode
{
    /// <summary>A bool is true, or a trigger is set (and is then used up).</summary>
    If,
    IfNot,
    Greater,
    Less,
    Equals,
    NotEqual,
}

/// <summary>A test of one parameter against a threshold.</summary>
public readonly record struct AnimatorCondition(string Parameter, AnimatorConditionMode Mode, float Threshold = 0);

/// <summary>
/// A way from one state to another: taken when all its conditions hold (and, with an exit time, once the state
/// has played that far), crossfading both motions over its duration in seconds.
/// </summary>
public sealed class AnimatorTransition(AnimatorState destination)
{
    public AnimatorState Destination { get; } = destination;
    public List<AnimatorCondition> conditions { get; } = [];
    public float duration = 0.25f;
    public bool hasExitTime;

    /// <summary>Normalized time of the state at which the transition may be taken; in each loop when below 1.</summary>
    public float exitTime = 1;

    /// <summary>Whether a transition from any state may restart the state it leads to.</summary>
    public bool canTransitionToSelf;

    public AnimatorTransition When(string parameter, AnimatorConditionMode mode, float threshold = 0)
    {
        conditions.Add(new AnimatorCondition(parameter, mode, threshold));
        return this;
    }
}
