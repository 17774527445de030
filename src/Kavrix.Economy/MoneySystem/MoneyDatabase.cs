using Kavrix.QuickDatabase;

namespace Kavrix.MoneySystem;

/// <summary>The saved balances of one or more currencies, one record per identifier, in the order first used.</summary>
public sealed class MoneyDatabase : ScriptableDataObject
{
    public List<MoneyData> moneyDatas = [];

    /// <summary>The currency's record; a missing one is made from its initial balance and saved at once.</summary>
    public MoneyData GetOrCreateData(MoneyType type)
    {
        var identifier = type.Identifier;
        foreach (var data in moneyDatas)
            if (string.Equals(data.identifier, identifier, StringComparison.Ordinal)) return data;
        var made = new MoneyData { identifier = identifier, value = type.InitialValue };
        moneyDatas.Add(made);
        this.Save();
        return made;
    }

    public float GetMoneyValue(MoneyType type) => GetOrCreateData(type).value;

    public void SetMoneyValue(MoneyType type, float value)
    {
        GetOrCreateData(type).value = value;
        this.Save();
    }
}
