namespace Kavrix.MoneySystem;

/// <summary>A decrease by an amount below zero, or by one that is not a finite number.</summary>
public sealed class InvalidMoneyDecreaseValueException(MoneyTypeBase money, float value)
    : Exception(InvalidMoneyValue.Message(money, value))
{
    public MoneyTypeBase Money { get; } = money;
    public float Value { get; } = value;
}
