using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// The follow stage of a virtual camera: it puts the view behind and above its target on an arm (a pivot offset,
/// then a rise, then the camera distance back along the target's forward axis) and looks where the target looks.
/// Sphere casts along the arm, out from the target and then back, pull the view in before a wall; it eases back out
/// when the wall is gone.
/// </summary>
public sealed class ThirdPersonFollow : Component
{
    private Vector3 dampedTarget;
    private float currentDistance = -1;

    /// <summary>Offset of the arm's pivot from the target, in the target's axes.</summary>
    public Vector3 pivotOffset = new(0, 0.6f, 0);

    /// <summary>How far the arm rises above its pivot before it reaches back.</summary>
    public float armHeight = 0.4f;
    public float cameraDistance = 4;

    /// <summary>Seconds for the view to catch most of the way up with the target's position; 0 follows at once.</summary>
    public float followSeconds = 0.1f;

    /// <summary>Radius of the sphere the view keeps clear of walls.</summary>
    public float clearance = 0.25f;

    /// <summary>The layers whose colliders the view stays out of.</summary>
    public LayerMask wallLayers = LayerMask.Everything;

    /// <summary>Seconds for the view to return outwards once a wall no longer blocks it.</summary>
    public float returnSeconds = 0.5f;

    /// <summary>The distance along the arm the view is at now, after walls.</summary>
    public float CurrentDistance => currentDistance < 0 ? cameraDistance : currentDistance;

    /// <summary>The cast that finds walls; tests may stand in for the physics world.</summary>
    internal static SphereCaster Cast = Physics.SphereCast;

    static ThirdPersonFollow() => Statics.OnReset(() => Cast = Physics.SphereCast);

    internal delegate bool SphereCaster(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit,
        float maxDistance, LayerMask mask, QueryTriggers triggers);

    internal void Place(VirtualCamera camera, float deltaTime, bool snap)
    {
        if (camera.follow is not { } target || target.SceneObject.IsDestroyed) return;
        var rotation = target.Rotation;
        var position = target.Position;
        dampedTarget = snap || followSeconds <= 0 ? position : Vector3.Lerp(dampedTarget, position, Smooth(followSeconds, deltaTime));
        var root = dampedTarget + Vector3.Transform(pivotOffset, rotation);
        var hand = KeepClear(dampedTarget, root + Vector3.Transform(new Vector3(0, armHeight, 0), rotation));
        var back = -Vector3.Transform(Vector3.UnitZ, rotation);
        var wanted = cameraDistance;
        if (wanted > 0 && Cast(hand, clearance, back, out var hit, wanted, wallLayers, QueryTriggers.Ignore))
            wanted = MathF.Max(0, hit.Distance);
        if (snap || currentDistance < 0 || wanted < currentDistance || returnSeconds <= 0)
            currentDistance = wanted; // never through a wall: pulling in is immediate
        else
            currentDistance += (wanted - currentDistance) * Smooth(returnSeconds, deltaTime);
        camera.transform.SetPositionAndRotation(hand + back * currentDistance, rotation);
    }

    /// <summary>
    /// The arm's reach from the target out to its hand, cut short before a wall: a view over the shoulder of a
    /// target standing against a fence must not put its hand, and so the view, on the fence's far side.
    /// </summary>
    private Vector3 KeepClear(Vector3 from, Vector3 to)
    {
        var reach = to - from;
        var length = reach.Length();
        if (length < 1e-4f) return to;
        var direction = reach / length;
        return Cast(from, clearance, direction, out var hit, length, wallLayers, QueryTriggers.Ignore)
            ? from + direction * MathF.Max(0, hit.Distance)
            : to;
    }

    /// <summary>The share of the way to go this frame for a time constant, independent of the frame rate.</summary>
    private static float Smooth(float seconds, float deltaTime) => 1 - MathF.Exp(-deltaTime * 3 / seconds);
}
