/*
 * Answers path and nearest-point queries from whichever navigation mesh is active at the call.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Navigators;

/// <summary>Finds paths for the path line over the world's navigation mesh, into one reused path.</summary>
public sealed class NavMeshPathfinder : INavigationPathfinder
{
    /// <summary>
    /// Reused by each path query; callers receive only the corners written to their list.
    /// </summary>
    private readonly NavMeshPath path = new();

    public bool CalculatePath(Vector3 from, Vector3 to, int areaMask, List<Vector3> corners)
    {
        // A refusal here leaves the caller's list untouched.
        if (!NavMesh.Active.CalculatePath(from, to, areaMask, path) || path.Status == NavMeshPathStatus.Invalid)
            return false;
        path.GetCorners(corners);
        return corners.Count > 0;
    }

    public bool SamplePosition(Vector3 point, float maxDistance, int areaMask, out Vector3 nearest)
    {
        var found = NavMesh.Active.SamplePosition(point, out var hit, maxDistance, areaMask);
        // Set even when nothing was found, so it counts only when the result is true.
        nearest = hit.Position;
        return found;
    }
}
