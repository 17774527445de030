using System.Numerics;
using _Project.Scripts;
using _Project.Scripts.ArrestSystem;
using Kavrix.DetectorSystem;
using Kavrix.Engine;
using Kavrix.GateSystem;
using Kavrix.OndrelKit;
using Kavrix.Player;
using Kavrix.Vehicle;
using Kavrix.Vehicle.DamageSystem;
using Kavrix.Vehicle.DirtIntegration;
using Kavrix.Vehicle.DirtSystem;
using Kavrix.Vehicle.DriveSystem;
using Kavrix.Vehicle.FuelSystem;
using Kavrix.Vehicle.LicensePlateSystem;
using Kavrix.Vehicle.ParkingSystem;
using Kavrix.Vehicle.PhysicsAdapters;
using Kavrix.Vehicle.Tuning;
using Kavrix.WorldStreamer;

namespace Kavrix.Content;

/// <summary>
/// The player's three police cars as catalogue entries: the car on show in the menu and the garage, standing still
/// with its tuning and orbit camera, and the drivable car with every rule of the game on it (driving, fuel, dirt,
/// damage, plate, siren, parking, transport, streaming, camera, tuning).
/// </summary>
public static class PlayerCars
{
    /// <summary>The layer of the player's car, which its own camera looks through.</summary>
    public const int Layer = 9;

    /// <summary>The room a driver needs to step out: a sphere this wide, this high above the exit point.</summary>
    public const float ExitRoomRadius = 0.45f;

    public const float ExitRoomHeight = 1;

    /// <summary>The litres the player's tank moves before its amount is written again.</summary>
    public const float PlayerFuelSaveStep = 0.5f;

    /// <summary>The three cars, by name, with their models and set-ups.</summary>
    private static readonly (string Name, Func<CarModel> Model, CarSetup Setup)[] Cars =
    [
        ("patrol-sedan", CarModels.PatrolSedan, CarSetups.PatrolSedan),
        ("suv", CarModels.Suv, CarSetups.Suv),
        ("interceptor", CarModels.Interceptor, CarSetups.Interceptor),
    ];

    /// <summary>Pitch and yaw the car on show is first seen from: ahead of it and to its right.</summary>
    private static readonly Vector3 ShowcaseView = new(12, 145, 0);

    /// <summary>The greatest height of a player car's body above the ground it stands on.</summary>
    public static float HighestRide => Cars.Max(c => c.Setup.CentreHeight);

    public static string PreviewKey(string name) => $"vehicles/{name}/preview";

    public static string VehicleKey(string name) => $"vehicles/{name}";

    /// <summary>Puts the cars' templates into the catalogue for this start.</summary>
    public static void Register()
    {
        foreach (var (name, model, setup) in Cars)
        {
            Catalogue.Register(PreviewKey(name),
                () => new Template(setup.Name, root => Showcase(PhysicalCarBuilder.Assemble(root, model(), setup))));
            Catalogue.Register(VehicleKey(name),
                () => new Template(setup.Name, root => Equip(PhysicalCarBuilder.Assemble(root, model(), setup))));
        }
    }

    /// <summary>The catalogue entry of one of the cars.</summary>
    public static VehicleData Entry(string name) => new()
    {
        name = name,
        PreviewTemplate = new ContentReference<Template>(PreviewKey(name)),
        VehicleTemplate = new ContentReference<Template>(VehicleKey(name)),
    };

    /// <summary>Makes a built car the player's: it stands parked until the officer gets in, saves its tank and dirt, and streams the city.</summary>
    public static void Equip(PhysicalCar car)
    {
        var root = car.Root;
        var vehicles = VehicleAssets.Current;
        var money = EconomyAssets.Current.Dollar;

        var drive = root.Add(new DrivableVehicle { isDrivable = true, isDriving = false });
        var cameras = Cameras(car);
        root.Add(new PhysicsDrivableVehicle
        {
            GetOffAction = PhysicsDrivableVehicle.GetOffActions.SleepVehicle |
                           PhysicsDrivableVehicle.GetOffActions.EngineStop |
                           PhysicsDrivableVehicle.GetOffActions.Handbrake,
            driveController = drive,
            vehicleController = car.Controller,
            cameraGroup = cameras,
        });
        root.Add(new DetectableDrivableVehicle { vehicle = drive });
        root.Add(new DetectablePlayerVehicle());
        // The maps and the path line follow the car only while the player drives it.
        MapScreens.FollowsWhileDriven(root, drive);
        root.Add(new DetectableByGate());
        root.Add(new InteractableDrivableVehicle { vehicle = drive, InteractableObjectData = vehicles.Vehicle });
        root.Add(new DrivableVehicleRefRegister { main = drive, referenceSO = vehicles.PlayerDrivable });
        // The room is tested at standing height, clear of the ground and the kerb but not of a wall or a car.
        root.Add(new VehicleExitPointContainer
        {
            exitPoints = [car.LeftExit, car.RightExit],
            exitPointRadius = ExitRoomRadius,
            exitPointCheckOffset = new Vector3(0, ExitRoomHeight, 0),
        });

        var fuel = root.Add(new PhysicsFuelModule
        {
            physicsModule = car.FuelTank,
            enableSaves = true,
            // Half a litre of a 40 to 65 litre tank: the saved amount lags by about one per cent, and a car driven
            // hard writes its tank every few seconds, not several times a second.
            saveThreshold = PlayerFuelSaveStep,
            fuelData = vehicles.PlayerFuel,
        });
        root.Add(new FuelConsumptionManager());
        var refuellable = root.Add(new RefuellableVehicle { FuelModule = fuel });
        root.Add(new PlayerInvoicePayer { money = money });
        root.Add(new DrivableRefuellableVehicle { refuelController = refuellable, driveController = drive });

        var dirt = root.Add(new DirtableVehicle { enableSaves = true, dirtinessData = vehicles.PlayerDirt });
        root.Add(new PhysicsDirtableVehicle { vehicle = car.Controller });
        root.Add(new VehicleDirtinessEffect { vehicle = dirt, vehicleBodyMesh = car.BodyRenderer });
        var washable = root.Add(new WashableVehicle { dirtableVehicle = dirt });
        root.Add(new DrivableWashableVehicle { washController = washable, driveController = drive });
        root.Add(new PhysicsWashableVehicle { vehicle = washable, controller = car.Controller });

        var damage = root.Add(new PhysicsDamageableVehicle { vehicle = car.Controller, damageHandler = car.DamageHandler });
        root.Add(new PlayerRepairableVehicle { vehicle = damage, vehicleController = car.Controller });
        root.Add(new VehicleSmokeController { particle = car.Look.smoke, damageableVehicle = damage });

        var plate = root.Add(new LicensePlate { plateNumber = VehiclePlateUtilities.GenerateRandomPlateNumber() });
        plate.OnPlateNumberChange += () => car.Look.SetPlateText(plate.GetPlateNumber());
        car.Look.SetPlateText(plate.plateNumber.ToUpperInvariant());

        if (car.SirenLights != null) root.Add(new PoliceSiren { lights = car.SirenLights, audioSource = car.SirenAudio });
        root.Add(new ParkableVehicle());
        Towing.MakeTowable(car, drive);
        ArrestZone(car);

        var regions = CityScene.StreamsAround(root);
        root.Add(new TransportablePlayerVehicle { payType = money, regionLoader = regions });
        Tune(car, cameras);
        root.AllOnLayer(Layer);
    }

