using Kavrix.Engine;

namespace Kavrix.AIVehicle;

/// <summary>
/// Following the path: eases throttle and brake toward targets set by what is ahead, the distance still to go and
/// the stretch's limit, and steers at the next point. Stops at the end, and backs away when blocked and stopped.
/// </summary>
public sealed class AIVehicleFollowState : AIVehicleState
{
    /// <summary>An obstacle nearer than this many metres blocks the car.</summary>
    public const float BlockedDistance = 1;

    /// <summary>Slower than this many metres a second, a blocked car backs away.</summary>
    public const float StoppedSpeed = 1;

    /// <summary>Obstacles within this many metres ahead are braked for at most, whatever the speed.</summary>
    public const float BrakingReach = 2;

    /// <summary>Seconds of speed the brake looks ahead.</summary>
    public const float BrakingLookAhead = 2;

    /// <summary>Kilometres per hour allowed per metre to the destination or to what is ahead.</summary>
    public const float SpeedPerMetre = 3;

    /// <summary>Kilometres per hour of slack under the limit with no braking.</summary>
    public const float LimitSlack = 1;

    /// <summary>Brake per kilometre per hour over the limit.</summary>
    public const float BrakePerKmhOver = 0.1f;

    /// <summary>Share of the way to their targets that throttle and brake move in a second.</summary>
    public const float Response = 5;

    public override void OnStateTick()
    {
        var car = Vehicle;
        var navigator = car.Navigator!;
        if (navigator.IsEndPointReached())
        {
            car.StopFollow();
            return;
        }
        var f = car.FrontSensor.Distance;
        var v = car.Speed;
        if (navigator.AvoidObstacles && f < BlockedDistance && MathF.Abs(v) < StoppedSpeed)
        {
            car.StateManager.ChangeState<AIVehicleBackwardMoveState>();
            return;
        }
        float brake = f < BlockedDistance || f < MathF.Min(BrakingLookAhead * v, BrakingReach) ? 1 : 0;
        float throttle = f >= BlockedDistance && f > v ? 1 : 0;
        var limit = MathF.Min(SpeedPerMetre * MathF.Min(navigator.GetDestinationDistance(), f),
            navigator.GetSpeedLimit());
        var kmh = v * AIVehicleController.MetresPerSecondToKmh;
        var throttleTarget = kmh > limit ? 0 : throttle;
        var brakeTarget = kmh + LimitSlack > limit ? Math.Clamp((kmh - limit) * BrakePerKmhOver, 0, 1) : brake;
        var k = Math.Clamp(Time.Delta * Response, 0, 1);
        car.Throttle += (throttleTarget - car.Throttle) * k;
        car.Brake += (brakeTarget - car.Brake) * k;
        car.Steering = car.SteeringForTarget();
    }
}
