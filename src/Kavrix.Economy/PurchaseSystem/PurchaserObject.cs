using Kavrix.Engine;
using Kavrix.MoneySystem;

namespace Kavrix.PurchaseSystem;

/// <summary>Sells one item at a price per currency, and reports every attempt's result.</summary>
public sealed class PurchaserObject : DataAsset
{
    public required PurchasableObject purchasableObject;
    public PurchasePriceData[] priceDatas = [];

    public event PurchaseResultHandler? OnPurchaseResult;

    /// <summary>Buys the item with a currency and tells the listeners how it went.</summary>
    public PurchaseResult Purchase(MoneyTypeBase money)
    {
        var result = PurchaseWithoutNotify(money);
        OnPurchaseResult?.Invoke(this, result);
        return result;
    }

    /// <summary>
    /// Buys the item when it is not bought yet and the balance covers the price: the money is taken first, so a
    /// failure while taking it leaves the item not bought.
    /// </summary>
    public PurchaseResult PurchaseWithoutNotify(MoneyTypeBase money)
    {
        if (purchasableObject.IsPurchased()) return PurchaseResult.AlreadyPurchased;
        var price = GetPrice(money);
        if (!money.IsMoneyEnough(price)) return PurchaseResult.NotEnoughMoney;
        money.Decrease(price);
        purchasableObject.Purchase();
        return PurchaseResult.Complete;
    }

    /// <summary>The price in a currency; a currency the list does not name is a fault of the content.</summary>
    public float GetPrice(MoneyTypeBase money) =>
        FindPriceData(money)?.Price ??
        throw new InvalidOperationException($"{this} has no price in {money.Identifier}.");

    /// <summary>The first entry naming this very currency asset, or none.</summary>
    public PurchasePriceData? FindPriceData(MoneyTypeBase money)
    {
        foreach (var data in priceDatas)
            if (ReferenceEquals(data.MoneyType, money)) return data;
        return null;
    }
}
