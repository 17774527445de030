using Kavrix.Engine;
using Kavrix.QuickDatabase;

namespace Kavrix.Vehicle.DirtSystem;

/// <summary>A car's saved dirt level.</summary>
public sealed class VehicleDirtinessData : ScriptableDataObject
{
    [field: Saved]
    public float Dirtiness { get; private set; }

    public event Action? OnChanged;

    /// <summary>Stores the level, saves it at once and announces it.</summary>
    public void SetDirtiness(float dirtiness)
    {
        Dirtiness = dirtiness;
        this.Save();
        OnChanged?.Invoke();
    }
}
