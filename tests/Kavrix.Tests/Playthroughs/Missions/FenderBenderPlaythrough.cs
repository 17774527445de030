using System.Numerics;
using _Project.Scripts.Mission;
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

    [Fact]
    public void The_crash_is_photographed_and_the_car_is_driven_up_the_truck_bed_and_fixed_to_it()
    {
        var visit = CityVisit.EnterOnFoot();
        MissionRun.UnlockUpTo(Number);
        var root = MissionRun.Choose(visit, Number);
        var tow = ReachTheBed(visit, root);
        Assert.Same(tow.targetCar.vehicle, tow.towTruck.TowArea.ConnectedVehicle);
        Assert.False(root.missionData.IsCompleted());
        visit.Dispose();
    }

    /// <summary>Plays the chosen mission from the station until the car stands fixed on the truck's bed.</summary>
    private static TowCarSubmission ReachTheBed(CityVisit visit, MissionBehaviour root)
    {
        var game = visit.Game;
        var steps = root.submissions;
        var site = FenderBenderMission.Site;
        TowRun.DriveToStop(visit, site.Stop);
        game.Until(() => steps[1].IsPlaying, 3, "stopping in the ring ends the drive");
        TowRun.Photograph(visit, site.Wreck.World(CityPlace.LotTop + 0.8f));
        game.Until(() => steps[2].IsPlaying, 4, "the photo passes its scan");
        var tow = (TowCarSubmission)steps[2];
        Assert.False(PlayerVehicle.ActiveVehicle!.sceneObject.ActiveSelf, "the patrol car is put away during the tow");
        var truck = tow.towTruck.GetComponent<Kavrix.Engine.Rigidbody>()!;
        Assert.True(Vector2.Distance(new Vector2(truck.Position.X, truck.Position.Z), site.Stop) < CrashScenes.StopRadius + 1,
            "the truck stands where the patrol car stopped");
        TowRun.BoardTowedCar(visit, tow);
        TowRun.DriveOntoBed(visit, tow);
        return tow;
    }
}
