using System.Numerics;

namespace Kavrix.Content;

/// <summary>
/// Mission 8: a car has left the road on the bend round the suburb's hill, the far end of the city from the
/// harbour. The officer stops beyond it, photographs it and tows it across town to a free slot of the impound lot,
/// through the lot's narrow gateway.
/// </summary>
public static class HillRoadMission
{
    /// <summary>The free slot of the impound lot facing its gateway.</summary>
    public const int ImpoundSlot = 3;

    public static CrashSite Site => new(
        "hillRoad",
        Wreck: new PlacePose(new Vector2(-414, 333.2f), 262),
        Stop: new Vector2(-446, 332.3f),
        Drop: new TowDrop(new Vector2(303.8f, -478), 180, Slot, MapIcons.Badge(PlaceKind.ImpoundLot)),
        CarSetups.Estate,
        ModelIndex: 1,
        Plate: "34 HR 517");

    private static PlacePose Slot => CityScene.Plan.Place(PlaceKind.ImpoundLot).ParkingSlots[ImpoundSlot];

    public static void Build(MissionEntry entry) => CrashScenes.Build(entry, Site);
}
