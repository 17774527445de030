using Kavrix.Engine;

namespace Kavrix.MoneySystem;

/// <summary>A currency of the game, its balance kept in a saved store under its identifier.</summary>
public class MoneyType : MoneyTypeBase
{
    public required MoneyDatabase database;

    /// <summary>The key of the balance record; a blank one stands for the asset's name.</summary>
    public string identifier = "";

    public float initialValue;
    public string shortName = "";
    public string longName = "";
    public string symbol = "";
    public Sprite? sprite;

    public override string Identifier
    {
        get
        {
            // Assets are made in code with no load step of their own, so the repair also runs on first use.
            if (string.IsNullOrWhiteSpace(identifier)) RepairIdentifier();
            return identifier;
        }
    }

    public override float InitialValue => initialValue;
    public override Sprite? Sprite => sprite;
    public override string Symbol => symbol;
    public override string ShortName => shortName;
    public override string LongName => longName;

    public override float GetValue() => database.GetOrCreateData(this).value;

    public override void SetValueWithoutNotify(float value) => database.SetMoneyValue(this, value);

    /// <summary>Run when the asset is loaded.</summary>
    public virtual void OnLoaded() => RepairIdentifier();

    private void RepairIdentifier()
    {
        if (string.IsNullOrWhiteSpace(identifier)) identifier = name;
    }
}
