using Kavrix.Engine;

namespace Kavrix.UpgradeSystem;

/// <summary>Something with a saved whole-number level, unbounded either way, such as the player's progress.</summary>
public sealed class UpgradableObject : DataAsset
{
    public required UpgradeDatabase database;

    public required string Identifier { get; init; }

    public int InitialLevel { get; init; }

    public event LevelChangeHandler? OnLevelChange;

    public int GetLevel() => database.GetUpgradeLevel(this);

    /// <summary>Saves a level and tells the listeners, also when it stays the same.</summary>
    public void SetLevel(int level)
    {
        var previous = GetLevel();
        database.SetUpgradeLevel(this, level);
        OnLevelChange?.Invoke(previous, level);
    }

    public void LevelUp() => SetLevel(GetLevel() + 1);

    public void LevelDown() => SetLevel(GetLevel() - 1);
}
