using Kavrix.Engine;

namespace Kavrix.Vehicle.DirtSystem;

/// <summary>
/// Holds a car's dirt level. With saves on it starts from the saved level and writes the level back only once it
/// has moved by more than the threshold from what was saved, so a car that gets dirty slowly saves seldom.
/// </summary>
public class DirtableVehicle : Component, IDirtableVehicle
{
    public float dirtAmount;
    public bool enableSaves;
    public float saveThreshold = 0.05f;
    public VehicleDirtinessData? dirtinessData;

    public event Action? OnDirtAmountChange;

    public float GetDirtAmount() => dirtAmount;

    /// <summary>Sets the level within 0..1 and announces it, changed or not.</summary>
    public void SetDirtAmount(float dirtAmount)
    {
        this.dirtAmount = Math.Clamp(dirtAmount, 0, 1);
        OnDirtAmountChange?.Invoke();
        if (!enableSaves || dirtinessData == null) return;
        if (MathF.Abs(this.dirtAmount - dirtinessData.Dirtiness) > saveThreshold) dirtinessData.SetDirtiness(this.dirtAmount);
    }

    // A save file edited by hand may hold any number; the car starts within range whatever it says.
    protected override void OnCreate()
    {
        if (enableSaves && dirtinessData != null) dirtAmount = Math.Clamp(dirtinessData.Dirtiness, 0, 1);
    }
}
