using System.Numerics;

namespace Kavrix.Engine;

/// <summary>An axis-aligned box in world or local space, given by its centre and half size.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Size => Extents * 2;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, (max - min) * 0.5f);

    public Bounds Encapsulate(Vector3 point) => FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Encapsulate(Bounds other) => FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Vector3 point) =>
        point.X >= Min.X && point.Y >= Min.Y && point.Z >= Min.Z && point.X <= Max.X && point.Y <= Max.Y && point.Z <= Max.Z;

    public bool Intersects(Bounds other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X &&
        Min.Y <= other.Max.Y && Max.Y >= other.Min.Y &&
        Min.Z <= other.Max.Z && Max.Z >= other.Min.Z;

    /// <summary>The box that holds this one after a transform, as a world box around the turned corners.</summary>
    public Bounds Transformed(Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        var x = Vector3.TransformNormal(new Vector3(Extents.X, 0, 0), matrix);
        var y = Vector3.TransformNormal(new Vector3(0, Extents.Y, 0), matrix);
        var z = Vector3.TransformNormal(new Vector3(0, 0, Extents.Z), matrix);
        var extents = Vector3.Abs(x) + Vector3.Abs(y) + Vector3.Abs(z);
        return new Bounds(center, extents);
    }
}
