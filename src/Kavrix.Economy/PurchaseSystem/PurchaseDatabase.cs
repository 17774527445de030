using Kavrix.QuickDatabase;

namespace Kavrix.PurchaseSystem;

/// <summary>The saved bought flags of items, one record per identifier, in the order first used.</summary>
public sealed class PurchaseDatabase : ScriptableDataObject
{
    public List<PurchaseData> purchaseDatas = [];

    /// <summary>The item's record; a missing one is made from its initial flag and saved at once.</summary>
    public PurchaseData GetOrAddSelectionData(PurchasableObject item)
    {
        foreach (var data in purchaseDatas)
            if (string.Equals(data.Identifier, item.Identifier, StringComparison.Ordinal)) return data;
        var made = new PurchaseData { Identifier = item.Identifier, Purchased = item.PurchaseOnInit };
        purchaseDatas.Add(made);
        this.Save();
        return made;
    }

    public bool LoadPurchaseStatus(PurchasableObject item) => GetOrAddSelectionData(item).Purchased;

    public void SavePurchaseStatus(PurchasableObject item, bool purchased)
    {
        GetOrAddSelectionData(item).Purchased = purchased;
        this.Save();
    }
}
