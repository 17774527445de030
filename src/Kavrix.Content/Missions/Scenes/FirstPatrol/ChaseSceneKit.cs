using System.Numerics;
using _Project.Scripts.ArrestSystem;
using _Project.Scripts.Enemy;
using _Project.Scripts.Mission;
using _Project.Scripts.Mission.UserInterface;
using Kavrix.DetectorSystem;
using Kavrix.Engine;
using Kavrix.HealthSystem;
using Kavrix.MissionSystem;
using Kavrix.SOArchitecture;
using Kavrix.Vehicle;
using Kavrix.Vehicle.DriveSystem;
using Kavrix.WeaponSystem;

namespace Kavrix.Content;

/// <summary>A car the player chases: its driver and parts, the step's record of it, and its doors for the driver.</summary>
public sealed record ChasedCar(AICar Ai, CarChaseSubmission.AICar Entry, VehicleExitPointContainer Exits);

/// <summary>An armed driver who steps out of a stopped car: the person, their health and the marker over them.</summary>
public sealed record ChasedDriver(SceneObject Person, Health Health, SceneObject Marker);

/// <summary>
/// The pieces the chase missions are built from: a marked place on a road to drive to, cars that flee along a loop
/// of roads with an arrest bar each, the armed driver of a stopped car, and the rules that end a chase.
/// </summary>
public static class ChaseSceneKit
{
    public static readonly Color PlaceColour = Palette.Signal;
    public static readonly Color SuspectColour = Color.Hex("#E0483E");

    /// <summary>Metres across the ring painted round a place to drive to, and the reach of its detector.</summary>
    public const float PlaceRadius = 7;

    public const float PlaceHeight = 3;

    /// <summary>How high over a car or a person their marker floats.</summary>
    public const float MarkerHeight = 2.4f;

    /// <summary>How far a chase destination may lie from the cars' part of the navigation mesh.</summary>
    public const float SnapDistance = 12;

    /// <summary>The room a driver needs at a door to step out, tested at standing height.</summary>
    public const float DoorRoom = 0.45f;

    public const float DoorRoomHeight = 1;

    public static readonly Vector2 BarSize = new(44 * Theme.Unit, 8 * Theme.Unit);

    /// <summary>Below the top-left buttons, one bar under the other.</summary>
    public static readonly Vector2 BarOffset = new(3 * Theme.Unit, 14 * Theme.Unit);

    public const float BarSpacing = 9 * Theme.Unit;

    /// <summary>The mission's root object and its screen for the suspects' bars.</summary>
    public static (SceneObject Mission, SceneObject Bars) Begin()
    {
        ChaseTexts.Register();
        var mission = new SceneObject("Mission");
        var bars = Kit.Canvas("Chase canvas", order: 30);
        return (mission, bars);
    }

    public static Vector3 OnRoad(Vector2 at) => new(at.X, CityMeshes.RoadTop, at.Y);

    /// <summary>
    /// A place on a road to drive to, ringed on the ground and shown on the compass while its step plays. The
    /// player's car finds it, and so does the officer on foot.
    /// </summary>
    public static GoDestinationSubmission Go(SceneObject mission, string name, Vector2 at, string objective)
    {
        var place = mission.Child(name);
        var marker = place.Child("Marker").At(at.X, PlaceHeight, at.Y);
        marker.Child("Ring").At(0, CityMeshes.RoadTop + 0.04f - PlaceHeight, 0)
            .With(FloorMarks.Ring(PlaceRadius, 0.5f, PlaceColour, name + " ring"), FloorMarks.Paint(name + " ring"), false);
        MapScreens.Target(marker, PlaceColour, MapIcons.Pin);
        var volume = place.Child("Detector").At(at.X, PlaceHeight / 2, at.Y)
            .Trigger(new Vector3(2 * PlaceRadius, PlaceHeight, 2 * PlaceRadius));
        var detector = volume.Add(new TypeDetector
        {
            detectableTypes = [CombatAssets.Current.PoliceBody, DrivenCarTag.Type],
        });
        var step = place.Add(new GoDestinationSubmission { marker = marker, detector = detector });
        step.Objective(objective);
        return step;
    }

    /// <summary>
    /// A whole thief chase: reach the place, arrest the fleeing car, then stop its armed driver, who gets out beside
    /// it. The texts are named by their prefix: prefix.go, prefix.arrest, prefix.fight.
    /// </summary>
    public static void ThiefChase(MissionEntry entry, string placeName, Vector2 place, string texts, int look,
        Vector2 carStart, float carHeading, float carSpeed, Vector2[] route)
    {
        var (o, bars) = Begin();
        var go = Go(o, placeName, place, texts + ".go");
        var car = Car(o, bars, 0, look, carStart, carHeading, carSpeed, route);
        var chase = Chase(o, texts + ".arrest", car);
        var driver = Driver(o, GunKind.Pistol);
        var stop = Stop(o, driver, texts + ".fight");
        var root = o.Add(new CarThiefChaseMission
        {
            missionData = entry.Mission,
            submissions = [go, chase, stop],
            thiefCharacter = driver.Person,
            carExitPoints = car.Exits,
            goDestination = go,
            carChase = chase,
            killThief = stop,
        });
        Finish(o, root, entry.Pay, [go, chase], [stop]);
    }

