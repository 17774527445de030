namespace Kavrix.DetectorSystem;

/// <summary>Detects tagged colliders whose type is one of its accepted types.</summary>
public sealed class TypeDetector : DetectorT<DetectableCollider>
{
    public DetectableType[] detectableTypes = [];

    /// <summary>The type test first; only an accepted type asks the modules.</summary>
    public override bool IsAllowed(DetectableCollider detectable)
    {
        var accepted = false;
        if (detectable.Type == null) return false;
        foreach (var candidate in detectableTypes)
            accepted |= ReferenceEquals(candidate, detectable.Type);
        return accepted && base.IsAllowed(detectable);
    }
}
