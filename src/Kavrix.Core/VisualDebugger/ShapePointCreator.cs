using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.VisualDebugger;

/// <summary>The points of the wire shapes: circles, arcs and rectangles in a plane given by its normal.</summary>
public static class ShapePointCreator
{
    public const int DefaultSample = 32;

    /// <summary>Points on a circle about a normal, starting on the left of the rotation that looks along it.</summary>
    public static Vector3[] GetCirclePoints(Vector3 center, Vector3 normal, float radius, int sample = DefaultSample)
    {
        var points = new Vector3[Math.Max(0, sample)];
        FillCircle(points, center, normal, radius);
        return points;
    }

    /// <summary>Points on an arc of a number of degrees centred on a direction; both ends included.</summary>
    public static Vector3[] GetArcPoints(Vector3 center, Vector3 direction, Vector3 normal, float radius, float angle,
        int sample)
    {
        var points = new Vector3[Math.Max(0, sample)];
        FillArc(points, center, direction, normal, radius, angle);
        return points;
    }

    /// <summary>
    /// The corners of a rectangle in the plane perpendicular to the normal, its height along the direction:
    /// front left, front right, back right, back left.
    /// </summary>
    public static Vector3[] GetRectanglePoints(Vector3 center, Vector3 direction, Vector3 normal, float width,
        float height)
    {
        var points = new Vector3[4];
        FillRectangle(points, center, direction, normal, width, height);
        return points;
    }

    internal static void FillCircle(Span<Vector3> points, Vector3 center, Vector3 normal, float radius)
    {
        var look = Angles.LookRotation(normal, Vector3.UnitY);
        var step = Angles.ToRadians(360f / points.Length);
        for (var i = 0; i < points.Length; i++)
        {
            var turned = look * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, step * i);
            points[i] = center + Vector3.Transform(-Vector3.UnitX, turned) * radius;
        }
    }

    internal static void FillArc(Span<Vector3> points, Vector3 center, Vector3 direction, Vector3 normal,
        float radius, float angle)
    {
        var look = Angles.LookRotation(direction, normal);
        var step = points.Length > 1 ? angle / (points.Length - 1) : 0;
        for (var i = 0; i < points.Length; i++)
        {
            var turn = Angles.ToRadians(-angle / 2 + step * i);
            var turned = look * Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn);
            points[i] = center + Vector3.Transform(Vector3.UnitZ, turned) * radius;
        }
    }

    internal static void FillRectangle(Span<Vector3> points, Vector3 center, Vector3 direction, Vector3 normal,
        float width, float height)
    {
        var look = Angles.LookRotation(direction, normal);
        var forward = Vector3.Transform(Vector3.UnitZ, look) * (height / 2);
        var right = Vector3.Transform(Vector3.UnitX, look) * (width / 2);
        points[0] = center + forward - right;
        points[1] = center + forward + right;
        points[2] = center - forward + right;
        points[3] = center - forward - right;
    }
}
