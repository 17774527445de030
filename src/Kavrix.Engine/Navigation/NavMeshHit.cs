using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// The answer of a sampling or ray query: the point on the mesh, the normal of the edge a ray stopped at, the
/// distance from the query's origin, and the area of the polygon the point lies on.
/// </summary>
public struct NavMeshHit
{
    public Vector3 Position;
    public Vector3 Normal;
    public float Distance;
    public int Area;
    public bool Hit;
}
