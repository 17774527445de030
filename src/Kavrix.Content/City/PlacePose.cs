using System.Numerics;

namespace Kavrix.Content;

/// <summary>
/// A point of a place in world coordinates on the ground plane (X east, Y north) with the heading a car or a
/// person stands there with, in degrees clockwise from north.
/// </summary>
public readonly record struct PlacePose(Vector2 Position, float Heading)
{
    /// <summary>The point in the world, on the ground.</summary>
    public Vector3 World(float height = 0) => new(Position.X, height, Position.Y);

    /// <summary>The unit direction on the ground plane the heading points along.</summary>
    public Vector2 Forward
    {
        get
        {
            var a = Heading * MathF.PI / 180;
            return new Vector2(MathF.Sin(a), MathF.Cos(a));
        }
    }
}
