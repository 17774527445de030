using System.Numerics;
using _Project.Scripts.Mission;
using Kavrix.CharacterControllerKit;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.InGameCameraSystem;
using Kavrix.MissionSystem;
using Kavrix.Player;
using Kavrix.Tests.Host;
using Kavrix.Vehicle.DriveSystem;

namespace Kavrix.Tests.Playthroughs.Missions;

/// <summary>The first tow job, played from the station with the keys and the mouse alone.</summary>
public class FenderBenderPlaythrough
{
    [Fact]
    public void The_crash_is_reached_and_photographed_and_the_truck_takes_the_patrol_cars_place()
    {
        var visit = CityVisit.EnterOnFoot();
        var game = visit.Game;
        MissionRun.UnlockUpTo(2);
        var entry = MissionAssets.Current.Missions[1];
        var balance = EconomyAssets.Current.Dollar.GetValue();
        var root = (CarAccidentMission)MissionRun.Choose(visit, 2);
        var steps = root.submissions;
        var site = FenderBenderMission.Site;

        TowRun.DriveToStop(visit, site.Stop);
        game.Until(() => steps[1].IsPlaying, 3, "stopping in the ring ends the drive");
        TowRun.Photograph(visit, site.Wreck.World(CityPlace.LotTop + 0.8f));
        game.Until(() => steps[2].IsPlaying, 4, "the photo passes its scan");
        var tow = (TowCarSubmission)steps[2];
        Assert.False(PlayerVehicle.ActiveVehicle!.sceneObject.ActiveSelf, "the patrol car is put away during the tow");
        Assert.True(Vector2.Distance(Flat(tow.towTruck.transform.Position), site.Stop) < CrashScenes.StopRadius + 1,
            "the truck stands where the patrol car stopped");
        TowRun.BoardTowedCar(visit, tow);
        Assert.Equal(balance, EconomyAssets.Current.Dollar.GetValue());
        Assert.False(entry.Mission.IsCompleted());
        game.Dispose();
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Z);
}

/// <summary>What a player does in a tow job: drive to the ring, photograph on foot, and board the car to tow.</summary>
internal static class TowRun
{
    private const string Forward = "<Keyboard>/w";
    private const string Look = "<Mouse>/delta";
    private const string Photo = "<Keyboard>/p";
    private const string Shutter = "<Mouse>/leftButton";

    /// <summary>Gets into the patrol car, leaves the station and drives to the ring, stopping in it.</summary>
    public static void DriveToStop(CityVisit visit, Vector2 stop)
    {
        var game = visit.Game;
        MissionRun.BackToTheCar(visit);
        visit.LeaveStation();
        visit.Pilot.DriveTo(stop, stopWithin: 2);
    }

    /// <summary>Gets out, walks until the crash is a few metres ahead, opens the camera with P and takes a photo.</summary>
    public static void Photograph(CityVisit visit, Vector3 subject)
    {
        var game = visit.Game;
        game.Press(CityVisit.Interact, 0.1f);
        game.Until(() => visit.Walker != null, 2, "the officer gets out");
        WalkTowards(visit, subject, stopWithin: 7);
        FaceWithView(visit, subject);
        var camera = game.Find<InGameCamera>();
        game.Press(Photo, 0.1f);
        game.Until(() => camera.IsOpened, 1, "P opens the camera");
        game.Frames(5);
        game.Press(Shutter, 0.1f);
        game.Until(() => !camera.IsOpened, 1, "the photo closes the camera");
    }

    /// <summary>Turns the view with the mouse until it looks at a point, and holds W until near it.</summary>
    public static void WalkTowards(CityVisit visit, Vector3 target, float stopWithin)
    {
        var game = visit.Game;
        game.Until(() =>
        {
            var feet = visit.Walker!.Character.Transform.Position;
            var to = (target - feet) with { Y = 0 };
            if (to.Length() < stopWithin) return true;
            var error = Turn(visit, to);
            if (MathF.Abs(error) < 30) game.Hold(Forward);
            else game.Release(Forward);
            return false;
        }, 30, "the officer walks up to the car");
        game.Release(Forward);
        VirtualInput.Set(Look, Vector2.Zero);
        game.Frames(10);
    }

    private static void FaceWithView(CityVisit visit, Vector3 target)
    {
        var game = visit.Game;
        game.Until(() =>
        {
            var view = Camera.Main!.transform.Position;
            return MathF.Abs(Turn(visit, (target - view) with { Y = 0 })) < 3;
        }, 5, "the view turns to the car");
        VirtualInput.Set(Look, Vector2.Zero);
        game.Frames(20);
    }

    /// <summary>Moves the mouse a little toward a heading; returns the view's error from it in degrees.</summary>
    private static float Turn(CityVisit visit, Vector3 towards)
    {
        var pivot = visit.Walker!.Character.GetComponentInChildren<CharacterCameraPivot>()!;
        var wanted = MathF.Atan2(towards.X, towards.Z) * Angles.RadiansToDegrees;
        var error = Angles.DeltaAngle(pivot.TargetYaw, wanted);
        VirtualInput.Set(Look, new Vector2(Math.Clamp(error * 0.5f, -6, 6), 0));
        return error;
    }

    /// <summary>Walks to the car to be towed once the truck stands in the patrol car's place, and gets in.</summary>
    public static void BoardTowedCar(CityVisit visit, TowCarSubmission tow)
    {
        var game = visit.Game;
        game.Until(() => tow.towTruck.Ramp.IsOpened, 1, "the truck stands with its bed open");
        WalkTowards(visit, tow.targetCar.driveController.transform.Position, stopWithin: 2.5f);
        game.Until(() => visit.PromptShown, 4, "the prompt shows at the crashed car");
        visit.GetIn();
        Assert.Same(tow.targetCar.driveController, DrivableVehicleManager.Instance!.CurrentVehicle);
        Assert.True(tow.placeTheCarTextUI.ActiveInHierarchy, "the hint says to drive it onto the truck");
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Z);
}
