using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Utilities;

/// <summary>Physics queries shaped by a field of view.</summary>
public static class PhysicsExtensions
{
    /// <summary>
    /// The colliders inside a field of view, packed to the front of the caller's buffer in query order; returns
    /// how many there are.
    /// </summary>
    public static int OverlapFOV(Vector3 fovPivotPos, Quaternion fovRotation, Vector3 position, FieldOfView fov,
        Collider[] colliders, LayerMask layerMask, QueryTriggers triggerInteraction = QueryTriggers.UseGlobal)
    {
        var halfExtents = new Vector3(fov.GetWidth(), fov.GetHeight(), fov.ViewRange);
        var found = Physics.OverlapBox(position, halfExtents, fovRotation, colliders, layerMask, triggerInteraction);
        var kept = 0;
        for (var i = 0; i < found; i++)
        {
            var collider = colliders[i];
            if (!fov.IsPositionInView(fovPivotPos, fovRotation, collider.transform.Position)) continue;
            colliders[kept++] = collider;
        }
        return kept;
    }
}
