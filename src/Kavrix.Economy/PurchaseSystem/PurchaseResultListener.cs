/*
 * Maps each result a price list announces to one of three parameterless events. Results come from
 * PurchaserObject.Purchase; PurchaseWithoutNotify raises nothing, so attempts made through it are
 * not heard here.
 */
using Kavrix.Engine;

namespace Kavrix.PurchaseSystem;

/// <summary>Tells the scene how each purchase attempt of a price list ended, while enabled.</summary>
public sealed class PurchaseResultListener : Component
{
    public PurchaserObject? purchaserObject;

    public event Action? OnComplete;
    public event Action? OnNotEnoughMoney;
    public event Action? OnAlreadyPurchased;

    protected override void OnEnable()
    {
        if (purchaserObject != null) purchaserObject.OnPurchaseResult += OnResult;
    }

    protected override void OnDisable()
    {
        if (purchaserObject != null) purchaserObject.OnPurchaseResult -= OnResult;
    }

    public void SetPurchaserObject(PurchaserObject? purchaser)
    {
        // Must come before the field is overwritten, or the old list could no longer be reached
        // and its results would keep arriving.
        if (purchaserObject != null) purchaserObject.OnPurchaseResult -= OnResult;
        purchaserObject = purchaser;
        if (purchaser != null) purchaser.OnPurchaseResult += OnResult;
    }

    private void OnResult(PurchaserObject purchaser, PurchaseResult result)
    {
        switch (result)
        {
            case PurchaseResult.NotEnoughMoney: OnNotEnoughMoney?.Invoke(); break;
            case PurchaseResult.AlreadyPurchased: OnAlreadyPurchased?.Invoke(); break;
            // Purchase announces this after the price is taken and the item marked bought, so
            // handlers read the new state.
            case PurchaseResult.Complete: OnComplete?.Invoke(); break;
        }
    }
}
