using Kavrix.MoneySystem;

namespace Kavrix.PurchaseSystem;

/// <summary>One price of an item, in one currency.</summary>
[Serializable]
public sealed class PurchasePriceData
{
    public required MoneyTypeBase MoneyType { get; init; }
    public float Price { get; init; }
}
