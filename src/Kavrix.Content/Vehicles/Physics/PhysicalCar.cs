using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// The parts of a built, drivable car that the rules and the scenes wire to. Everything sits under
/// <see cref="Root"/>, which carries the body, its one tagged collider and the controller; the marker transforms
/// are in the car's model space, whose origin is on the ground under the car's middle.
/// </summary>
public sealed record PhysicalCar
{
    public required SceneObject Root { get; init; }
    public required CarSetup Setup { get; init; }
    public required VehicleController Controller { get; init; }
    public required Rigidbody Body { get; init; }

    /// <summary>The car's one collider on its root object, where detectors look.</summary>
    public required BoxCollider BodyCollider { get; init; }

    /// <summary>The painted panels.</summary>
    public required MeshRenderer BodyRenderer { get; init; }

    public required CarLook Look { get; init; }
    public required FuelTank FuelTank { get; init; }
    public required DamageHandler DamageHandler { get; init; }
    public required VehicleAudio Audio { get; init; }
    public required KeyboardVehicleInput Keyboard { get; init; }
    public required GamepadVehicleInput Gamepad { get; init; }
    public required OnScreenVehicleInput OnScreen { get; init; }

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public required WheelController[] Wheels { get; init; }

    /// <summary>The siren's lights, shown while it runs, and its wail; none on a car without a siren.</summary>
    public SceneObject? SirenLights { get; init; }
    public AudioSource? SirenAudio { get; init; }

    public required Transform SmokePoint { get; init; }

    /// <summary>What a following camera looks at: above the middle of the cabin.</summary>
    public required Transform CameraTarget { get; init; }

    /// <summary>Where a driver stands after getting out, beside the driver's door and beside the other front door.</summary>
    public required Transform LeftExit { get; init; }
    public required Transform RightExit { get; init; }

    /// <summary>The middles of the plates, each facing out of its end of the car.</summary>
    public required Transform FrontPlate { get; init; }
    public required Transform RearPlate { get; init; }
}
