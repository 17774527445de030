using Kavrix.Engine;

namespace Kavrix.AIVehicle;

/// <summary>
/// An AI driver at the wheel of a physically driven car. While it follows, the car takes its controls from code
/// and the driver picks drive or reverse itself; when it stops, the car's own settings come back and it parks.
/// </summary>
public sealed class PhysicsAIVehicleController : AIVehicleController
{
    public required VehicleController vehicle;

    /// <summary>The car's setting of swapping throttle and brake in reverse, as it was before the driver took over.</summary>
    private bool swapInputInReverse;

    /// <summary>
    /// The gearbox's way of going between drive and reverse, as it was before the driver took over: the driver
    /// shifts itself, so while it follows the gearbox changes direction only when shifted.
    /// </summary>
    private TransmissionShiftType shiftType;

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
            if (!tookOver)
            {
                swapInputInReverse = vehicle.swapThrottleAndBrakeInReverse;
                shiftType = vehicle.transmission.shiftType;
            }
            tookOver = true;
            vehicle.swapThrottleAndBrakeInReverse = false;
            vehicle.transmission.shiftType = TransmissionShiftType.RequireShiftInput;
        }
        else if (tookOver)
        {
            vehicle.transmission.shiftType = shiftType;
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
