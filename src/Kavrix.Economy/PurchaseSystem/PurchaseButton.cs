using Kavrix.Engine;
using Kavrix.MoneySystem;

namespace Kavrix.PurchaseSystem;

/// <summary>Buys an item with one currency when its button is clicked; short of money, it opens the dialog saying so.</summary>
public sealed class PurchaseButton : Component
{
    /// <summary>The button clicked; left empty, the one on this object.</summary>
    public Button? button;

    public PurchaserObject? purchaserObject;
    public MoneyTypeBase? moneyType;

    protected override void OnValidate() => button ??= GetComponent<Button>();

    protected override void OnCreate()
    {
        if (button != null) button.OnClick += OnClicked;
    }

    public void SetPurchaserObject(PurchaserObject purchaser) => purchaserObject = purchaser;

    public void SetMoneyType(MoneyTypeBase money) => moneyType = money;

    private void OnClicked()
    {
        if (purchaserObject == null || moneyType == null) return;
        if (purchaserObject.Purchase(moneyType) == PurchaseResult.NotEnoughMoney) UINotEnoughMoneyDialog.Instance?.Show();
    }
}
