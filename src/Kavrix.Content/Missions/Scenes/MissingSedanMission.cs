using System.Numerics;
using _Project.Scripts.Mission;
using Kavrix.DetectorSystem;
using Kavrix.Engine;
using Kavrix.MissionSystem;

namespace Kavrix.Content;

/// <summary>
/// Mission 4: a sedan reported missing stands at the kerb of the avenue south-west of the station, with a car of
/// the same make and colour parked a little way behind it. The officer tells them apart by their plates in a
/// photograph taken up close, then tows the right one home and parks it in the station's yard.
/// </summary>
public static class MissingSedanMission
{
    /// <summary>The yard slot kept for the sedan, the last of the row, clear of the patrol car's own.</summary>
    public const int YardSlot = 5;

    /// <summary>How far round each parked car the officer may stand to photograph it.</summary>
    public const float PhotoReach = 22;

    /// <summary>Where the two cars stand, nose west along the avenue's north kerb.</summary>
    public static readonly PlacePose LostCar = new(new Vector2(-222, -295.2f), 270);

    public static readonly PlacePose Double = new(new Vector2(-186, -295.2f), 270);

    /// <summary>Where along the avenue, beyond the lost car, the patrol car is best stopped for the truck.</summary>
    public static readonly Vector2 TowStart = new(-246, -296.2f);

    public static TowDrop Drop => new(new Vector2(-112, -152.3f), 90, Slot, MapIcons.Badge(PlaceKind.PoliceStation));

    private static PlacePose Slot => CityScene.Plan.Place(PlaceKind.PoliceStation).ParkingSlots[YardSlot];

    public static void Build(MissionEntry entry)
    {
        TowMissionTexts.Register();
        var o = new SceneObject("Mission");
        var model = CarModels.Civilians()[1];
        var lost = Wrecks.Build(model, CarSetups.Estate, LostCar, TowMissionTexts.LostPlate, o, smoking: false);
        var look = PhysicalCarBuilder.Build(model, CarSetups.Estate, Double.World(PlaceMeshes.LotTop), Double.Heading);
        look.Root.Transform.SetParent(o.Transform);
        look.Controller.StopEngine();
        look.Look.SetPlateText(TowMissionTexts.DoublePlate);

        var desk = PhotoDesk.Build();
        var lostMarker = JobSites.Target(lost.Car.Root, "Lost car marker", LostCar.World(PlaceMeshes.LotTop + 1),
            PhoneIcons.Camera);
        var doubleMarker = JobSites.Target(look.Root, "Double marker", Double.World(PlaceMeshes.LotTop + 1),
            PhoneIcons.Camera);
        var find = o.Child("Find the lost car").Add(new FindLostCarSubmission
        {
            lostCarMarker = lostMarker,
            lostCarPlayerDetector = PhotoArea(o, "Lost car photo area", LostCar),
            fakeCarMarker = doubleMarker,
            fakeCarPlayerDetector = PhotoArea(o, "Double photo area", Double),
            scanCamera = desk.Camera,
            cameraOpenButton = desk.OpenButton,
            lostCarScanPanel = desk.Panel("Lost car in the photo", "missingSedan.found", good: true),
            fakeCarScanPanel = desk.Panel("Double in the photo", "missingSedan.double", good: false),
            emptyScanPanel = desk.Panel("No car in the photo", "missingSedan.empty", good: false),
        });
        find.Objective("missingSedan.find");

        var tow = TowJobs.Build(o, lost, Drop);
        tow.Objective("missingSedan.tow");

        var root = o.Add(new StolenCarMission
        {
            missionData = entry.Mission,
            submissions = [find, tow],
            fakeCar = look.Body,
            lostCar = lost.Car.Body,
            fakeCarMarker = doubleMarker.Transform,
            lostCarMarker = lostMarker.Transform,
            findLostCar = find,
            carTowing = tow,
        });
        var parts = MissionSceneKit.Dress(root, entry.Pay);
        CrashScenes.FuelRule(o, find, parts.FailContent);
    }

    private static TypeDetector PhotoArea(SceneObject parent, string name, PlacePose at)
    {
        var volume = parent.Child(name).At(at.Position.X, PlaceMeshes.LotTop + JobSites.DetectorHeight / 2,
            at.Position.Y).Trigger(new Vector3(PhotoReach, JobSites.DetectorHeight, PhotoReach));
        return volume.Add(new TypeDetector { detectableTypes = JobSites.Player });
    }
}
