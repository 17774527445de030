using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Kavrix.Engine;

namespace Kavrix.VisualDebugger;

/// <summary>
/// Draws wire shapes out of straight lines. Every shape is made of <see cref="DrawLine"/>, so one shape code
/// serves gizmos and timed debug lines alike. Points are gathered on the stack, so drawing allocates nothing.
/// </summary>
public abstract class Drawer
{
    private const int Sample = ShapePointCreator.DefaultSample;
    private const int MaxStackPoints = 256;

    public abstract void DrawLine(Vector3 start, Vector3 end);

    public void DrawPolyLine(Vector3[] points, bool loop) => DrawPolyLine((ReadOnlySpan<Vector3>)points, loop);

    public void DrawPolyLine(List<Vector3> points, bool loop) =>
        DrawPolyLine(CollectionsMarshal.AsSpan(points), loop);

    /// <summary>A line between each pair of neighbours and, closed, one from the last point back to the first.</summary>
    [OverloadResolutionPriority(1)]
    public void DrawPolyLine(ReadOnlySpan<Vector3> points, bool loop)
    {
        for (var i = 1; i < points.Length; i++) DrawLine(points[i - 1], points[i]);
        if (loop && points.Length > 0) DrawLine(points[^1], points[0]);
    }

    public void DrawCircle(Vector3 center, Vector3 normal, float radius, int sample = Sample)
    {
        if (sample <= 0) return;
        var points = sample <= MaxStackPoints ? stackalloc Vector3[sample] : new Vector3[sample];
        ShapePointCreator.FillCircle(points, center, normal, radius);
        DrawPolyLine(points, true);
    }

    public void DrawArc(Vector3 center, Vector3 direction, Vector3 normal, float radius, float angle)
    {
        Span<Vector3> points = stackalloc Vector3[Sample];
        ShapePointCreator.FillArc(points, center, direction, normal, radius, angle);
        DrawPolyLine(points, false);
    }

    /// <summary>An arc closed by two lines from its centre to its ends.</summary>
    public void DrawCakeSlice(Vector3 center, Vector3 direction, Vector3 normal, float radius, float angle)
    {
        Span<Vector3> points = stackalloc Vector3[Sample];
        ShapePointCreator.FillArc(points, center, direction, normal, radius, angle);
        DrawPolyLine(points, false);
        DrawLine(center, points[0]);
        DrawLine(center, points[^1]);
    }

    /// <summary>Three great circles about the world axes.</summary>
    public void DrawSphere(Vector3 center, float radius)
    {
        DrawCircle(center, Vector3.UnitY, radius);
        DrawCircle(center, Vector3.UnitX, radius);
        DrawCircle(center, Vector3.UnitZ, radius);
    }

    /// <summary>A base circle about the direction and two half circles over it.</summary>
    public void DrawHemisphere(Vector3 center, Vector3 direction, float radius)
    {
        var look = Angles.LookRotation(direction, Vector3.UnitY);
        DrawCircle(center, direction, radius);
        DrawArc(center, direction, Vector3.Transform(Vector3.UnitY, look), radius, 180);
        DrawArc(center, direction, Vector3.Transform(Vector3.UnitX, look), radius, 180);
    }

    public void DrawCapsule(Vector3 center, Vector3 direction, float height, float radius)
    {
        var top = center + direction * (height / 2);
        var bottom = center - direction * (height / 2);
        DrawHemisphere(top, direction, radius);
        DrawHemisphere(bottom, -direction, radius);
        Span<Vector3> topRing = stackalloc Vector3[4];
        Span<Vector3> bottomRing = stackalloc Vector3[4];
        ShapePointCreator.FillCircle(topRing, top, direction, radius);
        ShapePointCreator.FillCircle(bottomRing, bottom, direction, radius);
        ConnectPoints(topRing, bottomRing);
    }

