using System.Numerics;

namespace Kavrix.Navigators;

/// <summary>What the path line needs of the navigation mesh: paths as corner lists and the nearest point on it.</summary>
public interface INavigationPathfinder
{
    /// <summary>Writes the corners of a path from one point to another into a list; false when there is none.</summary>
    bool CalculatePath(Vector3 from, Vector3 to, int areaMask, List<Vector3> corners);

    /// <summary>The nearest point of the mesh within a distance; false when none is that near.</summary>
    bool SamplePosition(Vector3 point, float maxDistance, int areaMask, out Vector3 nearest);
}
