namespace Kavrix.Engine;

/// <summary>
/// A car's tank. The controller draws fuel from it as the engine works; an empty tank stops the engine.
/// </summary>
public sealed class FuelTank : Component
{
    /// <summary>Litres the tank holds.</summary>
    public float capacity = 60;

    /// <summary>Scales every litre burnt; set from remote configuration.</summary>
    public float consumptionMultiplier = 1;

    /// <summary>Litres in the tank. Not clamped here: the refuelling rules decide what they pour.</summary>
    public float Amount { get; set; } = 40;

    public bool IsEmpty => Amount <= 0;
}
