using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// Drives a car body through its wheels: reads the driver's controls, runs the engine and the automatic gearbox,
/// shares out drive and brake torque, steers by a speed-sensitive angle, burns fuel from its tank by the engine's
/// work and hands its impacts to its damage handler. Switched off, the car is parked.
/// </summary>
[ExecutionOrder(-50)]
public sealed class VehicleController : Component
{
    public Rigidbody? body;

    /// <summary>Read the controls from <see cref="inputProviders"/> every step instead of taking them from code.</summary>
    public bool collectInput;

    /// <summary>Every source of controls, read together; by default the providers on this object.</summary>
    public List<IVehicleInputProvider> inputProviders = [];

    /// <summary>The tank the engine burns from; none runs the engine on nothing.</summary>
    public FuelTank? fuelTank;

    public DamageHandler? damageHandler;

    /// <summary>A stopped engine starts when the throttle is pressed and there is fuel, as a driver would start it.</summary>
    public bool startOnThrottle;

    /// <summary>In reverse the brake pedal drives and the throttle brakes, so holding the brake backs the car up.</summary>
    public bool swapThrottleAndBrakeInReverse = true;

    public VehicleEngine engine = new();
    public Transmission transmission = new();
    public SpeedLimiter speedLimiter = new();

    /// <summary>Newton-metres of the foot brake on each wheel.</summary>
    public float brakeTorque = 2200;

    /// <summary>Newton-metres of the handbrake on each wheel it acts on.</summary>
    public float handbrakeTorque = 2600;

    public float maxSteerAngle = 34;

    /// <summary>Share of the full steer angle over speed in km/h.</summary>
    public Curve steeringCurve = Curve.Through((0, 1), (40, 0.7f), (90, 0.32f), (160, 0.17f), (220, 0.12f));

    /// <summary>Degrees a second the wheels turn toward the steering.</summary>
    public float steerSpeed = 140;

    /// <summary>Air drag in newtons per (metre a second) squared.</summary>
    public float drag = 0.4f;

    /// <summary>Seconds of the brake held at a standstill before the gearbox goes into reverse.</summary>
    public float reverseDelay = 0.25f;

    private readonly List<WheelController> wheels = [];
    private float steer;
    private float standstill;

    public event Action<Collision>? Collided;

    public bool IsInitialized { get; private set; }

    public float Throttle { get; set; }
    public float Brake { get; set; }
    public float Handbrake { get; set; }

    /// <summary>-1 full left to 1 full right.</summary>
    public float Steering { get; set; }

    /// <summary>Metres a second along the car's nose, negative going backwards.</summary>
    public float Speed { get; private set; }

    public float SpeedKmh => Speed * 3.6f;

    public float EngineRpm => engine.Rpm;

    /// <summary>Revolutions per minute the driven wheels turn the gearbox's input at.</summary>
    public float PowertrainRpm { get; private set; }

    /// <summary>The steer angle in degrees the steerable wheels are at.</summary>
    public float SteerAngle => steer;

    public IReadOnlyList<WheelController> Wheels => wheels;

    /// <summary>Whether the foot brake is acting (in reverse, the pedal that slows the car), for the brake lamps.</summary>
    public bool IsBraking { get; private set; }

    /// <summary>Share of the engine's full torque asked for this step, 0 to 1, for the engine's sound.</summary>
    public float EngineLoad { get; private set; }

    public bool IsEngineRunning => engine.IsRunning;

    public void StopEngine() => engine.Stop();

    /// <summary>Starts the engine unless the tank is empty; true when it runs.</summary>
    public bool StartEngine()
    {
        if (fuelTank is { IsEmpty: true }) return false;
        engine.Start();
        return true;
    }

    /// <summary>The share of <see cref="maxSteerAngle"/> the wheels may turn at a speed in km/h.</summary>
    public float SteerShareAt(float speedKmh) => steeringCurve.Evaluate(MathF.Abs(speedKmh));

    protected override void OnValidate()
    {
        body ??= sceneObject.GetComponent<Rigidbody>();
        fuelTank ??= sceneObject.GetComponent<FuelTank>();
        damageHandler ??= sceneObject.GetComponent<DamageHandler>();
        if (inputProviders.Count == 0) sceneObject.GetComponents(inputProviders);
    }

    protected override void OnEnable()
    {
        wheels.Clear();
        sceneObject.GetComponentsInChildren(wheels);
        // The wheels of a car it carries, fixed to a bed under it, are that car's own.
        for (var i = wheels.Count - 1; i >= 0; i--)
            if (wheels[i].sceneObject.GetComponentInParent<VehicleController>() != this) wheels.RemoveAt(i);
        IsInitialized = body != null && wheels.Count > 0;
    }

    protected override void OnDisable()
    {
        // Parked: no drive, handbrake on, so the car settles where it stands.
        foreach (var w in wheels)
        {
            w.DriveTorque = 0;
            w.BrakeTorque = 0;
            w.HandbrakeTorque = w.handbraked ? handbrakeTorque : 0;
        }
        foreach (var w in wheels)
            if (w.Set != null) w.Set.Idle = true;
        IsInitialized = false;
        IsBraking = false;
        // Parked, the car is put to sleep where it stands: its last speed would stay on every gauge that reads it.
        Speed = 0;
        EngineLoad = 0;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // The damage is taken first, so that whoever hears of the collision reads it already counted.
        damageHandler?.Take(collision);
        Collided?.Invoke(collision);
    }

