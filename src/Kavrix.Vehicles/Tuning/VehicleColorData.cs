using Kavrix.Engine;

namespace Kavrix.Vehicle.Tuning;

/// <summary>The paints one part of the car can be given.</summary>
public sealed class VehicleColorData : DataAsset
{
    public ColorModel[] Colors { get; init; } = [];

    /// <summary>Raised on every change of any option's selection; it keeps no handlers of its own.</summary>
    public event Action? OnColorChanged
    {
        add => TuningOptions.Subscribe(Colors, value);
        remove => TuningOptions.Unsubscribe(Colors, value);
    }

    /// <summary>The fitted paint; white when the list is empty.</summary>
    public Color GetSelectedColor() => TuningOptions.Fitted(Colors)?.color ?? Color.White;

    public sealed class ColorModel : TuningOption
    {
        public Color color = Color.White;
    }
}
