using Kavrix.Engine;

namespace Kavrix.MoneySystem;

/// <summary>
/// A currency as the rest of the game sees it: its names and icon, its balance, and the checked ways to change
/// the balance, each of which raises <see cref="OnMoneyChange"/> after the new value is stored.
/// </summary>
public abstract class MoneyTypeBase : DataAsset
{
    public abstract string Identifier { get; }
    public abstract float InitialValue { get; }
    public abstract Sprite? Sprite { get; }
    public abstract string Symbol { get; }
    public abstract string ShortName { get; }
    public abstract string LongName { get; }

    private MoneyChangeHandler? moneyChanged;

    public virtual event MoneyChangeHandler? OnMoneyChange
    {
        add => moneyChanged += value;
        remove => moneyChanged -= value;
    }

    public abstract float GetValue();

    /// <summary>Stores a balance without telling anyone.</summary>
    public abstract void SetValueWithoutNotify(float value);

    public virtual void NotifyMoneyChange(float oldValue, float currentValue) =>
        moneyChanged?.Invoke(oldValue, currentValue);

    /// <summary>Stores a balance and raises the change, also when the balance stays the same.</summary>
    public void SetValue(float value)
    {
        var old = GetValue();
        SetValueWithoutNotify(value);
        NotifyMoneyChange(old, value);
    }

    public bool IsMoneyEnough(float requiredMoney) => GetValue() >= requiredMoney;

    /// <summary>Adds an amount of zero or more; any other amount is refused before anything changes.</summary>
    public void Increase(float value)
    {
        if (!IsAmount(value)) throw new InvalidMoneyIncreaseValueException(this, value);
        var old = GetValue();
        var current = old + value;
        SetValueWithoutNotify(current);
        NotifyMoneyChange(old, current);
    }

    /// <summary>
    /// Takes an amount of zero or more, with no floor: the balance may go below zero. Callers that must not
    /// overdraw ask <see cref="IsMoneyEnough"/> first.
    /// </summary>
    public void Decrease(float value)
    {
        if (!IsAmount(value)) throw new InvalidMoneyDecreaseValueException(this, value);
        var old = GetValue();
        var current = old - value;
        SetValueWithoutNotify(current);
        NotifyMoneyChange(old, current);
    }

    // An infinite or undefined amount would turn the balance into a number the save file cannot hold.
    private static bool IsAmount(float value) => value >= 0 && float.IsFinite(value);
}
