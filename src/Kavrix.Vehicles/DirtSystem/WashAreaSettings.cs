using Kavrix.Engine;

namespace Kavrix.Vehicle.DirtSystem;

/// <summary>The settings of a car wash. The wash is free: its price is shown and never charged.</summary>
public sealed class WashAreaSettings : DataAsset
{
    public int WashPrice { get; init; }
}
