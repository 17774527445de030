using Kavrix.Engine;

namespace Kavrix.Vehicle.Tuning;

/// <summary>The wheel cambers the car can be given.</summary>
public sealed class VehicleCamberData : DataAsset
{
    public CamberModel[] Cambers { get; init; } = [];

    /// <summary>Raised on every change of any option's selection; it keeps no handlers of its own.</summary>
    public event Action? OnCamberChanged
    {
        add => TuningOptions.Subscribe(Cambers, value);
        remove => TuningOptions.Unsubscribe(Cambers, value);
    }

    /// <summary>The fitted angle in degrees; 0 when the list is empty.</summary>
    public float GetAngle() => TuningOptions.Fitted(Cambers)?.angle ?? 0;

    public sealed class CamberModel : TuningOption
    {
        /// <summary>Degrees the wheel tops lean in.</summary>
        public float angle;
    }
}
