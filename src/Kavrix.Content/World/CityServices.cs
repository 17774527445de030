using System.Numerics;
using _Project.Scripts.ArrestSystem;
using Kavrix.DetectorSystem;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.Vehicle.Common;
using Kavrix.Vehicle.DamageSystem;
using Kavrix.Vehicle.DirtSystem;
using Kavrix.Vehicle.FuelSystem;
using Kavrix.Vehicle.ParkingSystem;
using Kavrix.Vehicle.UI;

namespace Kavrix.Content;

/// <summary>
/// The services of the city's places, streamed with their regions: pumps at the fuel bays and the point the fuel
/// service brings a stranded car to (these stay loaded), the car wash, the repair bay and the station's parking slots. A car is in a
/// bay when both halves of it are: one detector over the front of the bay and one over the back.
/// </summary>
public static class CityServices
{
    /// <summary>The floor of a bay: a little wider and longer than a car.</summary>
    public static readonly Vector2 BaySize = new(3.4f, 6.4f);

    /// <summary>Seconds the repair shop takes over a car before the damage goes.</summary>
    public const float RepairSeconds = 3;

    private const float DetectorHeight = 2.4f;

    /// <summary>The ground round a bay within which an arriving car turns its marker to the warning colour.</summary>
    private static readonly Vector3 ApproachSize = new(10, 3, 16);

    /// <summary>
    /// A parking slot's ground of approach: no wider than the slot, so that a car parked beside it does not light
    /// its neighbours' markers in the warning colour.
    /// </summary>
    private static readonly Vector3 SlotApproachSize = new(3, 3, 12);

    /// <summary>Metres above the bay the marker floats at, and its width.</summary>
    private const float MarkerHeight = 3.2f;
    private const float MarkerSize = 0.7f;

    public static void Place(SceneObject placeRoot, CityPlace place, CityPlan plan)
    {
        switch (place.Kind)
        {
            case PlaceKind.FuelStation:
                var settings = VehicleAssets.Current.Stations[StationIndex(place, plan)];
                for (var i = 0; i < place.FuelBays.Count; i++) Pump(placeRoot, $"Pump bay {i + 1}", place.FuelBays[i], settings);
                break;
            case PlaceKind.CarWash when place.WashBay is { } bay:
                Wash(placeRoot, bay);
                break;
            case PlaceKind.RepairShop when place.RepairBay is { } bay:
                Repair(placeRoot, bay);
                break;
        }
        if (place.ParkingSlots.Count > 0) Parking(placeRoot, place);
        if (place.Kind == PlaceKind.ImpoundLot) Impounded(placeRoot, place);
    }

    /// <summary>
    /// Every third slot of the impound lot holds a civilian car, parked with its engine off; a patrol car held
    /// beside one arrests it.
    /// </summary>
    private static void Impounded(SceneObject parent, CityPlace place)
    {
        var models = CarModels.Civilians();
        CarSetup[] setups = [CarSetups.Hatchback, CarSetups.Estate, CarSetups.Van];
        for (var i = 1; i < place.ParkingSlots.Count; i += 3)
        {
            var slot = place.ParkingSlots[i];
            var kind = i / 3 % models.Count;
            var car = PhysicalCarBuilder.Build(models[kind], setups[kind], slot.World(PlaceMeshes.LotTop), slot.Heading);
            car.Root.Transform.SetParent(parent.Transform);
            car.Controller.StopEngine();
            car.Controller.Enabled = false;
            car.Audio.Enabled = false;
            car.Root.Add(new Arrestable());
        }
    }

    /// <summary>
    /// The points the fuel service brings a stranded car to. They stay with the city, since a car may run dry
    /// far from any station.
    /// </summary>
    public static void ServicePoints(SceneObject parent, CityPlan plan)
    {
        // A car is moved by its body, which rides above the ground: the point stands at the highest player
        // car's ride, so that a lower one settles onto its wheels rather than starting in the ground.
        var ride = PlayerCars.HighestRide + 0.05f;
        foreach (var place in plan.Places)
            if (place.ServicePoint is { } point)
                Posed(parent, $"{place.Name} service point", point, ride).Add(new RefuelAreaPoint());
    }

    private static int StationIndex(CityPlace place, CityPlan plan)
    {
        var index = 0;
        foreach (var p in plan.Places)
        {
            if (p == place) break;
            if (p.Kind == PlaceKind.FuelStation) index++;
        }
        return index % VehicleAssets.Current.Stations.Length;
    }

    private static void Pump(SceneObject parent, string name, PlacePose bay, RefuelAreaSettings settings)
    {
        var root = Posed(parent, name, bay);
        var area = root.Add(new RefuellableVehicleDetectorArea { Detectors = Halves(root, () => new RefuellableVehicleDetector()) });
        var refuel = root.Add(new RefuelArea { settings = settings, detectorArea = area });
        root.Add(new RefuelUIActivator { refuelArea = refuel });
        var (approach, marker) = Cue(root, VehicleIcons.Nozzle, () => new RefuellableVehicleDetector());
        root.Add(new RefuelAreaEffects { detector = approach, detectorArea = area, graphic = marker });
    }

