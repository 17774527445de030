using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// The flatbed tow truck as measured and as it drives: a tall cab over the front axle, a long frame behind it and a
/// bed that rolls back on a roller at the tail. Opening tilts the bed about the roller and then slides it back
/// along its slope until its end rests on the road, so that a car can be driven up onto it; closing brings it
/// back level on the frame.
/// </summary>
public static class FlatbedDesign
{
    /// <summary>Height of the frame's top, on which the closed bed lies.</summary>
    public const float FrameTop = 1.0f;

    /// <summary>Where the bed's front end sits on the frame when closed, just behind the cab.</summary>
    public const float BedFront = 1.95f;

    public const float BedLength = 6.2f;
    public const float BedWidth = 2.06f;
    public const float DeckThickness = 0.12f;

    /// <summary>Where along the frame the roller stands that the bed tilts on.</summary>
    public const float RollerZ = -4.2f;

    /// <summary>The bed's slope when open, in degrees: gentle enough for a car's nose to clear it.</summary>
    public const float OpenSlope = 9.5f;

    /// <summary>How far above the road the open bed's end stops, so that it does not lift the truck.</summary>
    public const float ToeGap = 0.02f;

    /// <summary>
    /// The flap hinged at the bed's end: folded up as a tailgate while the bed is closed, and laid down as a
    /// gentler last stretch onto the road when it is open, so that a low car's nose clears the bed's end.
    /// </summary>
    public const float FlapLength = 1.2f;

    public const float FlapThickness = 0.04f;

    /// <summary>Height of the laid flap's tip above the road.</summary>
    public const float FlapTip = 0.04f;

    /// <summary>The folded flap's angle up from the deck, in degrees.</summary>
    public const float FoldedFlap = 90;

    /// <summary>Seconds the bed takes to open or close.</summary>
    public const float MoveSeconds = 2.4f;

    /// <summary>Share of the move spent tilting on the roller before the bed slides.</summary>
    private const float TiltShare = 0.35f;

    private const int TiltKeys = 6;
    private const int SlideKeys = 4;

    public static readonly CarShape Shape = new()
    {
        Name = "Flatbed",
        Width = 2.2f,
        Clearance = 0.36f,
        Profile =
        [
            new(4.00f, 0.52f), new(4.06f, 1.10f), new(3.92f, 1.38f), new(3.40f, 1.48f), new(2.10f, 1.50f),
            new(2.10f, 0.88f), new(-4.30f, 0.88f), new(-4.36f, 0.52f),
        ],
        Cabin = [new(3.35f, 1.46f), new(2.95f, 2.42f), new(2.20f, 2.46f), new(2.12f, 1.46f)],
        Tumblehome = 0.06f,
        FrontAxle = 2.95f,
        RearAxle = -2.25f,
        WheelRadius = 0.44f,
        WheelWidth = 0.3f,
        LampHeight = 1.02f,
        BlackBumpers = true,
        // The builder's deck is the frame's top here; the bed that carries cars is built on it.
        BedLength = 2.10f + 4.36f,
        BedHeight = FrameTop,
        Paint = Color.Hex("#E0A526"),
    };

    /// <summary>Heavy, rear-driven and low-geared: slow off the line, long to stop, wide in turns.</summary>
    public static readonly CarSetup Setup = new()
    {
        Name = "Flatbed",
        Mass = 4600,
        CentreHeight = 0.78f,
        Drive = DrivenAxles.Rear,
        TorqueCurve = [(800, 700), (1500, 900), (2500, 920), (3600, 800), (4400, 650)],
        IdleRpm = 650,
        MaxRpm = 4400,
        LaunchRpm = 1900,
        GearRatios = [4.6f, 2.8f, 1.8f, 1.3f, 1.0f],
        ReverseRatio = 4.2f,
        FinalDrive = 4.9f,
        ShiftUpRpm = 4000,
        ShiftDownRpm = 1600,
        Drag = 0.95f,
        BrakeTorque = 7800,
        HandbrakeTorque = 9000,
        MaxSteerAngle = 38,
        SteeringCurve = [(0, 1), (30, 0.7f), (60, 0.4f), (100, 0.24f), (130, 0.2f)],
        SteerSpeed = 90,
        SuspensionTravel = 0.3f,
        Sag = 0.34f,
        DampingRatio = 0.6f,
        FrontAntiRoll = 36000,
        RearAntiRoll = 36000,
        FrontLateralGrip = 0.95f,
        RearLateralGrip = 1.02f,
        FrontCamber = -0.5f,
        RearCamber = 0,
        TankCapacity = 120,
        LitresPerMegajoule = 1.1f,
        IdleLitresPerMinute = 0.7f,
        SoundRpm = 3400,
    };

