using Kavrix.PurchaseSystem;
using Kavrix.SelectionSystem;

namespace Kavrix.Vehicle.Tuning;

/// <summary>What every tuning option carries besides its value: whether it is fitted, and how it is sold.</summary>
public abstract class TuningOption
{
    public required SelectableObject selectData;
    public PurchasableObject? purchaseData;
    public PurchaserObject? purchaser;
}
