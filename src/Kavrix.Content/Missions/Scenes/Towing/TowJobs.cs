using System.Numerics;
using _Project.Scripts.Mission;
using Kavrix.DetectorSystem;
using Kavrix.Engine;
using Kavrix.GateSystem;
using Kavrix.KavGUI;
using Kavrix.Vehicle;
using Kavrix.Vehicle.ParkingSystem;

namespace Kavrix.Content;

/// <summary>Where a tow ends: the stretch of road the truck stops on and the slot the car is parked in.</summary>
public sealed record TowDrop(Vector2 TruckStop, float TruckHeading, PlacePose Slot, Texture2D Icon);

/// <summary>
/// Builds the tow step of a job: the flatbed that takes the place of the patrol car, the painted stop it must stand
/// on for a while, the slot kept for the towed car, and the three instructions under the objective line.
/// </summary>
public static class TowJobs
{
    /// <summary>The stop is a ring this wide and a box this long along the road, room for the long truck.</summary>
    public const float StopRadius = 4.5f;

    public const float StopLength = 18;

    private const float SlotDetectorHeight = 2.4f;
    private const float HintGap = Theme.Unit;

    private static readonly Vector2 SlotSize = CityServices.BaySize;
    private static readonly Vector2 HintSize = new(640, 40);

    public static TowCarSubmission Build(SceneObject mission, Wreck wreck, TowDrop drop)
    {
        TowMissionTexts.Register();
        var o = mission.Child("Tow");
        // The truck waits out of sight; the step brings it to the patrol car when it starts.
        var truck = Flatbeds.Place(new Vector3(drop.TruckStop.X, PlaceMeshes.LotTop, drop.TruckStop.Y), drop.TruckHeading, o);
        truck.Car.Root.Add(new DetectableByGate());
        // Parked with its handbrake on, so that a car driven up the bed climbs it rather than pushing the truck.
        truck.Car.Controller.StopEngine();
        truck.Car.Controller.Handbrake = 1;
        truck.Car.Root.Add(new PhysicsFuelModule { physicsModule = truck.Car.FuelTank });

        var stop = JobSites.Ring(o, "Truck stop", drop.TruckStop, StopRadius, [TowTruckAssets.Current.TowTruckTag],
            drop.Icon, StopLength);
        var turn = Angles.FromEuler(0, drop.TruckHeading, 0);
        stop.Marker.Transform.LocalRotation = turn;
        stop.Detector.transform.LocalRotation = turn;
        var (slot, parked) = Slot(o, drop.Slot, drop.Icon);
        var hints = Hints();

        return o.Add(new TowCarSubmission
        {
            towTruck = truck.Truck,
            targetCar = new TowCarSubmission.TargetVehicle
            {
                waitProgress = parked,
                vehicle = wreck.Towable,
                driveController = wreck.Drive,
                parkController = wreck.Parkable,
            },
            truckDestination = new TowCarSubmission.TowTruckDestination
            {
                waitProgress = stop.Stay,
                detector = stop.Detector,
                marker = stop.Marker,
            },
            parkingSlot = slot,
            placeTheCarTextUI = Hint(hints, "tow.hint.place"),
            getInTruckTextUI = Hint(hints, "tow.hint.truck"),
            unloadTheCarTextUI = Hint(hints, "tow.hint.unload"),
        });
    }

    /// <summary>A painted slot kept for the towed car, with a map target and a floor that fills as it stands in it.</summary>
    private static (ReservedParkingSlot Slot, UIProgress Parked) Slot(SceneObject parent, PlacePose pose, Texture2D icon)
    {
        var root = parent.Child("Kept slot");
        root.Transform.LocalPosition = pose.World(PlaceMeshes.LotTop);
        root.Transform.LocalRotation = Angles.FromEuler(0, pose.Heading, 0);
        root.Child("Outline").At(0, 0.04f, 0).With(Outline(), FloorMarks.Paint("Kept slot outline"), false);
        var fill = root.Child("Parked").At(0, 0.035f, 0);
        fill.With(MeshBuilder.CreateBox(new Vector3(SlotSize.X - 0.6f, 0.01f, SlotSize.Y - 0.6f),
            JobSites.Colour.WithAlpha(0.5f)), FloorMarks.Paint("Kept slot parked"), false);
        var parked = fill.Add(new UIProgress());
        parked.onProgressUpdate += share => fill.Transform.LocalScale = new Vector3(1, 1, Math.Clamp(share, 0.01f, 1));
        MapScreens.Target(root.Child("Target").At(0, JobSites.MarkerHeight, 0), JobSites.Colour, icon);

        var front = Half(root, "Front", 1);
        var back = Half(root, "Back", -1);
        var slot = root.Add(new ReservedParkingSlot
        {
            detectorArea = root.Add(new ParkableVehicleDetectorArea { Detectors = [front, back] }),
            filterModules = [front.GetComponent<DetectionFilterModule>()!, back.GetComponent<DetectionFilterModule>()!],
        });
        return (slot, parked);
    }

    private static ParkableVehicleDetector Half(SceneObject slot, string name, int side)
    {
        var half = slot.Child(name).At(0, SlotDetectorHeight / 2, side * SlotSize.Y / 4);
        half.Trigger(new Vector3(SlotSize.X, SlotDetectorHeight, SlotSize.Y / 2));
        half.Add(new DetectionFilterModule());
        return half.Add(new ParkableVehicleDetector());
    }

    private static Mesh Outline()
    {
        var (w, l, t) = (SlotSize.X, SlotSize.Y, JobSites.RingWidth / 2);
        var b = new MeshBuilder();
        var paint = JobSites.Colour;
        b.At(new Vector3(-w / 2, 0, 0)).Box(new Vector3(t, 0.01f, l), paint);
        b.At(new Vector3(w / 2, 0, 0)).Box(new Vector3(t, 0.01f, l), paint);
        b.At(new Vector3(0, 0, l / 2)).Box(new Vector3(w, 0.01f, t), paint);
        b.At(new Vector3(0, 0, -l / 2)).Box(new Vector3(w, 0.01f, t), paint);
        return b.ToMesh("Kept slot outline");
    }

    /// <summary>The box under the objective line where the tow's instructions show one at a time.</summary>
    private static SceneObject Hints()
    {
        var canvas = Kit.Canvas("Tow hints", order: 30);
        var top = 5 * Theme.Unit + MapScreens.CompassSize.Y + 2 * Theme.Unit + MissionObjectives.Size.Y + HintGap;
        return Kit.Box(canvas, "Hints", Dock.Top, HintSize, new Vector2(0, top));
    }

    private static SceneObject Hint(SceneObject hints, string key)
    {
        var hint = Kit.Box(hints, key);
        hint.Add(new RoundedBox { color = DrivingLook.Panel, cornerRadius = HintSize.Y / 2, raycastTarget = false });
        Kit.Label(hint, key, Theme.CaptionSize + 2, Theme.Accent, Alignment.MiddleCenter, bold: true);
        hint.SetActive(false);
        return hint;
    }
}
