using Kavrix.Engine;
using Kavrix.MinimapSystem;

namespace Kavrix.Content;

/// <summary>
/// Points a large map icon at whom the minimap follows, while the icon is enabled. The minimap's slot outlives the
/// scene, so the icon leaves its change event when it goes; a handler left there would keep the whole unloaded
/// scene alive, one more for every visit.
/// </summary>
public sealed class FollowMinimapTarget : Component
{
    public required LargeMapIcon icon;

    private Action? changed;

    protected override void OnEnable()
    {
        changed ??= Follow;
        Minimap.OnTargetChanged += changed;
        Follow();
    }

    protected override void OnDisable() => Minimap.OnTargetChanged -= changed;

    private void Follow() => icon.pivot = Minimap.MinimapTarget;
}
