using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// One wheel of a car body: its object marks where the suspension is mounted. It holds the car up with a spring
/// and damper along a cast onto any collider and turns its slip into tyre forces within the grip it has.
/// </summary>
public sealed class WheelController : Component
{
    public float radius = 0.34f;

    /// <summary>Metres the wheel may travel below its mount.</summary>
    public float suspensionDistance = 0.25f;

    /// <summary>Newtons per metre of compression.</summary>
    public float spring = 38000;

    /// <summary>Newtons per metre a second of compression speed.</summary>
    public float damper = 4200;

    /// <summary>Newtons per metre of difference in compression against the other wheel on its axle.</summary>
    public float antiRoll = 9000;

    public bool steerable;
    public bool driven;

    /// <summary>Whether the handbrake acts on this wheel.</summary>
    public bool handbraked;

    /// <summary>Tilt of the wheel in degrees, negative with its top leaning in; it trades drive grip for cornering.</summary>
    public float camber;

    /// <summary>Friction of the tyre on a plain road, the share of the load it can carry sideways or along.</summary>
    public float friction = 1;

    public float lateralGrip = 1;
    public float longitudinalGrip = 1;

    /// <summary>Newtons of rolling resistance per newton of load.</summary>
    public float rollingResistance = 0.015f;

    /// <summary>The layers the wheel stands on; by default those its layer collides with.</summary>
    public LayerMask? groundLayers;

    internal WheelSet? Set;
    internal Vector3 LocalMount;
    internal WheelController? Opposite;
    internal float DriveTorque;
    internal float BrakeTorque;
    internal float HandbrakeTorque;
    internal float LastCompression;
    internal Vector3 Anchor;
    internal bool Anchored;
    internal Rigidbody? AnchorBody;

    public bool IsGrounded { get; internal set; }

    public RaycastHit GroundHit { get; internal set; }

    /// <summary>0 fully out to 1 fully in.</summary>
    public float Compression { get; internal set; }

    /// <summary>Newtons pressing the tyre on the ground.</summary>
    public float Load { get; internal set; }

    /// <summary>Degrees, positive to the right.</summary>
    public float SteerAngle { get; internal set; }

    /// <summary>Degrees the wheel has rolled, 0 to 360, for drawing.</summary>
    public float SpinAngle { get; internal set; }

    /// <summary>Radians a second about the axle, positive rolling forward.</summary>
    public float AngularVelocity { get; internal set; }

    public float Rpm => AngularVelocity * 60 / (2 * MathF.PI);

    /// <summary>Longitudinal slip: positive spinning, negative locking, 0 rolling freely.</summary>
    public float SlipRatio { get; internal set; }

    /// <summary>Degrees between where the tyre points and where it moves.</summary>
    public float SlipAngle { get; internal set; }

    /// <summary>Centre of the wheel in world space, where it is drawn.</summary>
    public Vector3 WheelPosition { get; internal set; }

    /// <summary>Centre of the wheel in the car body's own space, to draw it with the body's smoothed pose.</summary>
    public Vector3 LocalWheelPosition { get; internal set; }

    /// <summary>Orientation of the wheel in the car body's own space.</summary>
    public Quaternion LocalWheelRotation { get; internal set; } = Quaternion.Identity;

    /// <summary>Orientation of the wheel in world space with steer, camber and spin.</summary>
    public Quaternion WheelRotation { get; internal set; } = Quaternion.Identity;

    protected override void OnPhysicsStep()
    {
        Set ??= WheelSet.For(this);
        Set?.StepOnce();
    }

    protected override void OnDisable()
    {
        Set?.Forget();
        IsGrounded = false;
    }
}
