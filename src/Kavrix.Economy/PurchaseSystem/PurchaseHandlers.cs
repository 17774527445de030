namespace Kavrix.PurchaseSystem;

/// <summary>Hears that an item's bought state was set.</summary>
public delegate void OnPurchaseHandler(PurchasableObject purchasableObject);

/// <summary>Hears the result of a purchase attempt.</summary>
public delegate void PurchaseResultHandler(PurchaserObject purchaser, PurchaseResult result);

/// <summary>Hears an item's price written as text.</summary>
public delegate void PurchasePriceEvent(string value);
