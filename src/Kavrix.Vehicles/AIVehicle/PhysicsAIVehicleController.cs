using Kavrix.Engine;

namespace Kavrix.AIVehicle;

/// <summary>
/// An AI driver at the wheel of a physically driven car. While it follows, the car takes its controls from code
/// and the driver picks drive or reverse itself; when it stops, the car's own settings come back and it parks.
/// </summary>
public sealed class PhysicsAIVehicleController : AIVehicleController
{
    public required VehicleController vehicle;

    /// <summary>
    /// The car's setting of swapping throttle and brake in reverse, as it was before the driver took over. The
    /// car's gearbox also chooses drive or reverse by itself only while that swap is on, so this one setting is
    /// the car's shift mode as well: off, the gear changes only when it is shifted.
    /// </summary>
    private bool swapInputInReverse;

    private bool tookOver;

    public override float Speed => vehicle.Speed;

    public override float MaxSteerangle => vehicle.maxSteerAngle;

    protected override void UpdateInput(float throttle, float brake, float steering)
    {
        vehicle.Steering = steering;
        vehicle.Brake = brake;
        vehicle.Throttle = MathF.Abs(throttle);
        var gearbox = vehicle.transmission;
        if (throttle < 0 && gearbox.CurrentGear >= 0) gearbox.ShiftInto(-1);
        else if (throttle > 0 && gearbox.CurrentGear <= 0) gearbox.ShiftInto(1);
    }

    protected override void OnFollowStatusChange()
    {
        if (IsFollowing)
        {
            vehicle.collectInput = false;
            if (!tookOver) swapInputInReverse = vehicle.swapThrottleAndBrakeInReverse;
            tookOver = true;
            vehicle.swapThrottleAndBrakeInReverse = false;
        }
        else if (tookOver)
        {
            vehicle.swapThrottleAndBrakeInReverse = swapInputInReverse;
            tookOver = false;
        }
        vehicle.Enabled = IsFollowing;
    }

    protected override void OnFrame()
    {
        if (IsFollowing && !vehicle.Enabled) vehicle.Enabled = true;
        base.OnFrame();
    }
}
