namespace Kavrix.PurchaseSystem;

/// <summary>How a purchase attempt ended.</summary>
public enum PurchaseResult
{
    Complete = 0,
    AlreadyPurchased = 1,
    NotEnoughMoney = 2,
}
