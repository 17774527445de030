using System.Numerics;

namespace Kavrix.Engine;

/// <summary>A transform that a constraint follows, with its share among the constraint's sources.</summary>
public readonly record struct ConstraintSource(Transform Transform, float Weight = 1);

/// <summary>
/// Moves or turns its object after animation toward weighted sources; the constraint's own weight blends between
/// the object's pose and the constrained one.
/// </summary>
public abstract class Constraint : Component
{
    public float weight = 1;
    public List<ConstraintSource> sources { get; init; } = [];

    protected override void OnEnable() => AnimationSystem.Add(this);

    protected override void OnDisable() => AnimationSystem.Remove(this);

    internal abstract void Apply();

    /// <summary>The weighted mean of the sources' positions; false when no source has weight.</summary>
    protected bool MeanPosition(out Vector3 mean)
    {
        mean = Vector3.Zero;
        var total = 0f;
        foreach (var source in sources)
        {
            if (source.Weight <= 0) continue;
            mean += source.Transform.Position * source.Weight;
            total += source.Weight;
        }
        if (total <= 0) return false;
        mean /= total;
        return true;
    }

    protected float Weight => Math.Clamp(weight, 0, 1);
}
