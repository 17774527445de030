using System.Numerics;

namespace Kavrix.Utilities;

/// <summary>Measures over point lists.</summary>
public static class VectorExtensions
{
    /// <summary>The length of the path through the points in order; 0 for fewer than two.</summary>
    public static float CalculateLength(this Vector3[] points)
    {
        var length = 0f;
        for (var i = 1; i < points.Length; i++) length += Vector3.Distance(points[i - 1], points[i]);
        return length;
    }
}
