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

    /// <summary>Litres burnt per megajoule the engine delivers at its crank.</summary>
    public float litresPerMegajoule = 1.35f;

    /// <summary>Litres burnt per minute by a running engine that does no work.</summary>
    public float idleLitresPerMinute = 0.4f;

    /// <summary>Litres in the tank. Not clamped here: the refuelling rules decide what they pour.</summary>
    public float Amount { get; set; } = 40;

    public bool IsEmpty => Amount <= 0;

    /// <summary>Burns what a running engine uses over a step at a crank power in watts; the amount stops at 0.</summary>
    public void Burn(float watts, float dt)
    {
        if (IsEmpty) return;
        var litres = (MathF.Max(0, watts) * 1e-6f * litresPerMegajoule + idleLitresPerMinute / 60) * dt;
        litres *= MathF.Max(0, consumptionMultiplier);
        Amount = Amount > litres ? Amount - litres : 0;
    }
}
