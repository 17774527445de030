using System.Numerics;
using _Project.Scripts.TowTrucks;
using Kavrix.DetectorSystem;
using Kavrix.Engine;
using Kavrix.Vehicle;
using Kavrix.Vehicle.DriveSystem;

namespace Kavrix.Content;

/// <summary>A tow truck built for play, with the handles that scenes and tests wire to.</summary>
public sealed record Flatbed(PhysicalCar Car, TowTruck Truck, FlatbedBed.Parts Bed, DrivableVehicle Drive);

/// <summary>
/// Makes the drivable flatbed tow truck: the truck itself on the car builder, its rolling bed, the rules that drive
/// it and carry a car, its own region loader, its camera, and the tags and links missions find it by.
/// </summary>
public static class Flatbeds
{
    /// <summary>How far behind the truck its camera stands, farther than behind a car since it is long.</summary>
    public const float CameraDistance = 13;

    /// <summary>The nearest the player may zoom the truck's camera in, still clear of the driving gauges.</summary>
    public const float CameraMinDistance = 11;

    private const float CameraPitch = 22;
    private const float CameraRise = -1;

    /// <summary>The ground the driver needs to step out: beside the cab doors.</summary>
    private const float ExitRoomRadius = 0.45f;

    private const float ExitRoomHeight = 1;
    private const float ExitGap = 0.8f;

    public static CarModel Model() => CarModelBuilder.Build(FlatbedDesign.Shape);

    /// <summary>A truck standing on the ground at a point with its nose along a heading in degrees, bed closed.</summary>
    public static Flatbed Place(Vector3 ground, float heading = 0, SceneObject? parent = null)
    {
        var root = new SceneObject(FlatbedDesign.Setup.Name);
        if (parent != null) root.Transform.SetParent(parent.Transform, false);
        root.Transform.SetPositionAndRotation(ground, Angles.FromEuler(0, heading, 0));
        return Assemble(root);
    }

    /// <summary>A template of the truck; instantiate it at a point on the ground.</summary>
    public static Template Template() => new(FlatbedDesign.Setup.Name, root => Assemble(root));

    public static Flatbed Assemble(SceneObject root)
    {
        var model = Model();
        var car = PhysicalCarBuilder.Assemble(root, model, FlatbedDesign.Setup);
        var bed = FlatbedBed.Build(root.Find("Model")!);
        var assets = TowTruckAssets.Current;

        root.Add(new SetDownOnGround { restHeight = FlatbedDesign.Setup.CentreHeight, body = car.Body });
        var drive = root.Add(new DrivableVehicle { isDrivable = true, isDriving = false });
        root.Add(new PhysicsDrivableVehicle
        {
            GetOffAction = PhysicsDrivableVehicle.GetOffActions.SleepVehicle |
                           PhysicsDrivableVehicle.GetOffActions.EngineStop |
                           PhysicsDrivableVehicle.GetOffActions.Handbrake,
            driveController = drive,
            vehicleController = car.Controller,
            cameraGroup = Camera(car),
        });
        root.Add(new DetectableDrivableVehicle { vehicle = drive });
        root.Add(new DetectableTowTruck { vehicle = car.Controller });
        root.Add(new DetectableCollider { Type = assets.TowTruckTag });
        root.Add(new InteractableDrivableVehicle { vehicle = drive, InteractableObjectData = VehicleAssets.Current.Vehicle });
        var cab = car.LeftExit.Parent!;
        root.Add(new VehicleExitPointContainer
        {
            exitPoints = [Exit(cab, "Cab left exit", -1), Exit(cab, "Cab right exit", 1)],
            exitPointRadius = ExitRoomRadius,
            exitPointCheckOffset = new Vector3(0, ExitRoomHeight, 0),
        });
        // The maps follow the truck only while it is driven.
        MapScreens.FollowsWhileDriven(root, drive);
        CityScene.StreamsAround(root);

        var truck = root.Add(new TowTruck
        {
            Ramp = bed.Ramp,
            TowArea = bed.Area,
            TowAreaRenderer = bed.Cue,
            DriveController = drive,
        });
        root.Add(new TowTruckRampRefRegister { main = bed.Ramp, referenceSO = assets.Ramp });
        root.Add(new TowAreaRendererRefRegister { main = bed.Cue, referenceSO = assets.BedCue });
        car.Look.SetPlateText("06 TR 911");
        WorkVehicleCameras.LookThrough(root);
        return new Flatbed(car, truck, bed, drive);
    }

    /// <summary>Beside the cab's doors, clear of the long frame behind it.</summary>
    private static Transform Exit(Transform modelRoot, string name, int side)
    {
        var shape = FlatbedDesign.Shape;
        var exit = modelRoot.SceneObject.Child(name);
        exit.Transform.LocalPosition = new Vector3(side * (shape.Width / 2 + ExitGap), 0.05f, shape.FrontAxle - 0.3f);
        return exit.Transform;
    }

    /// <summary>
    /// The truck's orbit camera, centred a metre below its camera target, about the bed's height, and looking down
    /// a little more steeply than behind a car: the truck and a car on its bed then sit in the picture's upper part,
    /// clear of the driving gauges along the bottom, at every zoom the player can choose.
    /// </summary>
    private static SceneObject Camera(PhysicalCar car) =>
        WorkVehicleCameras.Orbit(car, CameraPitch, CameraDistance, CameraMinDistance, 16, CameraRise);
}
