using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// Makes a drivable car from a model and a set-up: the body with one box round it, four wheels on springs with
/// their drawn tyres, rims and calipers, the controller with keys, pad and screen, the tank, the damage, the brake
/// lamps and the sounds. A car is placed by a point on the ground; its root rises from there to the car's centre
/// of mass, about which it turns, and the model hangs below it.
/// </summary>
public static class PhysicalCarBuilder
{
    private const float Gravity = 9.81f;

    /// <summary>Metres beside the body that a driver stands after getting out.</summary>
    private const float ExitGap = 0.7f;

    /// <summary>A template of the car; instantiate it at a point on the ground.</summary>
    public static Template Template(CarModel model, CarSetup setup, Texture2D? platePicture = null) =>
        new(setup.Name, root => Assemble(root, model, setup, platePicture));

    /// <summary>A car standing at a point on the ground with its nose along a heading in degrees.</summary>
    public static PhysicalCar Build(CarModel model, CarSetup setup, Vector3 ground, float heading = 0,
        Texture2D? platePicture = null)
    {
        var root = new SceneObject(setup.Name);
        root.Transform.SetPositionAndRotation(ground, Quaternion.CreateFromAxisAngle(Vector3.UnitY,
            heading * Angles.DegreesToRadians));
        return Assemble(root, model, setup, platePicture);
    }

    /// <summary>The parts of a car built here, from its root.</summary>
    public static PhysicalCar PartsOf(SceneObject root) =>
        root.GetComponent<PhysicalCarParts>()?.car ??
        throw new ArgumentException($"'{root.Name}' is not a car built by the car builder.", nameof(root));

    /// <summary>Builds the car on an object standing where its wheels touch the ground.</summary>
    public static PhysicalCar Assemble(SceneObject root, CarModel model, CarSetup setup, Texture2D? platePicture = null)
    {
        var shape = model.Shape;
        var lift = new Vector3(0, setup.CentreHeight, 0);
        root.Transform.Position += Vector3.Transform(lift, root.Transform.Rotation);

        var modelRoot = root.Child("Model");
        modelRoot.Transform.LocalPosition = -lift;
        var look = CarShowpiece.Assemble(modelRoot, model, platePicture);

        var collider = BodyColliders(root, model, lift);
        var body = root.Add(new Rigidbody { mass = setup.Mass, continuousCollision = true, interpolate = true });
        var wheels = Wheels(root, model, setup, lift);
        var tank = root.Add(new FuelTank
        {
            capacity = setup.TankCapacity,
            litresPerMegajoule = setup.LitresPerMegajoule,
            idleLitresPerMinute = setup.IdleLitresPerMinute,
            Amount = setup.TankCapacity,
        });
        var damage = root.Add(new DamageHandler { body = body });
        var keyboard = root.Add(new KeyboardVehicleInput());
        var gamepad = root.Add(new GamepadVehicleInput());
        var onScreen = root.Add(new OnScreenVehicleInput
        {
            steerPath = DrivingInputPaths.Steer,
            steerLeftPath = DrivingInputPaths.SteerLeft,
            steerRightPath = DrivingInputPaths.SteerRight,
            throttlePath = DrivingInputPaths.Throttle,
            brakePath = DrivingInputPaths.Brake,
        });
        var controller = root.Add(Controller(setup, body, tank, damage));
        controller.inputProviders.AddRange([keyboard, gamepad, onScreen]);
        keyboard.vehicle = gamepad.vehicle = onScreen.vehicle = controller;

        root.Add(new WheelVisuals { wheels = wheels, pivots = look.wheels, spins = look.wheelSpins, modelOffset = -lift });
        root.Add(new BrakeLamps { vehicle = controller, look = look });
        var audio = Sounds(root, controller, setup);
        AudioSource? siren = null;
        if (look.sirenLights != null)
            siren = Source(root.Child("Siren"), CarSounds.Siren(), volume: 0.32f, blend: 0.7f);

        var car = new PhysicalCar
        {
            Root = root,
            Setup = setup,
            Controller = controller,
            Body = body,
            BodyCollider = collider,
            BodyRenderer = modelRoot.Find("Body")!.GetComponent<MeshRenderer>()!,
            Look = look,
            FuelTank = tank,
            DamageHandler = damage,
            Audio = audio,
            Keyboard = keyboard,
            Gamepad = gamepad,
            OnScreen = onScreen,
            Wheels = wheels,
            SirenLights = look.sirenLights,
            SirenAudio = siren,
            SmokePoint = Marker(modelRoot, "Smoke point", model.SmokePoint),
            CameraTarget = Marker(modelRoot, "Camera target", new Vector3(0, shape.Cabin.Max(p => p.Y) * 0.75f, 0)),
            LeftExit = Marker(modelRoot, "Left exit", new Vector3(-(shape.Width / 2 + ExitGap), 0.05f, DoorZ(shape))),
            RightExit = Marker(modelRoot, "Right exit", new Vector3(shape.Width / 2 + ExitGap, 0.05f, DoorZ(shape))),
            FrontPlate = Marker(modelRoot, "Front plate", model.FrontPlate),
            RearPlate = Marker(modelRoot, "Rear plate", model.RearPlate, 180),
        };
        root.Add(new PhysicalCarParts { car = car });
        StruckSurfaces.Mark(root, CombatAssets.Current.Metal);
        return car;
    }

