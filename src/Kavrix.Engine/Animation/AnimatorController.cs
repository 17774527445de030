namespace Kavrix.Engine;

public enum AnimatorParameterType
{
    Float,
    Int,
    Bool,
    Trigger,
}

/// <summary>A named value of a controller that transitions and blend trees read.</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float DefaultValue = 0)
{
    public int Hash { get; } = Animator.StringToHash(Name);
}

/// <summary>
/// The shared description of how a character animates: its parameters and its layers of state machines. Each
/// animator that uses it keeps its own parameter values and states.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorParameter> parameters = [];
    private readonly List<AnimatorLayer> layers = [];

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;
    public IReadOnlyList<AnimatorLayer> Layers => layers;

    public AnimatorController AddParameter(string name, AnimatorParameterType type, float defaultValue = 0)
    {
        parameters.Add(new AnimatorParameter(name, type, defaultValue));
        return this;
    }

    /// <summary>Adds a layer; the first one is the base layer, always at full weight.</summary>
    public AnimatorLayer AddLayer(string name)
    {
        var layer = new AnimatorLayer(name);
        layers.Add(layer);
        return layer;
    }

    /// <summary>Every clip the controller can play.</summary>
    internal IEnumerable<AnimationClip> Clips()
    {
        foreach (var layer in layers)
            foreach (var state in layer.States)
                foreach (var clip in ClipsOf(state.motion))
                    yield return clip;
    }

    private static IEnumerable<AnimationClip> ClipsOf(Motion? motion)
    {
        if (motion is AnimationClip clip) yield return clip;
        else if (motion is BlendTree tree)
            foreach (var child in tree.Children)
                foreach (var inner in ClipsOf(child.motion))
                    yield return inner;
    }
}
