using Kavrix.Engine;

namespace Kavrix.MinimapSystem;

/// <summary>
/// The minimap's rig: after every frame it stands where the target is and turns with its heading only, so that
/// the map turns and the target always points up. With no target it keeps its last pose.
/// </summary>
public sealed class MinimapCameraRoot : Component
{
    protected override void OnAfterFrame()
    {
        if (Minimap.MinimapTarget is not { SceneObject.IsDestroyed: false } target) return;
        transform.SetPositionAndRotation(target.Position, Angles.FromEuler(0, target.EulerAngles.Y, 0));
    }
}
