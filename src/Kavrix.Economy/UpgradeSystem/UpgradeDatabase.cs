using Kavrix.QuickDatabase;

namespace Kavrix.UpgradeSystem;

/// <summary>
/// The saved levels of upgradable objects, one record per identifier. A record made on first read is written with
/// the next level change, so reading a level never writes the file.
/// </summary>
public sealed class UpgradeDatabase : ScriptableDataObject
{
    public List<UpgradeData> upgradeDatas = [];

    public UpgradeData GetOrAddUpgradeData(UpgradableObject upgradable)
    {
        foreach (var data in upgradeDatas)
            if (string.Equals(data.Identifier, upgradable.Identifier, StringComparison.Ordinal)) return data;
        var made = UpgradeData.Create(upgradable.Identifier, upgradable.InitialLevel);
        upgradeDatas.Add(made);
        return made;
    }

    public int GetUpgradeLevel(UpgradableObject upgradable) => GetOrAddUpgradeData(upgradable).Level;

    public void SetUpgradeLevel(UpgradableObject upgradable, int level)
    {
        GetOrAddUpgradeData(upgradable).Level = level;
        this.Save();
    }
}
