using System.Numerics;

namespace Kavrix.Content;

/// <summary>
/// Mission 2: a car has hit the kerb on the street that runs south to the harbour, a short drive from the
/// station. The officer stops beyond it, photographs it and tows it down the same street into the repair
/// shop's open bay.
/// </summary>
public static class FenderBenderMission
{
    public static CrashSite Site => new(
        "fenderBender",
        Wreck: new PlacePose(new Vector2(152.4f, -214), 166),
        Stop: new Vector2(149.5f, -238),
        Drop: new TowDrop(new Vector2(152.8f, -476), 180, RepairBay, MapIcons.Badge(PlaceKind.RepairShop)),
        CarSetups.Hatchback,
        ModelIndex: 0,
        Plate: "34 FB 208");

    private static PlacePose RepairBay => CityScene.Plan.Place(PlaceKind.RepairShop).RepairBay!.Value;

    public static void Build(MissionEntry entry) => CrashScenes.Build(entry, Site);
}
