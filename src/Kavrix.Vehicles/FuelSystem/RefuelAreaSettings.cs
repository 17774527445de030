using Kavrix.Engine;

namespace Kavrix.Vehicle.FuelSystem;

/// <summary>A station's price per litre and how fast its pump pours.</summary>
public sealed class RefuelAreaSettings : DataAsset
{
    public float FuelPrice { get; init; } = 0.5f;

    /// <summary>Litres per second while the refuel button is held.</summary>
    public float FillSpeed { get; init; } = 5;
}
