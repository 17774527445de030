using System.Numerics;

namespace Kavrix.Content;

/// <summary>
/// How one end of a road edge is cut off at its node: square at a distance from the node (at junctions and dead
/// ends), or along the mitre line a bend shares with the next edge, so that both edges end on one line.
/// </summary>
internal readonly record struct RoadEnd(Vector2 Node, Vector2 Away, float Distance, Vector2? Mitre)
{
    /// <summary>The unit direction to the left of the road, walking away from the node.</summary>
    public Vector2 Left => new(-Away.Y, Away.X);

    /// <summary>The end's point at a sideways offset from the centre line (positive to the left).</summary>
    public Vector2 At(float offset)
    {
        if (Mitre is not { } n) return Node + Away * Distance + Left * offset;
        var across = Vector2.Dot(n, Left);
        return Node + Left * offset + Away * (offset * Vector2.Dot(n, Away) / across);
    }

    /// <summary>The same cut moved on along the road, for pieces that stop short of the junction.</summary>
    public RoadEnd Square(float distance) => this with { Distance = distance, Mitre = null };
}
