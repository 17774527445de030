using System.Numerics;
using _Project.Scripts.Mission;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// Mission 6: four robbers hold the front of the bank, two at its doors, one by the getaway van and one behind a
/// planter. The officer drives up, is put out of the car at the kerb and stops them.
/// </summary>
public static class BankJobMission
{
    /// <summary>
    /// A step harder than the break-in: twice as many, firing a little more often. The two lookouts out front see the
    /// kerb; the two at the doors are busy and fight only once the officer comes onto the lot.
    /// </summary>
    public static readonly GangTuning Tuning = new(SightRadius: 20, MinFireGap: 1.5f, MaxFireGap: 2.6f,
        BusySightRadius: 10);

    /// <summary>
    /// Where the robbers stand on the bank's lot, across it from the middle and inward from the pavement, and whether
    /// each is busy at the doors rather than on the lookout.
    /// </summary>
    public static readonly (string Name, PersonLook Look, Vector2 At, bool Busy)[] Robbers =
    [
        ("Robber by the van", PersonLooks.Lookout, new(-7.5f, 3.5f), false),
        ("Robber at the left door", PersonLooks.Robber, new(-2.5f, 8.5f), true),
        ("Robber at the right door", PersonLooks.Robber, new(2.5f, 8.5f), true),
        ("Robber behind the planter", PersonLooks.Lookout, new(9.5f, 5), false),
    ];

    public static void Build(MissionEntry entry)
    {
        FightTexts.Register();
        var bank = CityScene.Plan.Place(PlaceKind.Bank);
        var o = new SceneObject("Mission");
        var arrival = FightSite.Kerbside(bank);
        var reach = FightSite.Destination(o, "Reach the bank", arrival);
        reach.Objective(FightTexts.BankJobReach);

        var (along, _) = bank.Axes;
        var van = PhysicalCarBuilder.Build(CarModels.Van(), CarSetups.Van,
            FightSite.OnLot(FightSite.LotPoint(bank, -10.5f, 5)), FightSite.Yaw(along));
        van.Root.Transform.SetParent(o.Transform);
        van.Controller.StopEngine();
        van.Controller.Enabled = false;
        van.Audio.Enabled = false;
        var props = o.Child("Props");
        foreach (var u in (float[])[-5, 5, 10.5f])
            FightSite.Planter(props, FightSite.LotPoint(bank, u, 3.5f), CityPlace.LotTop, new Vector3(1.6f, 0.9f, 1.6f),
                bank.Heading, Palette.StoneShade);

        FightSite.Heist(o, entry, bank, reach, arrival, Tuning, FightTexts.BankJobStop, Robbers);
    }
}
