namespace Kavrix.Engine;

/// <summary>A state of a layer: the motion it plays, at what speed, and the ways out of it.</summary>
public sealed class AnimatorState(string name)
{
    public string Name { get; } = name;
    public int NameHash { get; } = Animator.StringToHash(name);
    public Motion? motion;
    public float speed = 1;
    public List<AnimatorTransition> transitions { get; } = [];

    public AnimatorTransition AddTransition(AnimatorState destination)
    {
        var transition = new AnimatorTransition(destination);
        transitions.Add(transition);
        return transition;
    }

    public override string ToString() => Name;
}
