using Kavrix.Engine;

namespace Kavrix.DetectorSystem;

/// <summary>Whether a detectable takes part in the world right now.</summary>
public static class IDetectableExtensions
{
    /// <summary>
    /// For a component: enabled and on an object active in the hierarchy; otherwise its object is active.
    /// Anything destroyed is not active.
    /// </summary>
    public static bool IsActiveAndEnabled(this IDetectable detectable)
    {
        if (detectable is Component component)
            return !component.IsDestroyed && component.Enabled && component.sceneObject.ActiveInHierarchy;
        if (!detectable.IsAliveObject()) return false;
        var owner = detectable.sceneObject;
        return !owner.IsDestroyed && owner.ActiveInHierarchy;
    }
}
