using Kavrix.Engine;
using Kavrix.SelectionSystem;

namespace Kavrix.Vehicle.Tuning;

/// <summary>Gives the front and rear wheels the fitted tyres' grip.</summary>
public sealed class VehicleTireUpdater : TuningUpdater
{
    public required VehicleTireData tireData;
    public WheelController[] frontWheels = [];
    public WheelController[] rearWheels = [];

    /// <summary>Grip no tyre goes below, so that a car still steers and stops.</summary>
    public float minGrip = 0.8f;

    /// <summary>Grip no tyre goes above, so that a car slides before it rolls.</summary>
    public float maxGrip = 1.1f;

    public VehicleTireData TireData => tireData;

    protected override SelectableObject[] Selectables => TuningOptions.Selectables(tireData.Tires);

    protected override void Subscribe(Action handler) => tireData.OnTireChanged += handler;

    protected override void Unsubscribe(Action handler) => tireData.OnTireChanged -= handler;

    protected override void Apply() => UpdateTire();

    public void UpdateTire()
    {
        if (tireData.Tires.Length == 0) return;
        var frontLateral = Grip(tireData.GetFrontLateralGrip());
        var frontLongitudinal = Grip(tireData.GetFrontLongitudinalGrip());
        foreach (var wheel in frontWheels)
        {
            wheel.lateralGrip = frontLateral;
            wheel.longitudinalGrip = frontLongitudinal;
        }
        var rearLateral = Grip(tireData.GetRearLateralGrip());
        var rearLongitudinal = Grip(tireData.GetRearLongitudinalGrip());
        foreach (var wheel in rearWheels)
        {
            wheel.lateralGrip = rearLateral;
            wheel.longitudinalGrip = rearLongitudinal;
        }
    }

    private float Grip(float value) => Safe(value, minGrip, maxGrip, 1);
}
