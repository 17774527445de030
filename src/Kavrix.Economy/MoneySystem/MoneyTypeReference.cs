/*
 * Keeps no balance or listener of its own, so the inherited Increase, Decrease and SetValue read,
 * store and notify through the referenced currency.
 */
using Kavrix.Engine;

namespace Kavrix.MoneySystem;

/// <summary>Stands for another currency: every value, change and listener goes to the one it refers to.</summary>
public sealed class MoneyTypeReference : MoneyTypeBase
{
    public required MoneyType reference;

    public override string Identifier => reference.Identifier;
    public override float InitialValue => reference.InitialValue;
    public override Sprite? Sprite => reference.Sprite;
    public override string Symbol => reference.Symbol;
    public override string ShortName => reference.ShortName;
    public override string LongName => reference.LongName;

    public override event MoneyChangeHandler? OnMoneyChange
    {
        add => reference.OnMoneyChange += value;
        remove => reference.OnMoneyChange -= value;
    }

    public override float GetValue() => reference.GetValue();

    public override void SetValueWithoutNotify(float value) => reference.SetValueWithoutNotify(value);

    /// <summary>
    /// Without this override the inherited methods would raise this asset's own listener list,
    /// which stays empty because subscriptions go to the referenced currency.
    /// </summary>
    public override void NotifyMoneyChange(float oldValue, float currentValue) =>
        reference.NotifyMoneyChange(oldValue, currentValue);
}
