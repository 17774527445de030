using System.Numerics;
using _Project.Scripts.Mission;
using _Project.Scripts.Mission.UserInterface;
using Kavrix.CharacterControllerKit;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.HealthSystem;
using Kavrix.InGameCameraSystem;
using Kavrix.KavGUI;
using Kavrix.MissionSystem;
using Kavrix.Navigators;
using Kavrix.Player;
using Kavrix.Tests.Host;
using Kavrix.Vehicle.DriveSystem;

namespace Kavrix.Tests.Playthroughs.Missions;

/// <summary>What a player does in a tow job: drive to the ring, photograph on foot, and board the car to tow.</summary>
internal static class TowRun
{
    private const string Forward = "<Keyboard>/w";
    private const string Look = "<Mouse>/delta";
    private const string Photo = "<Keyboard>/p";
    private const string Shutter = "<Mouse>/leftButton";

    /// <summary>Walks from the station's ring back to the patrol car, gets in, leaves the station and drives to a point.</summary>
    public static void DriveToStop(CityVisit visit, Vector2 stop)
    {
        var game = visit.Game;
        game.Until(() => Cursor.IsCaptured, 2, "the look takes the mouse back");
        WalkUntilPrompt(visit, PlayerVehicle.ActiveVehicle!.transform.Position);
        visit.GetIn();
        visit.LeaveStation();
        visit.Pilot.DriveTo(stop, stopWithin: 2);
    }

    /// <summary>Walks at a vehicle until the prompt to get in shows.</summary>
    public static void WalkUntilPrompt(CityVisit visit, Vector3 vehicle)
    {
        var game = visit.Game;
        game.Until(() =>
        {
            if (visit.PromptShown) return true;
            var error = Turn(visit, (vehicle - visit.Walker!.Character.Transform.Position) with { Y = 0 });
            if (MathF.Abs(error) < 30) game.Hold(Forward);
            else game.Release(Forward);
            return false;
        }, 30, "the officer walks up to the vehicle");
        game.Release(Forward);
        VirtualInput.Set(Look, Vector2.Zero);
        game.Frames(2);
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
        WalkUntilPrompt(visit, tow.targetCar.driveController.transform.Position);
        visit.GetIn();
        Assert.Same(tow.targetCar.driveController, DrivableVehicleManager.Instance!.CurrentVehicle);
        Assert.True(tow.placeTheCarTextUI.ActiveInHierarchy, "the hint says to drive it onto the truck");
    }

    /// <summary>The player after a tow job has gone: his own car to drive, full health, nothing of the job left.</summary>
    public static void AssertLeftClean(CityVisit visit)
    {
        var game = visit.Game;
        game.Frames(2);
        var health = Kavrix.Player.Player.ActivePlayer!.sceneObject.GetComponentInChildren<Health>(true)!;
        Assert.True(health.IsAlive && health.Value == health.MaxValue, "the officer has full health");
        var car = PlayerVehicle.ActiveVehicle!.sceneObject.GetComponentInChildren<DrivableVehicle>(true)!;
        Assert.True(car.isDrivable, "the player's car can be driven");
        Assert.True(car.sceneObject.ActiveInHierarchy, "the player's car is there");
        Assert.Empty(game.FindAll<TowCarSubmission>());
        Assert.Empty(game.FindAll<_Project.Scripts.TowTrucks.TowTruck>());
        Assert.DoesNotContain(SceneManager.OpenScenes, s => s.FindRoot("Tow hints") != null || s.FindRoot("Photo desk") != null);
        Assert.DoesNotContain(game.FindAll<HorizontalCompassMarkerObject>(), m => m.sceneObject.Name.EndsWith("marker") ||
            m.sceneObject.Name == "Target");
        Assert.False(MissionObjectiveLine.Instance!.element.IsShowing, "no objective is left on screen");
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Z);
}
