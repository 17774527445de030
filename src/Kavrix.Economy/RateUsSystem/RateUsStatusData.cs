using Kavrix.Engine;
using Kavrix.QuickDatabase;

namespace Kavrix.RateUsSystem;

/// <summary>The saved answer to the rate-us prompt; the asset's value stands until the player answers.</summary>
public sealed class RateUsStatusData : ScriptableDataObject
{
    [field: Saved]
    public RateUsStatus Status { get; private set; }

    /// <summary>Raised after an answer was stored and saved.</summary>
    public event Action? OnStatusChange;

    /// <summary>The asset's value, before anything is loaded over it.</summary>
    public RateUsStatus InitialStatus
    {
        init => Status = value;
    }

    /// <summary>Stores the answer, saves it at once and announces it.</summary>
    public void SetStatus(RateUsStatus status)
    {
        Status = status;
        this.Save();
        OnStatusChange?.Invoke();
    }
}