    /// <summary>
    /// A civilian car standing on a road with a driver who will flee round the given road points in turn, its
    /// marker and its arrest bar, the index-th bar of the screen.
    /// </summary>
    public static ChasedCar Car(SceneObject mission, SceneObject bars, int index, int look, Vector2 at, float heading,
        float maxSpeed, params Vector2[] route)
    {
        var models = CarModels.Civilians();
        CarSetup[] setups = [CarSetups.Hatchback, CarSetups.Estate, CarSetups.Van];
        var ai = AICarBuilder.Build(models[look % models.Count], setups[look % setups.Length], OnRoad(at), heading);
        ai.Root.Transform.SetParent(mission.Transform);
        var arrest = ai.Root.Add(new Arrestable());
        var exits = ai.Root.Add(new VehicleExitPointContainer
        {
            exitPoints = [ai.Car.LeftExit, ai.Car.RightExit],
            exitPointRadius = DoorRoom,
            exitPointCheckOffset = new Vector3(0, DoorRoomHeight, 0),
        });
        var marker = ai.Root.Child("Marker").At(0, MarkerHeight, 0);
        MapScreens.Target(marker, SuspectColour, MapIcons.Pin);
        var destinations = mission.Child($"Suspect {index + 1} route");
        var points = route.Select((p, i) => destinations.Child($"Point {i + 1}").At(Snap(p).X, Snap(p).Y, Snap(p).Z).Transform).ToArray();
        var entry = new CarChaseSubmission.AICar
        {
            maxSpeed = maxSpeed,
            arrest = arrest,
            arrestBar = Bar(bars, index),
            controller = ai.Driver,
            marker = marker,
            areaMask = CityNavigation.CarMask,
            destinations = points,
        };
        return new ChasedCar(ai, entry, exits);
    }

    /// <summary>The step that chases the cars, failing with its own text when one gets away.</summary>
    public static CarChaseSubmission Chase(SceneObject mission, string objective, params ChasedCar[] cars)
    {
        var step = mission.Child("Chase").Add(new CarChaseSubmission
        {
            failString = new LocalizedString(Kit.TextTable, "chase.lost"),
            cars = [.. cars.Select(c => c.Entry)],
        });
        step.sceneObject.Add(new ChaseStartGuard { chase = step });
        step.Objective(objective);
        return step;
    }

    /// <summary>An armed driver sitting in a chased car until the car is stopped; the root stands them beside it.</summary>
    public static ChasedDriver Driver(SceneObject mission, GunKind gun)
    {
        var person = mission.Child("Driver");
        Enemies.Assemble(person, PersonLooks.Thief, gun);
        var marker = person.Child("Marker").At(0, MarkerHeight, 0);
        MapScreens.Target(marker, SuspectColour, MapIcons.Pin);
        return new ChasedDriver(person, person.GetComponentInChildren<Health>()!, marker);
    }

    /// <summary>The step that ends once the driver is down.</summary>
    public static KillTargetsSubmission Stop(SceneObject mission, ChasedDriver driver, string objective)
    {
        var step = mission.Child("Stop the driver").Add(new KillTargetsSubmission
        {
            targets = [new KillTargetsSubmission.Target { health = new Reference<Health> { main = driver.Health }, marker = driver.Marker }],
        });
        step.Objective(objective);
        return step;
    }

    /// <summary>A plain chase mission: drive to the place, then arrest the cars; dressed, and failed by an empty tank.</summary>
    public static void ArrestOnly(SceneObject mission, MissionEntry entry, GoDestinationSubmission go, CarChaseSubmission chase)
    {
        var root = mission.Add(new CarChaseMission
        {
            missionData = entry.Mission,
            submissions = [go, chase],
            goDestination = go,
            carChase = chase,
        });
        Finish(mission, root, entry.Pay, [go, chase]);
    }

    /// <summary>
    /// Dresses the root and adds the rules: a drive fails when the driven car's tank runs dry, a fight when the
    /// officer falls, each with its reason on the fail menu.
    /// </summary>
    public static void Finish(SceneObject mission, MissionBehaviour root, int pay, SubmissionBehaviour[] drives,
        SubmissionBehaviour[]? fights = null)
    {
        var parts = MissionSceneKit.Dress(root, pay);
        foreach (var drive in drives)
        {
            mission.Add(new MissionFailureOnOutOfFuel { mission = drive });
            mission.Add(new FailReason { step = drive, content = parts.FailContent, key = "chase.dry", applies = DrivenDry });
        }
        foreach (var fight in fights ?? [])
        {
            mission.Add(new MissionFailureOnDie { mission = root, submission = fight });
            mission.Add(new FailReason { step = fight, content = parts.FailContent, key = "chase.down", applies = OfficerDown });
        }
    }

    private static bool DrivenDry() =>
        DrivableVehicleManager.Instance?.CurrentVehicle.OrNull()?.sceneObject.GetComponentInChildren<FuelModule>(true)
            is { Amount: 0 };

    private static bool OfficerDown() =>
        Player.Player.ActivePlayer?.sceneObject.GetComponentInChildren<Health>(true) is { IsAlive: false };

    private static Vector3 Snap(Vector2 p)
    {
        var at = OnRoad(p);
        return NavMesh.Active.SamplePosition(at, out var hit, SnapDistance, CityNavigation.CarMask) ? hit.Position : at;
    }

    private static UIArrestBar Bar(SceneObject bars, int index)
    {
        var panel = Kit.Panel(bars, $"Suspect {index + 1} bar", Dock.TopLeft, BarSize,
            BarOffset + new Vector2(0, index * BarSpacing), 2 * Theme.Unit);
        var progress = OnFootScreens.Bar(panel, "chase.suspect", SuspectColour);
        progress.SetValueNow(0);
        return panel.Add(new UIArrestBar { progress = progress });
    }
}