    protected override void OnPhysicsStep()
    {
        if (body == null || body.Body == null || wheels.Count == 0) return;
        var dt = Time.StepDelta;
        if (dt <= 0) return;
        if (collectInput)
        {
            var read = ReadProviders();
            Throttle = read.Throttle;
            Brake = read.Brake;
            Handbrake = read.Handbrake;
            Steering = read.Steering;
        }
        var throttle = Math.Clamp(Throttle, 0, 1);
        var brake = Math.Clamp(Brake, 0, 1);
        var handbrake = Math.Clamp(Handbrake, 0, 1);
        var steering = Math.Clamp(Steering, -1, 1);

        var forward = Vector3.Transform(Vector3.UnitZ, body.Rotation);
        Speed = Vector3.Dot(body.Velocity, forward);
        ChooseDirection(ref throttle, ref brake, dt);
        throttle *= speedLimiter.Allow(MathF.Abs(SpeedKmh));
        IsBraking = brake > 0.05f;

        // The drive is shared out evenly, as through a locked axle, so the gearbox turns with the driven wheels that
        // are on the ground: one hanging over an edge spins freely and would otherwise race the engine past its limit
        // and the gearbox up through its gears while the car crawls.
        var drivenCount = 0;
        var groundedCount = 0;
        var wheelSpeed = 0f;
        var groundedSpeed = 0f;
        foreach (var w in wheels)
        {
            if (!w.driven) continue;
            drivenCount++;
            wheelSpeed += w.AngularVelocity;
            if (!w.IsGrounded) continue;
            groundedCount++;
            groundedSpeed += w.AngularVelocity;
        }
        var turning = groundedCount > 0 ? groundedSpeed / groundedCount : drivenCount > 0 ? wheelSpeed / drivenCount : 0;
        var wheelRpm = turning * 60 / (2 * MathF.PI);
        transmission.Step(wheelRpm, throttle, dt);
        var ratio = transmission.Ratio;
        var clutched = ratio != 0 && !transmission.IsShifting;
        PowertrainRpm = MathF.Abs(wheelRpm * ratio);
        if (fuelTank is { IsEmpty: true }) engine.Stop();
        else if (startOnThrottle && !engine.IsRunning && throttle > 0.1f) engine.Start();
        var crank = engine.Step(PowertrainRpm, throttle, clutched, dt);
        if (engine.IsRunning && fuelTank != null)
        {
            fuelTank.Burn(crank * engine.Rpm * (2 * MathF.PI / 60), dt);
            if (fuelTank.IsEmpty) engine.Stop();
        }
        var atWheels = clutched ? crank * ratio * transmission.efficiency : 0;
        EngineLoad = engine.IsRunning ? throttle : 0;

        var target = steering * maxSteerAngle * steeringCurve.Evaluate(MathF.Abs(SpeedKmh));
        steer += Math.Clamp(target - steer, -steerSpeed * dt, steerSpeed * dt);

        var active = false;
        foreach (var w in wheels)
        {
            w.DriveTorque = w.driven && drivenCount > 0 ? atWheels / drivenCount : 0;
            w.BrakeTorque = brake * brakeTorque;
            w.HandbrakeTorque = w.handbraked ? handbrake * handbrakeTorque : 0;
            w.SteerAngle = w.steerable ? steer : 0;
            active |= w.DriveTorque != 0;
        }
        active |= MathF.Abs(target - steer) > 0.01f;
        foreach (var w in wheels)
            if (w.Set != null) w.Set.Idle = !active;
        if (active && body.IsSleeping) body.WakeUp();

        var velocity = body.Velocity;
        body.AddForce(-velocity * velocity.Length() * drag);
    }

    /// <summary>Every live provider's reading taken together.</summary>
    private VehicleInputs ReadProviders()
    {
        var read = default(VehicleInputs);
        foreach (var provider in inputProviders)
            if (provider.IsActive) read = VehicleInputs.Combine(read, provider.Read());
        return read.Clamped();
    }

    /// <summary>Goes into reverse when the brake is held at a standstill and back into drive on the throttle.</summary>
    private void ChooseDirection(ref float throttle, ref float brake, float dt)
    {
        var still = MathF.Abs(Speed) < 0.5f;
        var mode = transmission.Mode;
        var wantsReverse = mode == TransmissionMode.Drive && brake > 0.1f && throttle < 0.05f;
        var wantsDrive = mode == TransmissionMode.Reverse && throttle > 0.1f && brake < 0.05f;
        var automatic = transmission.shiftType == TransmissionShiftType.Automatic;
        if (automatic && still && (wantsReverse || wantsDrive))
        {
            standstill += dt;
            if (standstill >= reverseDelay)
            {
                transmission.SetMode(wantsReverse ? TransmissionMode.Reverse : TransmissionMode.Drive);
                standstill = 0;
            }
        }
        else
        {
            standstill = 0;
        }
        if (swapThrottleAndBrakeInReverse && transmission.Mode == TransmissionMode.Reverse)
            (throttle, brake) = (brake, throttle);
    }
}