    /// <summary>The roller's top, in the truck's model space.</summary>
    public static Vector3 Roller => new(0, FrameTop, RollerZ);

    private static float Slope => OpenSlope * Angles.DegreesToRadians;

    /// <summary>Along the bed, from its front end to the roller while it lies closed.</summary>
    private static float FrontToRoller => BedFront - RollerZ;

    /// <summary>How far the bed slides back along its slope once tilted, until its end is just above the road.</summary>
    public static float Slide => FrontToRoller - BedLength + (FrameTop - ToeGap) / MathF.Sin(Slope);

    /// <summary>
    /// The bed's pose at an openness from 0 (closed) to 1 (its end on the road): its front end's underside and its
    /// tilt, tail down.
    /// </summary>
    public static (Vector3 Front, Quaternion Tilt) BedPose(float openness)
    {
        var t = Math.Clamp(openness, 0, 1);
        var tilt = t < TiltShare ? Slope * t / TiltShare : Slope;
        var slid = t < TiltShare ? 0 : Slide * (t - TiltShare) / (1 - TiltShare);
        var forward = new Vector3(0, MathF.Sin(tilt), MathF.Cos(tilt));
        return (Roller + forward * (FrontToRoller - slid), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -tilt));
    }

    /// <summary>The laid flap's angle up from the deck's plane, in degrees: it meets the road at its tip.</summary>
    public static float LaidFlap
    {
        get
        {
            var (front, tilt) = BedPose(1);
            var hinge = front + Vector3.Transform(new Vector3(0, DeckThickness, -BedLength), tilt);
            var drop = MathF.Asin(Math.Clamp((hinge.Y - FlapTip) / FlapLength, 0, 1)) * Angles.RadiansToDegrees;
            return OpenSlope - drop;
        }
    }

    /// <summary>The flap's turn about its hinge at an openness: folded while the bed tilts, laid as it slides.</summary>
    public static Quaternion FlapTurn(float openness)
    {
        var t = Math.Clamp(openness, 0, 1);
        var share = t < TiltShare ? 0 : (t - TiltShare) / (1 - TiltShare);
        var degrees = FoldedFlap + (LaidFlap - FoldedFlap) * share;
        return Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * Angles.DegreesToRadians);
    }

    /// <summary>The bed's move from closed to open as keys over <see cref="MoveSeconds"/>; reversed for closing.</summary>
    public static AnimationClip Move(string name, string path, string flapPath, bool opening)
    {
        var times = new List<float>();
        for (var i = 0; i <= TiltKeys; i++) times.Add(TiltShare * i / TiltKeys);
        for (var i = 1; i <= SlideKeys; i++) times.Add(TiltShare + (1 - TiltShare) * i / SlideKeys);
        var x = new List<(float, float)>();
        var y = new List<(float, float)>();
        var z = new List<(float, float)>();
        var turns = new List<RotationKey>();
        var flaps = new List<RotationKey>();
        foreach (var share in times)
        {
            var (front, tilt) = BedPose(opening ? share : 1 - share);
            var time = share * MoveSeconds;
            x.Add((time, front.X));
            y.Add((time, front.Y));
            z.Add((time, front.Z));
            turns.Add(new RotationKey(time, tilt));
            flaps.Add(new RotationKey(time, FlapTurn(opening ? share : 1 - share)));
        }
        return new AnimationClip(name, MoveSeconds)
            .SetPosition(path, Curve.Through([.. x]), Curve.Through([.. y]), Curve.Through([.. z]))
            .SetRotation(path, [.. turns])
            .SetRotation(flapPath, [.. flaps]);
    }
}
