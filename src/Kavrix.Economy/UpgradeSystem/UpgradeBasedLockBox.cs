/*
 * Keeps two panels in step with a lock by listening to the level changes of the lock's upgradable
 * object from creation until destruction, so a disabled box still switches.
 */
using Kavrix.Engine;
using Kavrix.UpgradeSystem.LockSystem;

namespace Kavrix.UpgradeSystem;

/// <summary>Shows a locked or an unlocked panel by a lock's level, switching as soon as the level changes.</summary>
public sealed class UpgradeBasedLockBox : Component
{
    public required UpgradeBasedLockData lockData;
    public SceneObject? lockedStatePanel;
    public SceneObject? unlockedStatePanel;
    public UnlockLevelText[] unlockTexts = [];

    protected override void OnCreate()
    {
        foreach (var text in unlockTexts) text.SetLockData(lockData);
        lockData.UpgradableObject.OnLevelChange += OnLevelChanged;
        // The event reports later changes alone, so the panels are first set here from the level
        // as it stands.
        UpdatePanels();
    }

    protected override void OnDestroy() => lockData.UpgradableObject.OnLevelChange -= OnLevelChanged;

    private void OnLevelChanged(int previousLevel, int level) => UpdatePanels();

    private void UpdatePanels()
    {
        var unlocked = lockData.IsUnlocked;
        unlockedStatePanel?.SetActive(unlocked);
        lockedStatePanel?.SetActive(!unlocked);
    }
}
