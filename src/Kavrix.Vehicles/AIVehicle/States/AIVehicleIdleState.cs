namespace Kavrix.AIVehicle;

/// <summary>Standing still: off the throttle and fully on the brake.</summary>
public sealed class AIVehicleIdleState : AIVehicleState
{
    public override void OnStateEnter()
    {
        Vehicle.Throttle = 0;
        Vehicle.Brake = 1;
    }
}
