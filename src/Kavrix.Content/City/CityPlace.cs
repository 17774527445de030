using System.Numerics;

namespace Kavrix.Content;

/// <summary>
/// A named place beside a road: its centre, the heading it faces the road with, the lot it keeps clear of other
/// buildings, what is built on it, and the points that services attach to, all in world coordinates. Car points
/// (bays, slots, the service point) carry the heading a car stands there with; each can be driven into from the
/// road the place faces.
/// </summary>
public sealed record CityPlace(PlaceKind Kind, string Name, Vector2 Position, float Heading, Vector2 LotSize)
{
    /// <summary>The height of a lot's surface, where the wheels of a car parked on it stand.</summary>
    public const float LotTop = PlaceMeshes.LotTop;

    /// <summary>What stands on the lot: houses, walls, fences, pump islands, pillars and canopies.</summary>
    public IReadOnlyList<PlacePart> Parts { get; init; } = [];

    /// <summary>Painted parking slots, each with the heading of a car parked nose in.</summary>
    public IReadOnlyList<PlacePose> ParkingSlots { get; init; } = [];

    /// <summary>A fuel station's bays beside its pumps, each with the heading of a car pulled up to a pump.</summary>
    public IReadOnlyList<PlacePose> FuelBays { get; init; } = [];

    /// <summary>Where a car out of fuel is brought to at a fuel station: on the forecourt, short of the bays.</summary>
    public PlacePose? ServicePoint { get; init; }

    /// <summary>Where a car stands under the car wash's brushes, facing its way out.</summary>
    public PlacePose? WashBay { get; init; }

    /// <summary>Where a car stands in the repair shop's open bay, nose in.</summary>
    public PlacePose? RepairBay { get; init; }

    /// <summary>The police station's barrier that lifts by itself for a car, facing the road.</summary>
    public PlacePose? AutomaticGate { get; init; }

    /// <summary>The police station's swing gate that someone on foot opens, facing the road.</summary>
    public PlacePose? ManualGate { get; init; }

    /// <summary>Where the game begins on foot, beside the car standing in the first parking slot.</summary>
    public PlacePose? PlayerStart { get; init; }

    /// <summary>Where the place's sign stands, facing the road.</summary>
    public PlacePose Sign { get; init; }

    /// <summary>The unit direction along the road the place stands beside, and the one from the road into the lot.</summary>
    public (Vector2 Along, Vector2 Inward) Axes
    {
        get
        {
            var inward = -new PlacePose(Position, Heading).Forward;
            return (new Vector2(-inward.Y, inward.X), inward);
        }
    }
}
