using Kavrix.Engine;
using Kavrix.SOArchitecture;

namespace Kavrix.Utilities;

/// <summary>
/// Adds a source to the constraint on its object from a link that may go through a shared reference asset, and
/// moves the constraint to the new object whenever the asset's object changes.
/// </summary>
public sealed class ConstraintInitializer : Component
{
    /// <summary>The weight of the added source, 0 to 1.</summary>
    public float weight = 1;

    public Reference<Transform> source { get; init; } = new();

    private Constraint? constraint;
    private int sourceIndex = -1;
    private ConstraintSource constraintSource;

    public void SetWeight(float value)
    {
        weight = Math.Clamp(value, 0, 1);
        ApplyWeight();
    }

    public float GetWeight() => weight;

    protected override void OnCreate()
    {
        constraint = GetComponent<Constraint>();
        var placement = source.Get();
        if (constraint != null && placement != null)
        {
            constraintSource = new ConstraintSource(placement, Math.Clamp(weight, 0, 1));
            constraint.sources.Add(constraintSource);
            sourceIndex = constraint.sources.Count - 1;
        }
        source.OnReferenceChanged += OnReferenceChanged;
    }

    protected override void OnDestroy() => source.OnReferenceChanged -= OnReferenceChanged;

    private void OnReferenceChanged()
    {
        var placement = source.Get();
        // An emptied reference keeps the last object: the constraint cannot follow nothing.
        if (constraint == null || placement == null) return;
        constraintSource = new ConstraintSource(placement, Math.Clamp(weight, 0, 1));
        Apply();
    }

    private void ApplyWeight()
    {
        if (constraint == null || sourceIndex < 0) return;
        constraintSource = constraintSource with { Weight = Math.Clamp(weight, 0, 1) };
        Apply();
    }

    private void Apply()
    {
        if (constraint == null) return;
        if (sourceIndex < 0 || sourceIndex >= constraint.sources.Count)
        {
            constraint.sources.Add(constraintSource);
            sourceIndex = constraint.sources.Count - 1;
            return;
        }
        constraint.sources[sourceIndex] = constraintSource;
    }
}
