namespace Kavrix.Engine;

/// <summary>The frame loop's entry into animation: enabled animators, with their IK passes, then constraints.</summary>
internal static class AnimationSystem
{
    private static readonly List<Animator> animators = [];
    private static readonly List<Constraint> constraints = [];

    static AnimationSystem() => Statics.OnReset(() =>
    {
        animators.Clear();
        constraints.Clear();
    });

    public static void Add(Animator animator) => animators.Add(animator);
    public static void Remove(Animator animator) => animators.Remove(animator);
    public static void Add(Constraint constraint) => constraints.Add(constraint);
    public static void Remove(Constraint constraint) => constraints.Remove(constraint);

    public static void Update()
    {
        // Walked by index so that a callback may enable or disable an animator during the walk.
        for (var i = 0; i < animators.Count; i++)
        {
            var animator = animators[i];
            try
            {
                animator.Evaluate();
            }
            catch (Exception e)
            {
                Log.Exception(e, animator);
            }
        }
        for (var i = 0; i < constraints.Count; i++)
        {
            var constraint = constraints[i];
            try
            {
                constraint.Apply();
            }
            catch (Exception e)
            {
                Log.Exception(e, constraint);
            }
        }
    }
}
