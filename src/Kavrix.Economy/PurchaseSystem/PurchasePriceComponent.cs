using System.Globalization;
using Kavrix.Engine;
using Kavrix.MoneySystem;

namespace Kavrix.PurchaseSystem;

/// <summary>Writes an item's price in one currency, in whole units in the player's culture, between a prefix and a suffix.</summary>
public class PurchasePriceComponent : Component
{
    public string prefix = "";
    public string suffix = "";
    public PurchaserObject? purchaserObject;
    public MoneyTypeBase? moneyType;

    public event PurchasePriceEvent? OnUpdate;

    protected override void OnEnable() => UpdateText();

    public void SetMoneyType(MoneyTypeBase money)
    {
        moneyType = money;
        UpdateText();
    }

    public void SetPurchaserObject(PurchaserObject purchaser)
    {
        purchaserObject = purchaser;
        UpdateText();
    }

    /// <summary>Without a price list, or without a price in the currency, only the prefix and suffix show.</summary>
    public void UpdateText()
    {
        var price = "";
        if (purchaserObject != null && moneyType != null && purchaserObject.FindPriceData(moneyType) is { } data)
            price = data.Price.ToString("N0", CultureInfo.CurrentCulture);
        OnTextUpdate(prefix + price + suffix);
    }

    protected virtual void OnTextUpdate(string value) => OnUpdate?.Invoke(value);
}
