using Kavrix.Engine;
using Kavrix.MissionSystem;
using Kavrix.MoneySystem;

namespace _Project.Scripts.Mission;

/// <summary>Pays a mission's reward into a currency once the mission completes.</summary>
public sealed class MissionIncome : Component
{
    public required MissionBehaviourBase mission;
    public int amount;
    public required MoneyTypeBase type;

    public void GiveIncome() => type.Increase(amount);

    /// <summary>The amount followed directly by the currency's symbol, such as 250$.</summary>
    public string GetAmountText() => $"{amount}{type.Symbol}";

    protected override void OnCreate() => mission.OnComplete += GiveIncome;

    protected override void OnDestroy() => mission.OnComplete -= GiveIncome;
}
