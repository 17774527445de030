namespace Kavrix.VantorAnimation;

/// <summary>The steps of an animator, played side by side.</summary>
public sealed class AnimationGroup
{
    public AnimationBase[] animations = [];

    public int AnimationCount => animations.Length;

    public AnimationBase GetAnimation(int index) => animations[index];

    /// <summary>The step at an index as a <typeparamref name="T"/>, or none when it is of another kind.</summary>
    public T? GetAnimation<T>(int index) where T : AnimationBase => animations[index] as T;

    public void ForEachAll(Action<AnimationBase>? action)
    {
        if (action == null) return;
        foreach (var animation in animations) action(animation);
    }

    public void ForEach<T>(Action<T>? action) where T : AnimationBase
    {
        if (action == null) return;
        foreach (var animation in animations)
        {
            if (animation is T step) action(step);
        }
    }

    /// <summary>The clock time at which the last step ends; 0 when there are none.</summary>
    public float GetDuration()
    {
        var longest = 0f;
        foreach (var animation in animations) longest = Math.Max(longest, animation.GetTotalDuration());
        return longest;
    }
}
