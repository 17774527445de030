using System.Numerics;

namespace Kavrix.Content;

/// <summary>A quarter of the city: a rectangle on the ground plane (X east, Y here north).</summary>
public sealed record District(DistrictKind Kind, Vector2 Min, Vector2 Max)
{
    public bool Contains(Vector2 p) => p.X >= Min.X && p.X < Max.X && p.Y >= Min.Y && p.Y < Max.Y;
}
