namespace Kavrix.Engine;

/// <summary>A state of a layer: the motion it plays, at what speed, and the ways out of it.</summary>
public sealed class AnimatorState(string name)
{
    public string Name { get; } = name;
    public Motion? motion;
    public float speed = 1;

    /// <summary>A float parameter that multiplies the speed, so that a stride can follow how fast the figure moves.</summary>
    public string speedParameter = "";
    public List<AnimatorTransition> transitions { get; } = [];

    public AnimatorTransition AddTransition(AnimatorState destination)
    {
        var transition = new AnimatorTransition(destination);
        transitions.Add(transition);
        return transition;
    }

    public override string ToString() => Name;
}
