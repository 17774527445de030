using Kavrix.Engine;

namespace Kavrix.Vehicle.Tuning;

/// <summary>The tyres the car can be given, each with its grip front and rear.</summary>
public sealed class VehicleTireData : DataAsset
{
    public TireModel[] Tires { get; init; } = [];

    /// <summary>Raised on every change of any option's selection; it keeps no handlers of its own.</summary>
    public event Action? OnTireChanged
    {
        add => TuningOptions.Subscribe(Tires, value);
        remove => TuningOptions.Unsubscribe(Tires, value);
    }

    // Each getter is 1, plain grip, when the list is empty.
    public float GetFrontLongitudinalGrip() => TuningOptions.Fitted(Tires)?.frontLongitudinalGrip ?? 1;

    public float GetFrontLateralGrip() => TuningOptions.Fitted(Tires)?.frontLateralGrip ?? 1;

    public float GetRearLongitudinalGrip() => TuningOptions.Fitted(Tires)?.rearLongitudinalGrip ?? 1;

    public float GetRearLateralGrip() => TuningOptions.Fitted(Tires)?.rearLateralGrip ?? 1;

    public sealed class TireModel : TuningOption
    {
        public LocalizedString? tireName;
        public float frontLongitudinalGrip = 1;
        public float frontLateralGrip = 1;
        public float rearLongitudinalGrip = 1;
        public float rearLateralGrip = 1;
    }
}
