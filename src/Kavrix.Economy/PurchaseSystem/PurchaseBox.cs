/*
 * Binds an item and its price list to two panels and to rows of buttons and price texts.
 * Initialize does the binding, from OnCreate when both fields are already set or from a later
 * caller, and may run again to switch items. After that the item's status event drives
 * UpdatePanels until OnDestroy unsubscribes.
 */
using Kavrix.Engine;

namespace Kavrix.PurchaseSystem;

/// <summary>
/// Shows one item: its bought or not-bought panel, kept in step with the item, and its prices and buy buttons per
/// currency.
/// </summary>
public sealed class PurchaseBox : Component
{
    public PurchaserObject? purchaserObject;
    public PurchasableObject? purchasableObject;
    public SceneObject? purchasedStatePanel;
    public SceneObject? notPurchasedStatePanel;
    public PurchaseButtonData[] purchaseButtons = [];
    public PriceTextData[] priceTexts = [];

    protected override void OnCreate()
    {
        if (purchaserObject != null && purchasableObject != null) Initialize(purchasableObject, purchaserObject);
    }

    protected override void OnDestroy()
    {
        if (purchasableObject != null) purchasableObject.OnPurchaseStatusChange -= UpdatePanels;
    }

    public void Initialize(PurchasableObject item, PurchaserObject purchaser)
    {
        // Removing the handler first leaves one subscription even when the old and new item are
        // the same, as in the call from OnCreate; removing an absent handler does nothing.
        if (purchasableObject != null) purchasableObject.OnPurchaseStatusChange -= UpdatePanels;
        purchasableObject = item;
        purchaserObject = purchaser;
        item.OnPurchaseStatusChange += UpdatePanels;
        UpdatePanels(item);
        foreach (var row in purchaseButtons)
        {
            row.button.SetPurchaserObject(purchaser);
            row.button.SetMoneyType(row.money);
        }
        foreach (var row in priceTexts)
        {
            row.text.SetMoneyType(row.money);
            row.text.SetPurchaserObject(purchaser);
        }
    }

    private void UpdatePanels(PurchasableObject item)
    {
        var bought = item.IsPurchased();
        purchasedStatePanel?.SetActive(bought);
        notPurchasedStatePanel?.SetActive(!bought);
    }
}
