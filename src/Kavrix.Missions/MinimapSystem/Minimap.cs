using Kavrix.Engine;

namespace Kavrix.MinimapSystem;

/// <summary>
/// Whom the minimap follows: one slot that the active target component fills, whether a car or someone on foot.
/// It outlives scene changes until it is cleared or replaced.
/// </summary>
public static class Minimap
{
    static Minimap() => Statics.OnReset(() =>
    {
        MinimapTarget = null;
        OnTargetChanged = null;
    });

    public static Transform? MinimapTarget { get; private set; }

    public static event Action? OnTargetChanged;

    public static void SetTarget(Transform? target)
    {
        MinimapTarget = target;
        OnTargetChanged?.Invoke();
    }
}
