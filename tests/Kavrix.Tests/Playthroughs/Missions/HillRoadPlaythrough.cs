using Kavrix.Content;
using Kavrix.MissionSystem;
using Kavrix.Tests.Host;

namespace Kavrix.Tests.Playthroughs.Missions;

/// <summary>The long tow job, played from the station with the keys and the mouse alone.</summary>
public class HillRoadPlaythrough
{
    public const int Number = 8;
    public const int Pay = 1000;

    /// <summary>
    /// Plays the hill road from its choice at the station to Continue on the complete menu: the car off the road on
    /// the hill is photographed and towed across town, through the impound lot's gateway into its free slot.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("xUnit", "xUnit1013", Justification = "A step that later runs chain, not a test.")]
    public static void Complete(CityVisit visit, MissionBehaviour root) =>
        TowRun.PlayCrash(visit, root, HillRoadMission.Site, Pay);

    [Fact]
    public void The_car_off_the_hill_road_is_towed_across_town_into_the_impound_lot()
    {
        var visit = CityVisit.EnterOnFoot();
        MissionRun.UnlockUpTo(Number);
        Complete(visit, MissionRun.Choose(visit, Number));
        visit.Dispose();
    }
}
