using Kavrix.Engine;

namespace Kavrix.Vehicle.Tuning;

/// <summary>The ride heights the car can be given.</summary>
public sealed class VehicleSuspensionData : DataAsset
{
    public SuspensionModel[] Suspensions { get; init; } = [];

    /// <summary>Raised on every change of any option's selection; it keeps no handlers of its own.</summary>
    public event Action? OnSuspensionChanged
    {
        add => TuningOptions.Subscribe(Suspensions, value);
        remove => TuningOptions.Unsubscribe(Suspensions, value);
    }

    /// <summary>The fitted adjustment in metres; 0 when the list is empty.</summary>
    public float GetHeightAdjust() => TuningOptions.Fitted(Suspensions)?.heightAdjust ?? 0;

    public sealed class SuspensionModel : TuningOption
    {
        public LocalizedString? suspensionName;

        /// <summary>Metres the wheels are set below their mounts, lifting the body as much.</summary>
        public float heightAdjust;
    }
}
