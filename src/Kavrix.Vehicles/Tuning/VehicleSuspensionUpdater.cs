using Kavrix.Engine;
using Kavrix.SelectionSystem;

namespace Kavrix.Vehicle.Tuning;

/// <summary>
/// Sets the ride height: each wheel is moved below the height it had when the car was made by the fitted
/// adjustment, so that choosing again never adds up.
/// </summary>
public sealed class VehicleSuspensionUpdater : TuningUpdater
{
    public required VehicleSuspensionData suspensionData;
    public WheelController[] wheels = [];

    /// <summary>
    /// Share of a wheel's travel that the adjustment may take either way: lower, and the body would meet the road
    /// over a bump; higher, and it would stand tall enough to roll.
    /// </summary>
    public float maxTravelShare = 0.2f;

    private readonly Dictionary<WheelController, float> wheelPosDict = [];

    public VehicleSuspensionData SuspensionData => suspensionData;

    protected override SelectableObject[] Selectables => TuningOptions.Selectables(suspensionData.Suspensions);

    protected override void Subscribe(Action handler) => suspensionData.OnSuspensionChanged += handler;

    protected override void Unsubscribe(Action handler) => suspensionData.OnSuspensionChanged -= handler;

    protected override void Prepare()
    {
        foreach (var wheel in wheels) wheelPosDict.TryAdd(wheel, wheel.transform.LocalPosition.Y);
    }

    protected override void Apply() => UpdateSuspension();

    public void UpdateSuspension()
    {
        if (suspensionData.Suspensions.Length == 0) return;
        var adjust = suspensionData.GetHeightAdjust();
        foreach (var wheel in wheels)
        {
            var limit = wheel.suspensionDistance * maxTravelShare;
            var h = Safe(adjust, -limit, limit, 0);
            var local = wheel.transform.LocalPosition;
            wheel.transform.LocalPosition = local with { Y = wheelPosDict[wheel] - h };
        }
    }
}
