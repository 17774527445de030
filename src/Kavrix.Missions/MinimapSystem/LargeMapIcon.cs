using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.MinimapSystem;

/// <summary>
/// A picture in the world that the large map shows: largest fully zoomed out and smallest fully zoomed in, so it
/// reads the same on the map, optionally following a pivot and its turn.
/// </summary>
public sealed class LargeMapIcon : Component
{
    public Transform? pivot;
    public bool useWorldSpace = true;
    public Vector3 offset;
    public bool followRotation;
    public Vector3 rotationOffset;
    public Vector3 minSize = Vector3.One;
    public Vector3 maxSize = Vector3.One;

    protected override void OnFrame()
    {
        var zoom = Math.Clamp(LargeMap.GetCameraZoomPercentage(), 0, 1);
        transform.LocalScale = maxSize + (minSize - maxSize) * zoom;
        if (pivot is not { SceneObject.IsDestroyed: false }) return;
        transform.Position = useWorldSpace ? pivot.Position + offset : pivot.TransformPoint(offset);
        if (followRotation) transform.Rotation = pivot.Rotation * Angles.FromEuler(rotationOffset);
    }
}
