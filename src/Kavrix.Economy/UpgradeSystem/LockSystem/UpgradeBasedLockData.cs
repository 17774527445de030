using Kavrix.Engine;

namespace Kavrix.UpgradeSystem.LockSystem;

/// <summary>A lock that opens once an object's level reaches a set value.</summary>
public sealed class UpgradeBasedLockData : DataAsset
{
    public required UpgradableObject UpgradableObject { get; init; }
    public int UnlockLevel { get; init; }

    public bool IsUnlocked => UpgradableObject.GetLevel() >= UnlockLevel;
}