    /// <summary>How far round the car's body the arrest zone reaches, to each side, ahead and behind.</summary>
    public const float ArrestReach = 1.6f;

    public const float ArrestZoneHeight = 2.4f;

    /// <summary>A box about the car, wider than it: a car held alongside, ahead or behind fills its arrest.</summary>
    private static void ArrestZone(PhysicalCar car)
    {
        var body = car.BodyCollider;
        var size = new Vector3(body.size.X + 2 * ArrestReach, ArrestZoneHeight, body.size.Z + 2 * ArrestReach);
        var zone = car.Root.Child("Arrest zone");
        zone.Transform.LocalPosition = new Vector3(body.center.X, body.center.Y, body.center.Z);
        zone.Trigger(size).Add(new Arrester());
    }

    /// <summary>
    /// Makes a built car the one on show: it stands with its handbrake on and takes no controls, wears its tuning
    /// and is looked at through its orbit camera.
    /// </summary>
    public static void Showcase(PhysicalCar car)
    {
        car.Controller.collectInput = false;
        car.Controller.Handbrake = 1;
        car.Look.SetPlateText(VehiclePlateUtilities.GenerateRandomPlateNumber().ToUpperInvariant());
        car.Root.Add(new DetectablePlayerVehicle());
        Tune(car, Cameras(car, ShowcaseView));
        car.Root.AllOnLayer(Layer);
    }

    /// <summary>Marks the car as the player's and fits it with the updaters of every kind of tuning.</summary>
    private static void Tune(PhysicalCar car, SceneObject cameras)
    {
        var root = car.Root;
        var tuning = TuningAssets.Current;
        var wheels = car.Wheels;
        root.Add(new PlayerVehicle
        {
            VehicleCamera = cameras.GetComponentInChildren<VehicleOrbitCamera>(),
            BodyColorUpdater = root.Add(new VehicleColorUpdater
            {
                colorData = tuning.BodyPaints,
                renderers = [new RendererData { renderer = car.BodyRenderer }],
            }),
            RimColorUpdater = root.Add(new VehicleColorUpdater { colorData = tuning.RimPaints, materials = [car.Look.rimPaint] }),
            CaliperColorUpdater = root.Add(new VehicleColorUpdater
            {
                colorData = tuning.CaliperPaints,
                materials = [car.Look.caliperPaint],
            }),
            CamberUpdater = root.Add(new VehicleCamberUpdater { camberData = tuning.Cambers, wheels = wheels }),
            SuspensionUpdater = root.Add(new VehicleSuspensionUpdater { suspensionData = tuning.RideHeights, wheels = wheels }),
            TireUpdater = root.Add(new VehicleTireUpdater
            {
                tireData = tuning.Tyres,
                frontWheels = [wheels[0], wheels[1]],
                rearWheels = [wheels[2], wheels[3]],
            }),
        });
    }

    /// <summary>The car's orbit camera behind it, turned by a drag over the view or the right stick, zoomed by the wheel.</summary>
    private static SceneObject Cameras(PhysicalCar car, Vector3? startView = null)
    {
        var group = car.Root.Child("Cameras");
        var controls = GameControls.Open(group);
        var pivot = group.Child("Pivot");
        pivot.Transform.Position = car.CameraTarget.Position;
        var orbit = group.Child("Orbit camera");
        orbit.Add(new VirtualCamera { follow = pivot.Transform, priority = 20 });
        orbit.Add(new ThirdPersonFollow
        {
            cameraDistance = 8,
            pivotOffset = Vector3.Zero,
            armHeight = 0.6f,
            wallLayers = new LayerMask(~(1 << Layer)),
        });
        orbit.Add(new VehicleOrbitCamera
        {
            initialRotation = startView ?? new Vector3(20, 0, 0),
            useInputSystem = true,
            autoEnable = true,
            zoomInputAction = controls.Action(GameControls.ZoomAction),
            rotationInputAction = controls.Action(GameControls.LookAction),
        });
        return group;
    }
}
