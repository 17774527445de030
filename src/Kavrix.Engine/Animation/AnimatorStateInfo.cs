namespace Kavrix.Engine;

/// <summary>What a layer plays at the moment: a state and how far into it, in loops of its motion.</summary>
public readonly record struct AnimatorStateInfo(AnimatorState? State, float NormalizedTime, float Length)
{
    public string Name => State?.Name ?? "";
    public bool IsName(string name) => State?.Name == name;
}
