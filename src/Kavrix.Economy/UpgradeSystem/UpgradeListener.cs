/*
 * Turns an upgradable object's level change into a plain rise or fall event by comparing the
 * levels before and after.
 */
using Kavrix.Engine;

namespace Kavrix.UpgradeSystem;

/// <summary>Tells the scene when an object's level rises or falls, while enabled.</summary>
public sealed class UpgradeListener : Component
{
    public UpgradableObject? upgradableObject;

    public event Action? OnLevelUp;
    public event Action? OnLevelDown;

    protected override void OnEnable()
    {
        if (upgradableObject != null) upgradableObject.OnLevelChange += OnLevelChanged;
    }

    protected override void OnDisable()
    {
        if (upgradableObject != null) upgradableObject.OnLevelChange -= OnLevelChanged;
    }

    public void SetUpgradableObject(UpgradableObject? upgradable)
    {
        // The old object is released before the field is overwritten, since OnDisable can
        // unsubscribe from the current object alone.
        if (upgradableObject != null) upgradableObject.OnLevelChange -= OnLevelChanged;
        upgradableObject = upgradable;
        if (upgradable != null) upgradable.OnLevelChange += OnLevelChanged;
    }

    private void OnLevelChanged(int previousLevel, int level)
    {
        // Equal levels raise neither event; a jump from 2 to 5 raises OnLevelUp once.
        if (previousLevel < level) OnLevelUp?.Invoke();
        else if (previousLevel > level) OnLevelDown?.Invoke();
    }
}