    private static VehicleController Controller(CarSetup setup, Rigidbody body, FuelTank tank, DamageHandler damage)
    {
        var controller = new VehicleController
        {
            body = body,
            fuelTank = tank,
            damageHandler = damage,
            startOnThrottle = true,
            brakeTorque = setup.BrakeTorque,
            handbrakeTorque = setup.HandbrakeTorque,
            maxSteerAngle = setup.MaxSteerAngle,
            steeringCurve = Curve.Through(setup.SteeringCurve),
            steerSpeed = setup.SteerSpeed,
            drag = setup.Drag,
        };
        var engine = controller.engine;
        engine.idleRpm = setup.IdleRpm;
        engine.maxRpm = setup.MaxRpm;
        engine.launchRpm = setup.LaunchRpm;
        engine.torqueCurve = Curve.Through(setup.TorqueCurve);
        var gearbox = controller.transmission;
        gearbox.gearRatios = [.. setup.GearRatios];
        gearbox.reverseRatio = setup.ReverseRatio;
        gearbox.finalDrive = setup.FinalDrive;
        gearbox.shiftUpRpm = setup.ShiftUpRpm;
        gearbox.shiftDownRpm = setup.ShiftDownRpm;
        return controller;
    }

    /// <summary>
    /// One box round the body on the root, where detectors look. A truck's box stops at its bed, so that a car
    /// can stand on it, and its cab is solid on an object of its own.
    /// </summary>
    private static BoxCollider BodyColliders(SceneObject root, CarModel model, Vector3 lift)
    {
        var shape = model.Shape;
        var bounds = model.Body.Bounds;
        var bottom = shape.Clearance;
        var top = shape.BedLength > 0 ? shape.BedHeight : bounds.Max.Y;
        var main = root.Add(new BoxCollider
        {
            size = new Vector3(shape.Width, top - bottom, shape.Front - shape.Rear),
            center = new Vector3(0, (top + bottom) / 2, (shape.Front + shape.Rear) / 2) - lift,
        });
        if (shape.BedLength <= 0) return main;

        var cabRear = shape.Front - (shape.Front - shape.Rear - shape.BedLength);
        var cabTop = bounds.Max.Y;
        root.Child("Cab").Add(new BoxCollider
        {
            size = new Vector3(shape.Width, cabTop - top, shape.Front - cabRear),
            center = new Vector3(0, (cabTop + top) / 2, (shape.Front + cabRear) / 2) - lift,
        });
        return main;
    }

    /// <summary>
    /// Four wheels, mounted so that under the car's weight each sits where the model draws it: the springs give
    /// the set-up's sag under each axle's share, and the dampers hold a steady share of critical damping.
    /// </summary>
    private static WheelController[] Wheels(SceneObject root, CarModel model, CarSetup setup, Vector3 lift)
    {
        var shape = model.Shape;
        var frontShare = -shape.RearAxle / (shape.FrontAxle - shape.RearAxle);
        var wheels = new WheelController[4];
        string[] names = ["Suspension FL", "Suspension FR", "Suspension RL", "Suspension RR"];
        for (var i = 0; i < 4; i++)
        {
            var front = CarModel.IsFront(i);
            var cornerMass = setup.Mass * (front ? frontShare : 1 - frontShare) / 2;
            var sag = setup.Sag * setup.SuspensionTravel;
            var spring = cornerMass * Gravity / sag;
            var mount = model.WheelPositions[i] + new Vector3(0, setup.SuspensionTravel - sag, 0) - lift;
            var wheel = root.Child(names[i]);
            wheel.Transform.LocalPosition = mount;
            wheels[i] = wheel.Add(new WheelController
            {
                radius = model.WheelRadius,
                suspensionDistance = setup.SuspensionTravel,
                spring = spring,
                damper = setup.DampingRatio * 2 * MathF.Sqrt(spring * cornerMass),
                antiRoll = front ? setup.FrontAntiRoll : setup.RearAntiRoll,
                steerable = front,
                driven = front ? setup.FrontDriven : setup.RearDriven,
                handbraked = !front,
                camber = front ? setup.FrontCamber : setup.RearCamber,
                friction = setup.Friction,
                lateralGrip = front ? setup.FrontLateralGrip : setup.RearLateralGrip,
                longitudinalGrip = front ? setup.FrontLongitudinalGrip : setup.RearLongitudinalGrip,
            });
        }
        return wheels;
    }

    private static VehicleAudio Sounds(SceneObject root, VehicleController controller, CarSetup setup)
    {
        var engine = root.Child("Engine sound");
        return root.Add(new VehicleAudio
        {
            vehicle = controller,
            engineOnLoad = Source(engine, CarSounds.EngineOnLoad(), loop: true),
            engineOffLoad = Source(engine, CarSounds.EngineOffLoad(), loop: true),
            tyres = Source(root.Child("Tyre sound"), CarSounds.TyreSqueal(), loop: true),
            impacts = Source(root.Child("Impact sound"), null),
            impactClip = CarSounds.Impact(),
            engineClipRpm = setup.SoundRpm,
        });
    }

    private static AudioSource Source(SceneObject at, AudioClip? clip, bool loop = false, float volume = 0,
        float blend = 1) => at.Add(new AudioSource
        {
            clip = clip,
            loop = loop,
            volume = volume,
            spatialBlend = blend,
            minDistance = 4,
            maxDistance = 250,
            output = GameAudio.Current.EffectsGroup,
        });

    /// <summary>Beside the front seats: the middle of the glasshouse along the car.</summary>
    private static float DoorZ(CarShape shape) => shape.Cabin.Average(p => p.X);

    private static Transform Marker(SceneObject modelRoot, string name, Vector3 at, float yaw = 0)
    {
        var marker = modelRoot.Child(name);
        marker.Transform.LocalPosition = at;
        marker.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * Angles.DegreesToRadians);
        return marker.Transform;
    }
}
