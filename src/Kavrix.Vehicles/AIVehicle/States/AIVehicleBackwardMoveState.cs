namespace Kavrix.AIVehicle;

/// <summary>
/// Backing away from what blocks the car, nose turning toward the next point, until the front is clear or the
/// rear is close; then it brakes and follows again once nearly stopped.
/// </summary>
public sealed class AIVehicleBackwardMoveState : AIVehicleState
{
    /// <summary>Metres free ahead that end the backing.</summary>
    public const float FrontClear = 3;

    /// <summary>Metres behind under which the backing ends.</summary>
    public const float RearBlocked = 1;

    /// <summary>Below this many metres a second the car follows again.</summary>
    public const float ResumeSpeed = 2;

    public const float ReverseThrottle = -0.5f;

    public override void OnStateTick()
    {
        var car = Vehicle;
        if (car.FrontSensor.Distance > FrontClear || car.RearSensor.Distance < RearBlocked)
        {
            car.Throttle = 0;
            car.Brake = 1;
            if (MathF.Abs(car.Speed) < ResumeSpeed) car.StateManager.ChangeState<AIVehicleFollowState>();
            return;
        }
        car.Throttle = ReverseThrottle;
        car.Brake = 0;
        car.Steering = -car.SteeringForTarget();
    }
}