    public void DrawCylinder(Vector3 center, Vector3 direction, float height, float radius)
    {
        const float MinDirection = 0.00001f;
        var offset = direction.Length() < MinDirection ? Vector3.Zero : Vector3.Normalize(direction) * (height / 2);
        Span<Vector3> top = stackalloc Vector3[Sample];
        Span<Vector3> bottom = stackalloc Vector3[Sample];
        ShapePointCreator.FillCircle(top, center + offset, direction, radius);
        ShapePointCreator.FillCircle(bottom, center - offset, direction, radius);
        DrawPolyLine(top, true);
        DrawPolyLine(bottom, true);
        for (var i = 0; i < Sample; i += Sample / 4) DrawLine(top[i], bottom[i]);
    }

    /// <summary>A rectangle of size (width, height), its height along the direction.</summary>
    public void DrawRectangle(Vector3 center, Vector3 direction, Vector3 normal, Vector2 size)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        ShapePointCreator.FillRectangle(corners, center, direction, normal, size.X, size.Y);
        DrawPolyLine(corners, true);
    }

    /// <summary>A box of size (width, height, depth): depth along the direction, height along the normal.</summary>
    public void DrawCube(Vector3 center, Vector3 direction, Vector3 normal, Vector3 size)
    {
        var up = Vector3.Transform(Vector3.UnitY, Angles.LookRotation(direction, normal)) * (size.Y / 2);
        Span<Vector3> top = stackalloc Vector3[4];
        Span<Vector3> bottom = stackalloc Vector3[4];
        ShapePointCreator.FillRectangle(top, center + up, direction, normal, size.X, size.Z);
        ShapePointCreator.FillRectangle(bottom, center - up, direction, normal, size.X, size.Z);
        DrawPolyLine(top, true);
        DrawPolyLine(bottom, true);
        ConnectPoints(top, bottom);
    }

    /// <summary>A shaft along the direction with two head lines turned 30 degrees either way about the normal.</summary>
    public void DrawArrow(Vector3 center, Vector3 direction, Vector3 normal, float length, float paddleLength = 0.2f)
    {
        const float HeadDegrees = 30;
        var look = Angles.LookRotation(direction, normal);
        var tip = center + Vector3.Transform(Vector3.UnitZ, look) * length;
        DrawLine(center, tip);
        var turn = Angles.ToRadians(HeadDegrees);
        var left = look * Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn);
        var right = look * Quaternion.CreateFromAxisAngle(Vector3.UnitY, -turn);
        DrawLine(tip, tip + Vector3.Transform(-Vector3.UnitZ, left) * paddleLength);
        DrawLine(tip, tip + Vector3.Transform(-Vector3.UnitZ, right) * paddleLength);
    }

    /// <summary>A view pyramid: the far rectangle at the range and four lines to it from the apex.</summary>
    public void DrawFrustum(Vector3 center, Vector3 forward, Vector3 up, float range, float hViewAngle,
        float vViewAngle)
    {
        var right = Vector3.Transform(Vector3.UnitX, Angles.LookRotation(forward, up));
        var far = center + forward * range;
        var vertical = up * (MathF.Tan(Angles.ToRadians(vViewAngle / 2)) * range);
        var horizontal = right * (MathF.Tan(Angles.ToRadians(hViewAngle / 2)) * range);
        Span<Vector3> corners = [far + vertical - horizontal, far + vertical + horizontal,
            far - vertical + horizontal, far - vertical - horizontal];
        DrawPolyLine(corners, true);
        for (var i = 0; i < corners.Length; i++) DrawLine(center, corners[i]);
    }

    /// <summary>A line from each point of the first set to the point of the same index in the second.</summary>
    public void ConnectPoints(ReadOnlySpan<Vector3> firstPoints, ReadOnlySpan<Vector3> secondPoints)
    {
        var count = Math.Min(firstPoints.Length, secondPoints.Length);
        for (var i = 0; i < count; i++) DrawLine(firstPoints[i], secondPoints[i]);
    }

    public void ConnectPoints(Vector3[] firstPoints, Vector3[] secondPoints) =>
        ConnectPoints((ReadOnlySpan<Vector3>)firstPoints, secondPoints);
}
