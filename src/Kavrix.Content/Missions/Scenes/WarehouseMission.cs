using System.Numerics;
using _Project.Scripts.Mission;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// Mission 10: six robbers among the crates stacked in front of the harbour warehouse. The officer drives up, is put
/// out of the car at the kerb and stops them, using the crates as they do.
/// </summary>
public static class WarehouseMission
{
    /// <summary>
    /// The hardest gang: three lookouts in the middle fire together and the quickest, and three more, busy at the
    /// stacks, fight once the officer comes among the crates.
    /// </summary>
    public static readonly GangTuning Tuning = new(SightRadius: 20, MinFireGap: 1.3f, MaxFireGap: 2.3f,
        BusySightRadius: 12);

    /// <summary>
    /// Where the robbers stand on the warehouse's lot, across it from the middle and inward from the pavement, and
    /// whether each is busy at the stacks rather than on the lookout.
    /// </summary>
    public static readonly (string Name, PersonLook Look, Vector2 At, bool Busy)[] Robbers =
    [
        ("Robber at the west stack", PersonLooks.Robber, new(-15, 3.5f), true),
        ("Robber by the long crate", PersonLooks.Thief, new(-9, 6.5f), true),
        ("Robber at the door", PersonLooks.Lookout, new(-2, 8.5f), false),
        ("Robber by the pallets", PersonLooks.Robber, new(4.5f, 5.5f), false),
        ("Robber at the forklift bay", PersonLooks.Lookout, new(11, 8), false),
        ("Robber at the east stack", PersonLooks.Thief, new(17, 4), true),
    ];

    /// <summary>The crates: where each stands on the lot, its size, and whether a smaller one sits on it.</summary>
    public static readonly (Vector2 At, Vector3 Size, bool Stacked)[] Crates =
    [
        (new(-17, 5.5f), new(1.6f, 1.4f, 1.6f), true),
        (new(-12.5f, 4), new(1.4f, 1.2f, 1.4f), false),
        (new(-9, 8.5f), new(3.2f, 1.3f, 1.4f), false),
        (new(-5, 3), new(1.4f, 1.2f, 1.4f), true),
        (new(1, 6.5f), new(1.6f, 1.4f, 1.6f), false),
        (new(6.5f, 3.5f), new(2.4f, 1, 1.4f), true),
        (new(9, 6), new(1.4f, 1.2f, 1.4f), false),
        (new(14, 5.5f), new(1.6f, 1.4f, 1.6f), true),
        (new(19, 6.5f), new(1.4f, 1.2f, 1.4f), false),
    ];

    public static void Build(MissionEntry entry)
    {
        FightTexts.Register();
        var warehouse = CityScene.Plan.Place(PlaceKind.Warehouse);
        var o = new SceneObject("Mission");
        var arrival = FightSite.Kerbside(warehouse);
        var reach = FightSite.Destination(o, "Reach the warehouse", arrival);
        reach.Objective(FightTexts.WarehouseReach);

        var props = o.Child("Crates");
        var i = 0;
        foreach (var (at, size, stacked) in Crates)
        {
            var p = FightSite.LotPoint(warehouse, at.X, at.Y);
            var turn = warehouse.Heading + (i++ % 3 - 1) * 6;
            var colour = Palette.Wood * (0.85f + 0.05f * (i % 3));
            FightSite.Crate(props, p, CityPlace.LotTop, size, turn, colour);
            if (stacked)
                FightSite.Crate(props, p, CityPlace.LotTop + size.Y, size * 0.75f, turn + 12, Palette.Wood * 0.95f);
        }

        FightSite.Heist(o, entry, warehouse, reach, arrival, Tuning, FightTexts.WarehouseStop, Robbers);
    }
}
