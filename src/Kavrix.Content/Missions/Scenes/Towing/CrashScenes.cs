using System.Numerics;
using _Project.Scripts.Mission;
using _Project.Scripts.Mission.UserInterface;
using Kavrix.Engine;
using Kavrix.MissionSystem;

namespace Kavrix.Content;

/// <summary>
/// A crash job: where the crashed car stands, the ring the player stops in beyond it, where the truck drops it
/// and the texts of the three steps.
/// </summary>
public sealed record CrashSite(
    string Name,
    PlacePose Wreck,
    Vector2 Stop,
    TowDrop Drop,
    CarSetup Setup,
    int ModelIndex,
    string Plate);

/// <summary>
/// Builds a crash mission: drive to the crash and stop in the ring beyond it, photograph the crashed car on foot,
/// then tow it on the flatbed that takes the patrol car's place and park it in its slot. The drives fail on an
/// empty tank.
/// </summary>
public static class CrashScenes
{
    public const float StopRadius = 4.5f;
    public const float StopSeconds = 1;

    /// <summary>How far round the crashed car the player may stand to photograph it.</summary>
    public const float PhotoReach = 30;

    private const float ConeSpacing = 1.6f;

    public static CarAccidentMission Build(MissionEntry entry, CrashSite site)
    {
        TowMissionTexts.Register();
        var o = new SceneObject("Mission");
        var model = CarModels.Civilians()[site.ModelIndex];
        var wreck = Wrecks.Build(model, site.Setup, site.Wreck, site.Plate, o, smoking: true);
        Cones(o, site.Wreck);

        var reach = JobSites.Ring(o, "Crash stop", site.Stop, StopRadius, JobSites.Player, MapIcons.Pin);
        var goCrash = o.Child("Reach the crash").Add(new GoDestinationSubmission
        {
            marker = reach.Marker,
            detector = reach.Detector,
            completionDelay = StopSeconds,
            completionProgressUI = reach.Stay,
        });
        goCrash.Objective(site.Name + ".reach");

        var desk = PhotoDesk.Build();
        var focus = wreck.Car.Root.Child("Photo focus").At(0, 0, 0);
        var photo = o.Child("Photograph the crash").Add(new TakePhotoSubmission
        {
            focusPoint = focus,
            focusPointMarker = JobSites.Target(wreck.Car.Root, "Crash marker", site.Wreck.World(PlaceMeshes.LotTop + 2.2f),
                PhoneIcons.Camera),
            playerDetector = PhotoArea(o, site.Wreck),
            scanCamera = desk.Camera,
            cameraOpenButton = desk.OpenButton,
            failScanPanel = desk.Panel("Crash not in the photo", "tow.crash.bad", good: false),
            successScanPanel = desk.Panel("Crash in the photo", "tow.crash.good", good: true),
        });
        photo.Objective(site.Name + ".photo");

        var tow = TowJobs.Build(o, wreck, site.Drop);
        tow.Objective(site.Name + ".tow");

        var root = o.Add(new CarAccidentMission
        {
            missionData = entry.Mission,
            submissions = [goCrash, photo, tow],
            car = wreck.Car.Body,
            carTowing = tow,
        });
        var parts = MissionSceneKit.Dress(root, entry.Pay);
        FuelRule(o, goCrash, parts.FailContent);
        return root;
    }

    /// <summary>The drive to the crash fails if the patrol car runs dry, and the fail menu says so.</summary>
    public static void FuelRule(SceneObject mission, SubmissionBehaviour step, UIMissionFailContent content)
    {
        mission.Add(new MissionFailureOnOutOfFuel { mission = step });
        step.OnFail += () => content.SetInfoText(new LocalizedString(Kit.TextTable, "tow.fail.fuel").GetLocalizedString());
    }

    /// <summary>Ground round the crashed car from where a photo may be taken, on foot or from the car.</summary>
    private static Kavrix.DetectorSystem.TypeDetector PhotoArea(SceneObject parent, PlacePose at)
    {
        var volume = parent.Child("Photo area").At(at.Position.X, PlaceMeshes.LotTop + JobSites.DetectorHeight / 2,
            at.Position.Y).Trigger(new Vector3(PhotoReach, JobSites.DetectorHeight, PhotoReach));
        return volume.Add(new Kavrix.DetectorSystem.TypeDetector { detectableTypes = JobSites.Player });
    }

    /// <summary>Three traffic cones in a line behind the crashed car, where a careful officer would put them.</summary>
    private static void Cones(SceneObject parent, PlacePose wreck)
    {
        var back = -wreck.Forward;
        var side = new Vector2(back.Y, -back.X);
        var mesh = ConeMesh();
        var paint = new Material { name = "Cone" };
        for (var i = 0; i < 3; i++)
        {
            var p = wreck.Position + back * (4 + i * ConeSpacing) + side * ((i - 1) * 0.8f);
            parent.Child("Cone " + (i + 1)).At(p.X, PlaceMeshes.LotTop, p.Y).With(mesh, paint);
        }
    }

    private static Mesh ConeMesh()
    {
        var orange = Color.Hex("#F26B1D");
        var white = Color.Hex("#F2F2EE");
        var b = new MeshBuilder();
        b.At(new Vector3(0, 0.02f, 0)).Box(new Vector3(0.42f, 0.04f, 0.42f), orange);
        b.At(new Vector3(0, 0.04f, 0)).Frustum(0.16f, 0.11f, 0.2f, orange, 12);
        b.At(new Vector3(0, 0.24f, 0)).Frustum(0.11f, 0.085f, 0.1f, white, 12);
        b.At(new Vector3(0, 0.34f, 0)).Frustum(0.085f, 0.03f, 0.36f, orange, 12);
        return b.ToMesh("Cone");
    }
}
