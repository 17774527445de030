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
    [Fact]
    public void The_crash_is_reached_and_photographed_and_the_truck_takes_the_patrol_cars_place_standing_on_its_wheels()
    {
        var visit = CityVisit.EnterOnFoot();
        var game = visit.Game;
        MissionRun.UnlockUpTo(2);
        var root = MissionRun.Choose(visit, 2);
        var steps = root.submissions;
        var site = FenderBenderMission.Site;
        TowRun.DriveToStop(visit, site.Stop);
        game.Until(() => steps[1].IsPlaying, 3, "stopping in the ring ends the drive");
        TowRun.Photograph(visit, site.Wreck.World(CityPlace.LotTop + 0.8f));
        game.Until(() => steps[2].IsPlaying, 4, "the photo passes its scan");
        var tow = (TowCarSubmission)steps[2];
        Assert.False(PlayerVehicle.ActiveVehicle!.sceneObject.ActiveSelf, "the patrol car is put away during the tow");
        var truck = tow.towTruck.GetComponent<Kavrix.Engine.Rigidbody>()!;
        var highest = 0f;
        for (var i = 0; i < 60; i++)
        {
            game.Frames(1);
            highest = MathF.Max(highest, truck.Position.Y);
        }
        Assert.True(highest < CityPlace.LotTop + FlatbedDesign.Setup.CentreHeight + 0.2f, $"the truck stands on the road (rose to {highest:F2})");
        Assert.True(Vector2.Distance(new Vector2(truck.Position.X, truck.Position.Z), site.Stop) < CrashScenes.StopRadius + 1,
            "the truck stands where the patrol car stopped");
        TowRun.BoardTowedCar(visit, tow);
        Assert.False(root.missionData.IsCompleted());
        visit.Dispose();
    }
}
