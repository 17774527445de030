using Kavrix.MoneySystem;

namespace Kavrix.PurchaseSystem;

/// <summary>A purchase box's price text for one currency.</summary>
[Serializable]
public sealed class PriceTextData
{
    public required MoneyType money;
    public required PurchasePriceComponent text;
}
