using System.Numerics;

namespace Kavrix.Content;

/// <summary>
/// A named place beside a road: its centre, the heading it faces the road with, the lot it keeps clear of other
/// buildings, and points of its own (gates, parking slots, service points) in world coordinates.
/// </summary>
public sealed record CityPlace(PlaceKind Kind, string Name, Vector2 Position, float Heading, Vector2 LotSize)
{
    public IReadOnlyList<Vector2> Slots { get; init; } = [];
    public IReadOnlyList<Vector2> Gates { get; init; } = [];
    public IReadOnlyList<Vector2> ServicePoints { get; init; } = [];
}
