using System.Numerics;
using _Project.Scripts.Mission;
using Kavrix.Content;
using Kavrix.MissionSystem;
using Kavrix.Tests.Host;

namespace Kavrix.Tests.Playthroughs.Missions;

/// <summary>The missing sedan, played from the station with the keys and the mouse alone.</summary>
public class MissingSedanPlaythrough
{
    public const int Number = 4;
    public const int Pay = 600;

    /// <summary>
    /// Plays the missing sedan from its choice at the station to Continue on the complete menu: the lost car is
    /// told by its plate in a photograph, towed home and parked in the station's yard.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("xUnit", "xUnit1013", Justification = "A step that later runs chain, not a test.")]
    public static void Complete(CityVisit visit, MissionBehaviour root)
    {
        var game = visit.Game;
        var balance = EconomyAssets.Current.Dollar.GetValue();
        var find = (FindLostCarSubmission)root.submissions[0];
        var tow = (TowCarSubmission)root.submissions[1];
        TowRun.DriveToStop(visit, MissingSedanMission.TowStart);
        TowRun.Photograph(visit, MissingSedanMission.LostCar.World(CityPlace.LotTop + 0.8f));
        game.Until(() => find.IsCompleted && tow.IsPlaying, 4, "the plate in the photo is the lost car's");
        TowRun.BoardTowedCar(visit, tow);
        TowRun.DriveOntoBed(visit, tow);
        var drop = MissingSedanMission.Drop;
        TowRun.DriveTruckToStop(visit, tow, drop);
        TowRun.BackOffBed(visit, tow);
        TowRun.PassTheTruck(visit, tow);
        TowRun.ParkInSlot(visit, drop.Slot, CityScene.Plan.Place(PlaceKind.PoliceStation).AutomaticGate!.Value);
        TowRun.Continue(visit, root, Pay, balance);
        TowRun.WalkOutOf(visit, drop.Slot);
    }

    [Fact]
    public void The_lost_sedan_is_told_by_its_plate_and_towed_home_into_the_station_yard()
    {
        var visit = CityVisit.EnterOnFoot();
        MissionRun.UnlockUpTo(Number);
        Complete(visit, MissionRun.Choose(visit, Number));
        visit.Dispose();
    }
}
