using Kavrix.Engine;

namespace Kavrix.PurchaseSystem;

/// <summary>Something bought once with in-game money, its bought flag saved under its identifier.</summary>
public sealed class PurchasableObject : DataAsset
{
    public required PurchaseDatabase database;

    public required string Identifier { get; init; }

    /// <summary>Whether the item counts as bought before the player ever buys it.</summary>
    public bool PurchaseOnInit { get; init; }

    public event OnPurchaseHandler? OnPurchaseStatusChange;

    public bool IsPurchased() => database.LoadPurchaseStatus(this);

    /// <summary>Marks the item bought, saves, and tells the listeners, even when it was bought already.</summary>
    public void Purchase()
    {
        database.SavePurchaseStatus(this, true);
        OnPurchaseStatusChange?.Invoke(this);
    }

    /// <summary>Marks the item not bought, saves, and tells the listeners.</summary>
    public void Return()
    {
        database.SavePurchaseStatus(this, false);
        OnPurchaseStatusChange?.Invoke(this);
    }
}
