namespace Kavrix.UpgradeSystem;

/// <summary>Hears a level change: the level before and after it.</summary>
public delegate void LevelChangeHandler(int previousLevel, int level);
