using System.Globalization;

namespace Kavrix.MoneySystem;

/// <summary>
/// Writes its currency's balance as text while enabled, with group separators and a set number of decimals in the
/// player's culture, between a prefix and a suffix.
/// </summary>
public class MoneyValueComponent : MoneyComponentBase
{
    public int decimals;
    public string prefix = "";
    public string suffix = "";

    public event MoneyValueEvent? OnUpdate;

    protected override void OnEnable()
    {
        moneyType.OnMoneyChange += OnMoneyChanged;
        UpdateText();
    }

    protected override void OnDisable() => moneyType.OnMoneyChange -= OnMoneyChanged;

    public void UpdateText()
    {
        var format = "N" + decimals.ToString(CultureInfo.InvariantCulture);
        var amount = moneyType.GetValue().ToString(format, CultureInfo.CurrentCulture);
        OnTextUpdate(prefix + amount + suffix);
    }

    protected virtual void OnTextUpdate(string value) => OnUpdate?.Invoke(value);

    private void OnMoneyChanged(float oldValue, float newValue) => UpdateText();
}
