namespace Kavrix.Content;

/// <summary>Which wheels the engine turns.</summary>
public enum DrivenAxles
{
    Front,
    Rear,
    All,
}

/// <summary>
/// How a car drives, in SI units: its weight and where it sits, its engine and gearbox, brakes and steering,
/// springs and tyres, and its tank. The spring and damper rates follow from the weight, the sag and the damping.
/// </summary>
public sealed record CarSetup
{
    public required string Name { get; init; }

    /// <summary>Kilograms.</summary>
    public required float Mass { get; init; }

    /// <summary>Height of the centre of mass above the ground; lower is steadier in bends.</summary>
    public required float CentreHeight { get; init; }

    public required DrivenAxles Drive { get; init; }

    /// <summary>Newton-metres at full throttle over revolutions per minute.</summary>
    public required (float rpm, float torque)[] TorqueCurve { get; init; }

    public float IdleRpm { get; init; } = 850;
    public required float MaxRpm { get; init; }
    public float LaunchRpm { get; init; } = 3200;

    public required float[] GearRatios { get; init; }
    public float ReverseRatio { get; init; } = 3.3f;
    public required float FinalDrive { get; init; }
    public required float ShiftUpRpm { get; init; }
    public float ShiftDownRpm { get; init; } = 2600;

    /// <summary>Air drag in newtons per (metre a second) squared.</summary>
    public required float Drag { get; init; }

    /// <summary>Newton-metres of the foot brake on each wheel, and of the handbrake on each rear wheel.</summary>
    public required float BrakeTorque { get; init; }
    public required float HandbrakeTorque { get; init; }

    public required float MaxSteerAngle { get; init; }

    /// <summary>Share of the full steer angle over speed in km/h.</summary>
    public required (float kmh, float share)[] SteeringCurve { get; init; }

    /// <summary>Degrees a second the wheels turn toward the steering.</summary>
    public float SteerSpeed { get; init; } = 140;

    /// <summary>Metres the wheels may travel below their mounts.</summary>
    public required float SuspensionTravel { get; init; }

    /// <summary>Share of the travel the springs give under the car's own weight.</summary>
    public float Sag { get; init; } = 0.38f;

    /// <summary>Damping of each corner against its critical damping.</summary>
    public float DampingRatio { get; init; } = 0.55f;

    /// <summary>Newtons per metre of difference in compression across an axle, front and rear.</summary>
    public required float FrontAntiRoll { get; init; }
    public required float RearAntiRoll { get; init; }

    public float Friction { get; init; } = 1;
    public float FrontLateralGrip { get; init; } = 1;
    public float RearLateralGrip { get; init; } = 1.05f;
    public float FrontLongitudinalGrip { get; init; } = 1;
    public float RearLongitudinalGrip { get; init; } = 1;
    public float FrontCamber { get; init; } = -1;
    public float RearCamber { get; init; } = -0.5f;

    /// <summary>Litres the tank holds and how thirsty the engine is.</summary>
    public required float TankCapacity { get; init; }
    public float LitresPerMegajoule { get; init; } = 1.35f;
    public float IdleLitresPerMinute { get; init; } = 0.4f;

    /// <summary>Revolutions at which the engine's sound clips play at their own pitch: higher sounds deeper.</summary>
    public float SoundRpm { get; init; } = 2500;

    public bool FrontDriven => Drive != DrivenAxles.Rear;
    public bool RearDriven => Drive != DrivenAxles.Front;
}
