using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.AIVehicle;

/// <summary>
/// An AI driver: follows a path source with a small state machine (follow, back away, stand still) and two
/// obstacle sensors, and hands throttle (-1 to 1, negative backwards), brake and steering to its car every frame
/// while following. It knows the car only by its signed speed and its greatest steer angle.
/// </summary>
public abstract class AIVehicleController : Component
{
    /// <summary>Within this many metres to either side of the steer pivot the next point counts as straight ahead.</summary>
    public const float SteerDeadZone = 0.25f;

    public const float MetresPerSecondToKmh = 3600f / 1000f;

    /// <summary>The car's reference point.</summary>
    public required Transform VehiclePivot { get; set; }

    /// <summary>Where the direction to the next point is measured from.</summary>
    public required Transform VehicleSteerPivot { get; set; }

    public required AIVehicleStateManager StateManager { get; set; }

    public required VehicleSensor FrontSensor { get; set; }

    public required VehicleSensor RearSensor { get; set; }

    private NullNavigator? nullNavigator;

    /// <summary>The source followed; the idle one until another is given.</summary>
    public INavigator? Navigator { get; private set; }

    public bool IsFollowing { get; private set; }

    /// <summary>The straight distance from the car's reference point to the next point.</summary>
    public float NextPointDistance { get; private set; }

    public float Steering { get; set; }

    public float Throttle { get; set; }

    public float Brake { get; set; }

    public bool IsActive
    {
        get => Enabled;
        set => Enabled = value;
    }

    /// <summary>Metres a second along the car's nose, negative going backwards.</summary>
    public abstract float Speed { get; }

    /// <summary>The car's greatest wheel steer angle in degrees.</summary>
    public abstract float MaxSteerangle { get; }

    public float SpeedKMH => Speed * MetresPerSecondToKmh;

    public void StartFollow(INavigator? navigator)
    {
        Navigator = navigator ?? IdleNavigator;
        CalculateNextPointDistance();
        ContinueFollow();
    }

    public void ContinueFollow()
    {
        IsFollowing = true;
        OnFollowStatusChange();
        StateManager.ChangeState<AIVehicleFollowState>();
    }

    public void StopFollow()
    {
        StateManager.ChangeState<AIVehicleIdleState>();
        IsFollowing = false;
        OnFollowStatusChange();
    }

    /// <summary>Sets whether the driver follows and tells the car, without changing the state.</summary>
    public void SetFollowStatus(bool follow)
    {
        IsFollowing = follow;
        OnFollowStatusChange();
    }

    public Vector3 GetDirectionToTarget() => NextPoint - VehicleSteerPivot.Position;

    /// <summary>The signed angle in degrees from the steer pivot's nose to the next point, positive to the right.</summary>
    public float GetAngleToTarget()
    {
        var local = VehicleSteerPivot.InverseTransformPoint(NextPoint);
        if (MathF.Abs(local.X) < SteerDeadZone) return 0;
        return Angles.SignedBetween(VehicleSteerPivot.Forward, GetDirectionToTarget(), VehicleSteerPivot.Up);
    }

    /// <summary>The steering that points the wheels at the next point, as a share of full lock.</summary>
    public float SteeringForTarget()
    {
        var most = MaxSteerangle;
        return most > 0 ? Math.Clamp(GetAngleToTarget() / most, -1, 1) : 0;
    }

    public void CalculateNextPointDistance() => NextPointDistance = Vector3.Distance(VehiclePivot.Position, NextPoint);

    private Vector3 NextPoint => (Navigator ?? IdleNavigator).GetNextPoint();

    private NullNavigator IdleNavigator => nullNavigator ??= new NullNavigator(transform);

    /// <summary>Hands the values to the car.</summary>
    protected abstract void UpdateInput(float throttle, float brake, float steering);

    /// <summary>Called after every change of <see cref="IsFollowing"/>.</summary>
    protected virtual void OnFollowStatusChange() { }

    protected override void OnCreate() => StateManager.Enabled = Enabled;

    /// <summary>Starts out idle, unless a path source was already given before this first frame.</summary>
    protected override void OnFirstFrame()
    {
        if (Navigator == null) StartFollow(IdleNavigator);
    }

    protected override void OnFrame()
    {
        if (!IsFollowing || Navigator == null) return;
        UpdateInput(Throttle, Brake, Steering);
        Navigator.OnUpdate();
        CalculateNextPointDistance();
    }

    protected override void OnEnable() => StateManager.Enabled = true;

    protected override void OnDisable()
    {
        StateManager.Enabled = false;
        UpdateInput(0, 0, 0);
    }
}
