using System.Numerics;
using _Project.Scripts.Mission;
using _Project.Scripts.Mission.UserInterface;
using Kavrix.Content;
using Kavrix.MissionSystem;
using Kavrix.Player;
using Kavrix.Tests.Host;

namespace Kavrix.Tests.Playthroughs.Missions;

/// <summary>The first tow job, played from the station with the keys and the mouse alone.</summary>
public class FenderBenderPlaythrough
{
    public const int Number = 2;
    public const int Pay = 400;

    /// <summary>
    /// Plays the fender bender from its choice at the station to Continue on the complete menu: the crash is
    /// photographed, the car driven up the truck's bed, towed to the repair shop, backed off and parked in the bay.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("xUnit", "xUnit1013", Justification = "A step that later runs chain, not a test.")]
    public static void Complete(CityVisit visit, MissionBehaviour root)
    {
        TowRun.PlayCrash(visit, root, FenderBenderMission.Site, Pay);
    }

    [Fact]
    public void The_crash_is_photographed_and_the_car_towed_to_the_repair_shop_and_parked_in_its_bay()
    {
        var visit = CityVisit.EnterOnFoot();
        MissionRun.UnlockUpTo(Number);
        Complete(visit, MissionRun.Choose(visit, Number));
        visit.Dispose();
    }

    [Fact]
    public void Restarting_with_the_car_on_the_bed_puts_the_crash_back_and_leaving_gives_the_patrol_car_back()
    {
        var visit = CityVisit.EnterOnFoot();
        var game = visit.Game;
        MissionRun.UnlockUpTo(Number);
        var root = MissionRun.Choose(visit, Number);
        var tow = TowRun.ReachTheBed(visit, root, FenderBenderMission.Site);
        var truckStood = tow.towTruck.transform.Position;

        MissionRun.PressOnTheBar<UIMissionRestartButton>(game);
        game.Until(() => game.FindAll<MissionBehaviour>().Any(m => m != root && m.IsPlaying), 5, "the job starts again");
        root = game.FindAll<MissionBehaviour>().Single();
        Assert.True(root.submissions[0].IsPlaying, "it starts again at the drive to the crash");
        var wreck = ((TowCarSubmission)root.submissions[2]).targetCar.vehicle.transform.Position;
        Assert.True(Vector2.Distance(new Vector2(wreck.X, wreck.Z), FenderBenderMission.Site.Wreck.Position) < 1,
            $"the crashed car is back at the kerb (it is at {wreck})");
        var car = PlayerVehicle.ActiveVehicle!.transform.Position;
        Assert.True(Vector3.Distance(car, truckStood) < 1, "the patrol car stands where the truck stood");

        MissionRun.PressOnTheBar<UIMissionExitButton>(game);
        game.Until(() => !root.missionData.GetLoader().IsLoaded, 3, "the job's scene is gone");
        TowRun.AssertLeftClean(visit);
        Assert.False(root.missionData.IsCompleted());
        visit.Dispose();
    }
}
