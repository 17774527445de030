namespace Kavrix.Vehicle.DirtSystem;

/// <summary>A car that carries a dirt level from 0 (clean) to 1 (fully dirty).</summary>
public interface IDirtableVehicle
{
    float GetDirtAmount();

    void SetDirtAmount(float dirtAmount);

    event Action? OnDirtAmountChange;
}
