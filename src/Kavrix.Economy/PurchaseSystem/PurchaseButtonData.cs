using Kavrix.MoneySystem;

namespace Kavrix.PurchaseSystem;

/// <summary>A purchase box's button for one currency.</summary>
[Serializable]
public sealed class PurchaseButtonData
{
    public required MoneyType money;
    public required PurchaseButton button;
}
