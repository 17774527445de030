namespace Kavrix.Engine;

public enum AnimatorLayerBlending
{
    /// <summary>The layer's pose replaces the pose below it, by the layer's weight.</summary>
    Override,

    /// <summary>The layer's motion, measured from each clip's first frame, is added to the pose below it.</summary>
    Additive,
}

/// <summary>One state machine of a controller with its weight, blending and bone mask.</summary>
public sealed class AnimatorLayer(string name)
{
    private readonly List<AnimatorState> states = [];

    public string Name { get; } = name;
    public float defaultWeight = 1;
    public AnimatorLayerBlending blending = AnimatorLayerBlending.Override;
    public AvatarMask? mask;

    /// <summary>Whether the inverse-kinematics pass runs for this layer.</summary>
    public bool ikPass;

    /// <summary>Transitions that may leave any state of the layer.</summary>
    public List<AnimatorTransition> anyStateTransitions { get; } = [];

    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>Where the layer starts; the first state added unless set.</summary>
    public AnimatorState? DefaultState { get; set; }

    public AnimatorState AddState(string stateName, Motion? motion = null)
    {
        var state = new AnimatorState(stateName) { motion = motion };
        states.Add(state);
        DefaultState ??= state;
        return state;
    }

    public AnimatorState? FindState(string stateName)
    {
        foreach (var state in states)
            if (state.Name == stateName) return state;
        return null;
    }

    /// <summary>Adds a transition from any state.</summary>
    public AnimatorTransition AddAnyStateTransition(AnimatorState destination)
    {
        var transition = new AnimatorTransition(destination);
        anyStateTransitions.Add(transition);
        return transition;
    }
}
