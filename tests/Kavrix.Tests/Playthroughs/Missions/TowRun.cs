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

    /// <summary>
    /// Plays a crash job from its choice at the station to Continue on the complete menu: the crash is photographed,
    /// the car driven up the truck's bed and towed to its drop, backed off there and parked in its slot.
    /// </summary>
    public static void PlayCrash(CityVisit visit, MissionBehaviour root, CrashSite site, int pay)
    {
        var balance = EconomyAssets.Current.Dollar.GetValue();
        var tow = ReachTheBed(visit, root, site);
        DriveTruckToStop(visit, tow, site.Drop);
        BackOffBed(visit, tow);
        ParkInSlot(visit, site.Drop.Slot);
        Continue(visit, root, pay, balance);
        WalkOutOf(visit, site.Drop.Slot);
    }

    /// <summary>Walks back out of a slot or bay the car was left in, the way it was driven in, to stand clear of it.</summary>
    public static void WalkOutOf(CityVisit visit, PlacePose slot)
    {
        visit.Game.Until(() => visit.Walker != null, 2, "the officer stands beside the parked car");
        var feet = visit.Walker!.Character.Transform.Position;
        var side = new Vector2(slot.Forward.Y, -slot.Forward.X);
        var beside = slot.Position + side * Vector2.Dot(Flat(feet) - slot.Position, side);
        new WalkPilot(visit.Game, () => visit.Walker!.Character.Transform).WalkTo(beside - slot.Forward * 12, 0.8f);
    }

    /// <summary>Plays a chosen crash job from the station until the car stands fixed on the truck's bed.</summary>
    public static TowCarSubmission ReachTheBed(CityVisit visit, MissionBehaviour root, CrashSite site)
    {
        var game = visit.Game;
        var steps = root.submissions;
        DriveToStop(visit, site.Stop);
        game.Until(() => steps[1].IsPlaying, 3, "stopping in the ring ends the drive");
        Photograph(visit, site.Wreck.World(CityPlace.LotTop + 0.8f));
        game.Until(() => steps[2].IsPlaying, 4, "the photo passes its scan");
        var tow = (TowCarSubmission)steps[2];
        Assert.False(PlayerVehicle.ActiveVehicle!.sceneObject.ActiveSelf, "the patrol car is put away during the tow");
        var truck = tow.towTruck.GetComponent<Rigidbody>()!;
        Assert.True(Vector2.Distance(Flat(truck.Position), site.Stop) < CrashScenes.StopRadius + 1,
            "the truck stands where the patrol car stopped");
        BoardTowedCar(visit, tow);
        DriveOntoBed(visit, tow);
        return tow;
    }

    /// <summary>Walks from the station's ring back to the patrol car, gets in, leaves the station and drives to a point.</summary>
    public static void DriveToStop(CityVisit visit, Vector2 stop)
    {
        var game = visit.Game;
        game.Until(() => Cursor.IsCaptured, 2, "the look takes the mouse back");
        WalkUntilPrompt(visit, PlayerVehicle.ActiveVehicle!.transform);
        visit.GetIn();
        visit.LeaveStation();
        visit.Pilot.DriveTo(stop, stopWithin: 2);
    }

    /// <summary>
    /// Walks up to a vehicle, wherever it has got to, until the prompt to get in shows; by its driver's door first
    /// when asked, round the truck it stands on rather than into it.
    /// </summary>
    public static void WalkUntilPrompt(CityVisit visit, Transform vehicle, bool byTheDoor = false)
    {
        var game = visit.Game;
        var door = byTheDoor
            ? vehicle.SceneObject.GetComponentInChildren<Kavrix.Vehicle.DriveSystem.VehicleExitPointContainer>()?.GetExitPoint(0)
            : null;
        var atDoor = door == null;
        game.Until(() =>
        {
            if (visit.PromptShown) return true;
            var feet = visit.Walker!.Character.Transform.Position;
            atDoor |= door != null && Vector2.Distance(Flat(door.Position), Flat(feet)) < 0.8f;
            var target = atDoor ? vehicle.Position : door!.Position;
            var error = Turn(visit, (target - feet) with { Y = 0 });
            if (MathF.Abs(error) < 30) game.Hold(Forward);
            else game.Release(Forward);
            return false;
        }, 30, () => $"the officer walks up to the vehicle at {vehicle.Position} from {visit.Walker!.Character.Transform.Position}");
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
        StepClearOf(visit, PlayerVehicle.ActiveVehicle!.transform, 3.5f);
        WalkTowards(visit, subject, stopWithin: 7);
        FaceWithView(visit, subject);
        var camera = game.Find<InGameCamera>();
        game.Press(Photo, 0.1f);
        game.Until(() => camera.IsOpened, 1, "P opens the camera");
        game.Frames(5);
        game.Press(Shutter, 0.1f);
        game.Until(() => !camera.IsOpened, 1, "the photo closes the camera");
    }

    /// <summary>Walks straight out from the side of a vehicle he has just got out of, to a way from its middle line.</summary>
    private static void StepClearOf(CityVisit visit, Transform vehicle, float distance)
    {
        var feet = visit.Walker!.Character.Transform.Position;
        var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, vehicle.Forward));
        var along = Vector3.Dot(feet - vehicle.Position, vehicle.Forward with { Y = 0 });
        var outward = Vector3.Dot(feet - vehicle.Position, side) >= 0 ? side : -side;
        WalkTowards(visit, vehicle.Position + vehicle.Forward * along + outward * distance, stopWithin: 0.6f);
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
        }, 30, () => $"the officer walks up to {target} (he is at {visit.Walker!.Character.Transform.Position})");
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
        // A screen that came up over the walk (an advert, say) leaves the pointer free: Tab gives the look it back.
        if (!Cursor.IsCaptured) visit.Game.Press("<Keyboard>/tab", 0.1f);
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
        WalkUntilPrompt(visit, tow.targetCar.driveController.transform, byTheDoor: true);
        visit.GetIn();
        Assert.Same(tow.targetCar.driveController, DrivableVehicleManager.Instance!.CurrentVehicle);
        Assert.True(tow.placeTheCarTextUI.ActiveInHierarchy, "the hint says to drive it onto the truck");
    }

    /// <summary>
    /// Lines the car up on the bed's middle well behind it, creeps up the slope along that line, stops at the
    /// headboard, and gets out, which fixes it to the bed.
    /// </summary>
    public static void DriveOntoBed(CityVisit visit, TowCarSubmission tow)
    {
        var game = visit.Game;
        var truck = tow.towTruck.transform;
        var back = -Vector2.Normalize(Flat(truck.Forward));
        // The line is taken from the bed once it has come to rest, all the way back on the road.
        WaitForTheBed(game, tow);
        var bed = Flat(tow.towTruck.TowArea.ConnectPoint.Position);
        var car = DrivableVehicleManager.Instance!.CurrentVehicle!.GetComponent<Kavrix.Engine.VehicleController>()!;
        FollowLine(game, car, bed + back * 17, -back, kmh: 8, until: along => along > 6);
        // Then on up, slowly, until the bed's cue shows the car in place, as a player watches it.
        var area = tow.towTruck.TowArea.detectorArea;
        FollowLine(game, car, bed + back * 17, -back, kmh: 5,
            until: along => area.IsDetected(tow.targetCar.vehicle) || along > 17.5f);
        visit.Pilot.Stop();
        game.Until(() => area.IsDetected(tow.targetCar.vehicle), 2, "the car stands on the bed");
        game.Press(CityVisit.Interact, 0.1f);
        game.Until(() => visit.Walker != null, 2, "the officer gets out of the car on the bed");
        Assert.Same(tow.targetCar.vehicle, tow.towTruck.TowArea.ConnectedVehicle);
        Assert.True(tow.getInTruckTextUI.ActiveInHierarchy, "the hint says to get in the truck");
        // Off the bed's edge he steps well clear of the truck before he walks round to its cab.
        StepClearOf(visit, tow.towTruck.transform, 3.2f);
    }

    /// <summary>Gets into the truck, drives it along the roads to its painted stop and waits to be put out there.</summary>
    public static void DriveTruckToStop(CityVisit visit, TowCarSubmission tow, TowDrop drop)
    {
        var game = visit.Game;
        WalkUntilPrompt(visit, tow.towTruck.DriveController.GetComponent<VehicleExitPointContainer>()!.exitPoints[0]);
        visit.GetIn();
        Assert.Same(tow.towTruck.DriveController, DrivableVehicleManager.Instance!.CurrentVehicle);
        game.Until(() => !tow.towTruck.Ramp.IsOpened, 1, "getting in closes the bed");
        game.Seconds(FlatbedDesign.MoveSeconds);
        // The view stands back behind the truck, looking over the car on the bed rather than pulled in against it.
        var view = tow.towTruck.sceneObject.GetComponentInChildren<ThirdPersonFollow>()!;
        Assert.True(view.CurrentDistance > view.cameraDistance - 0.5f,
            $"the view is pulled in to {view.CurrentDistance:0.0} m of {view.cameraDistance} m");
        // The step puts the officer out once the truck has stood its time, perhaps before the pilot has stopped.
        var truck = tow.towTruck.DriveController.GetComponent<Kavrix.Engine.VehicleController>()!;
        var pilot = new CarPilot(game, () => truck) { cruise = 11 };
        // The painted stop is long: the truck is brought to a stand in its near half, well inside it.
        var heading = drop.TruckHeading * Angles.DegreesToRadians;
        var nearHalf = drop.TruckStop - new Vector2(MathF.Sin(heading), MathF.Cos(heading)) * (TowJobs.StopLength / 4);
        // Along the roads to a run-up behind the stop, then straight in along it, as a driver lines a long truck up.
        var along = new Vector2(MathF.Sin(heading), MathF.Cos(heading));
        var runUp = drop.TruckStop - along * (TowJobs.StopLength / 2 + 18);
        pilot.FaceTheWayTo(runUp);
        pilot.EndsWhen = () => visit.Walker != null;
        pilot.DriveTo(runUp, stopWithin: 4, onAhead: true);
        pilot.cruise = 6;
        pilot.DriveAlong([drop.TruckStop - along * (TowJobs.StopLength / 2 + 4), nearHalf], stopWithin: 2.5f);
        game.Until(() => visit.Walker != null, TowCarSubmission.StayDuration + 1, "the truck is stood at its stop");
        Assert.True(tow.unloadTheCarTextUI.ActiveInHierarchy, "the hint says to unload the car");
    }

    /// <summary>Waits for the truck's bed to stop moving, as a player waits for it to come down before stepping near.</summary>
    private static void WaitForTheBed(TestGame game, TowCarSubmission tow)
    {
        var point = tow.towTruck.TowArea.ConnectPoint;
        var last = point.Position;
        var still = 0;
        game.Until(() =>
        {
            still = Vector3.Distance(point.Position, last) > 0.001f ? 0 : still + 1;
            last = point.Position;
            return still > 10;
        }, FlatbedDesign.MoveSeconds + 1, "the bed comes to rest");
    }

    /// <summary>Gets into the car on the bed, backs it down off the truck and stands clear behind it.</summary>
    public static void BackOffBed(CityVisit visit, TowCarSubmission tow)
    {
        var game = visit.Game;
        WaitForTheBed(game, tow);
        WalkUntilPrompt(visit, tow.targetCar.driveController.transform, byTheDoor: true);
        visit.GetIn();
        Assert.Null(tow.towTruck.TowArea.ConnectedVehicle);
        var truck = tow.towTruck.transform;
        game.Hold(CarPilot.Brake);
        game.Until(() => Vector2.Distance(visit.Ground, Flat(truck.Position)) > 13, 15, "the car backs down off the bed");
        game.Release(CarPilot.Brake);
        visit.Pilot.Stop();
    }

    /// <summary>Drives the car, backed off behind the truck, up past the truck's side on the side it stands.</summary>
    public static void PassTheTruck(CityVisit visit, TowCarSubmission tow)
    {
        var truck = tow.towTruck.transform;
        var forward = Vector2.Normalize(Flat(truck.Forward));
        var side = new Vector2(forward.Y, -forward.X);
        var middle = Flat(truck.Position);
        if (Vector2.Dot(visit.Ground - middle, side) < 0) side = -side;
        var pilot = visit.Pilot;
        pilot.cruise = 5;
        pilot.DriveAlong([middle + side * 3.4f - forward * 3, middle + side * 3.4f + forward * 10], stopWithin: 2,
            slowAtEnd: false);
    }

    /// <summary>
    /// Drives the car from behind the truck to the road by its kept slot and into the slot; a slot in a yard is
    /// reached through the yard's gate, given as its middle and outward way.
    /// </summary>
    public static void ParkInSlot(CityVisit visit, PlacePose slot, PlacePose? gate = null)
    {
        var pilot = visit.Pilot;
        if (gate != null)
        {
            visit.ParkInYard(slot);
            return;
        }
        pilot.cruise = 6;
        pilot.DriveTo(slot.Position - slot.Forward * 9, stopWithin: 3);
        pilot = visit.Pilot;
        pilot.cruise = 3;
        pilot.DriveAlong([slot.Position - slot.Forward * 4, slot.Position], stopWithin: 0.8f);
    }

    /// <summary>Waits for the complete menu, checks its time and pay and the saved completion, and presses Continue.</summary>
    public static void Continue(CityVisit visit, MissionBehaviour root, int pay, float balance)
    {
        var game = visit.Game;
        game.Until(() => root.IsCompleted, TowCarSubmission.StayDuration + 1, "the car stands its time in the slot");
        var entry = MissionAssets.Current.Entry(root.missionData);
        Assert.Equal(pay, entry.Pay);
        MissionRun.ContinueFromResult(game, entry, balance, pointerFree: true);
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

    /// <summary>
    /// Steers along a straight line on the keys, as a careful driver lines a car up with a ramp: it aims back onto
    /// the line by its distance from it, and holds about a speed, until a condition on the distance along it holds.
    /// </summary>
    private static void FollowLine(TestGame game, Kavrix.Engine.VehicleController car, Vector2 from, Vector2 along,
        float kmh, Func<float, bool> until, float withinSeconds = 40)
    {
        var side = new Vector2(along.Y, -along.X);
        var lineHeading = MathF.Atan2(along.X, along.Y) * Angles.RadiansToDegrees;
        game.Until(() =>
        {
            var here = Flat(car.transform.Position) - from;
            if (until(Vector2.Dot(here, along))) return true;
            var off = Vector2.Dot(here, side);
            var wanted = lineHeading - Math.Clamp(off * 20, -40, 40);
            var forward = Flat(car.transform.Forward);
            var error = Angles.DeltaAngle(MathF.Atan2(forward.X, forward.Y) * Angles.RadiansToDegrees, wanted);
            Set(game, CarPilot.Right, error > 1);
            Set(game, CarPilot.Left, error < -1);
            Set(game, CarPilot.Throttle, car.SpeedKmh < kmh);
            Set(game, CarPilot.Brake, car.SpeedKmh > kmh + 4);
            return false;
        }, withinSeconds, () => $"the car follows the line up the bed (it is at {car.transform.Position} facing {car.transform.Forward}, " +
            $"{car.SpeedKmh:0.0} km/h, engine {car.EngineRpm:0} rpm, throttle {car.Throttle:0.00}, brake {car.Brake:0.00}, handbrake {car.Handbrake:0.00}, wheels {string.Join(" ", car.Wheels.Select(w => $"{w.sceneObject.Name}:{(w.driven ? "D" : "")}{(w.IsGrounded ? "g" + w.GroundHit.Collider?.sceneObject.Name : "air")}:{w.AngularVelocity:0}:{w.Load:0}"))}; touching {Touching(car)}; the line runs from {from} along {along})");
        foreach (var key in (string[])[CarPilot.Right, CarPilot.Left, CarPilot.Throttle, CarPilot.Brake]) game.Release(key);
    }

    private static string Touching(Kavrix.Engine.VehicleController car)
    {
        var box = car.GetComponent<BoxCollider>()!;
        var found = new Collider[16];
        var n = Physics.OverlapBox(Vector3.Transform(box.center, car.transform.Rotation) + car.transform.Position,
            box.size / 2 + new Vector3(0.03f), car.transform.Rotation, found, LayerMask.Everything);
        return string.Join(",", found.Take(n).Where(c => !c.transform.IsChildOf(car.transform) && !c.isTrigger)
            .Select(c => c.sceneObject.Name + "@" + c.Bounds.Min + ".." + c.Bounds.Max));
    }

    private static void Set(TestGame game, string key, bool down)
    {
        if (down) game.Hold(key);
        else game.Release(key);
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Z);
}