    private static void Wash(SceneObject parent, PlacePose bay)
    {
        var root = Posed(parent, "Wash bay", bay);
        var area = root.Add(new WashableVehicleDetectorArea { Detectors = Halves(root, () => new WashableVehicleDetector()) });
        var wash = root.Add(new WashArea { settings = VehicleAssets.Current.Wash, detectorArea = area });
        root.Add(new WashAreaUIActivator { washArea = wash });
        var (approach, marker) = Cue(root, VehicleIcons.Wash, () => new WashableVehicleDetector());
        root.Add(new WashAreaEffects { detector = approach, detectorArea = area, graphic = marker });
        var gantry = parent.Find("Wash gantry") ?? throw new InvalidOperationException("The car wash has no gantry.");
        gantry.Add(new WashAreaAnimator { washArea = wash });
    }

    /// <summary>The repair canvas shows while a car stands in the bay; the shop's work takes a few seconds.</summary>
    private static void Repair(SceneObject parent, PlacePose bay)
    {
        var root = Posed(parent, "Repair bay", bay);
        var area = root.Add(new RepairableVehicleDetectorArea { Detectors = Halves(root, () => new RepairableVehicleDetector()) });
        var repair = root.Add(new RepairArea { detectorArea = area });
        var (approach, marker) = Cue(root, VehicleIcons.Damage, () => new RepairableVehicleDetector());
        root.Add(new RepairAreaEffects { detector = approach, detectorArea = area, graphic = marker });
        static UIElement? Canvas() => UIVehicleRepairCanvas.Instance?.GetComponent<UIElement>();
        area.OnDetectionEnter += _ => Canvas()?.Show();
        area.OnDetectionExit += _ => Canvas()?.Hide();
        repair.OnRepairStart += car =>
        {
            Canvas()?.Hide();
            DelayedCalls.After(RepairSeconds, () => repair.StopRepair(car));
        };
    }

    private static void Parking(SceneObject parent, CityPlace place)
    {
        var collection = parent.Add(new ParkingSlotCollection());
        for (var i = 0; i < place.ParkingSlots.Count; i++)
        {
            var root = Posed(parent, $"Parking slot {i + 1}", place.ParkingSlots[i]);
            var area = root.Add(new ParkableVehicleDetectorArea { Detectors = Halves(root, () => new ParkableVehicleDetector()) });
            var slot = root.Add(new ParkingSlot { detectorArea = area });
            slot.OnParkStart += car => car.OnParkingSlotEnter(slot);
            slot.OnParkEnd += car => car.OnParkingSlotExit(slot);
            root.Add(new ParkingSlotCollectionItem { parkingSlot = slot, collection = collection });
            var (approach, marker) = Cue(root, null, () => new ParkableVehicleDetector(), "P", SlotApproachSize);
            root.Add(new ParkingAreaEffects { detector = approach, detectorArea = area, graphic = marker });
        }
    }

    /// <summary>Two trigger boxes, over the front and the back half of a bay, each with a detector.</summary>
    private static DetectorT<T>[] Halves<T>(SceneObject bay, Func<DetectorT<T>> detector) where T : class, IDetectable =>
        [Half(bay, "Front", 1, detector), Half(bay, "Back", -1, detector)];

    private static DetectorT<T> Half<T>(SceneObject bay, string name, int side, Func<DetectorT<T>> detector)
        where T : class, IDetectable
    {
        var half = bay.Child(name).At(0, DetectorHeight / 2, side * BaySize.Y / 4);
        half.Trigger(new Vector3(BaySize.X, DetectorHeight, BaySize.Y / 2));
        return half.Add(detector());
    }

    /// <summary>
    /// A round marker floating over a bay with the service's sign on it, and a wider detector round the bay: the
    /// marker turns to a warning colour as a car comes near and to the completion colour once the bay holds it.
    /// </summary>
    private static (DetectorT<T> Approach, Graphic Marker) Cue<T>(SceneObject bay, Texture2D? icon,
        Func<DetectorT<T>> detector, string? letter = null, Vector3? approachSize = null) where T : class, IDetectable
    {
        var size = approachSize ?? ApproachSize;
        var near = bay.Child("Approach").At(0, size.Y / 2, 0);
        near.Trigger(size);
        var approach = near.Add(detector());

        const float units = 100;
        var marker = bay.Child("Marker").At(0, MarkerHeight, 0);
        marker.Transform.LocalScale = new Vector3(MarkerSize / units);
        marker.Add(new RectTransform { SizeDelta = new Vector2(units) });
        marker.Add(new Canvas { renderMode = CanvasRenderMode.WorldSpace });
        marker.Add(new BillboardObject { vertical = false, horizontalOffset = 180 });
        var disc = marker.Add(new RoundedBox { color = Theme.Panel.WithAlpha(0.85f), cornerRadius = units / 2, raycastTarget = false });
        Graphic sign = icon != null
            ? Kit.Icon(marker, icon, Theme.TextPrimary, units * 0.62f)
            : Kit.Literal(marker, "Letter", letter ?? "", units * 0.7f, Theme.TextPrimary, Alignment.MiddleCenter, bold: true);
        sign.raycastTarget = false;
        return (approach, disc);
    }

    private static SceneObject Posed(SceneObject parent, string name, PlacePose pose, float height = 0)
    {
        var o = parent.Child(name);
        o.Transform.LocalPosition = pose.World(PlaceMeshes.LotTop + height);
        o.Transform.LocalRotation = Angles.FromEuler(0, pose.Heading, 0);
        return o;
    }
}
