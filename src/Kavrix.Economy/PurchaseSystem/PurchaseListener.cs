/*
 * Turns an item's status event into one of two parameterless events, chosen by reading the item's
 * saved flag afresh. OnEnable subscribes and OnDisable unsubscribes. SetPurchasableObject moves
 * the subscription to another item and reports its state at once, whatever checkOnEnable says.
 */
using Kavrix.Engine;

namespace Kavrix.PurchaseSystem;

/// <summary>Tells the scene whether an item is bought: when enabled, and on every change of its state.</summary>
public sealed class PurchaseListener : Component
{
    public bool checkOnEnable = true;
    public PurchasableObject? purchasableObject;

    public event Action? OnPurchased;
    public event Action? OnNotPurchased;

    protected override void OnEnable()
    {
        if (purchasableObject == null) return;
        purchasableObject.OnPurchaseStatusChange += OnStatusChanged;
        if (checkOnEnable) OnStatusChanged(purchasableObject);
    }

    protected override void OnDisable()
    {
        if (purchasableObject != null) purchasableObject.OnPurchaseStatusChange -= OnStatusChanged;
    }

    public void SetPurchasableObject(PurchasableObject? item)
    {
        if (purchasableObject != null) purchasableObject.OnPurchaseStatusChange -= OnStatusChanged;
        purchasableObject = item;
        // Null detaches the listener: the old item has been let go above, and neither event is
        // raised.
        if (item == null) return;
        item.OnPurchaseStatusChange += OnStatusChanged;
        OnStatusChanged(item);
    }

    private void OnStatusChanged(PurchasableObject item)
    {
        if (item.IsPurchased()) OnPurchased?.Invoke();
        else OnNotPurchased?.Invoke();
    }
}
