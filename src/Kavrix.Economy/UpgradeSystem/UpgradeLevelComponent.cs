using System.Globalization;
using Kavrix.Engine;

namespace Kavrix.UpgradeSystem;

/// <summary>Writes an object's level as a number while enabled.</summary>
public sealed class UpgradeLevelComponent : Component
{
    public UpgradableObject? upgradableObject;

    public event Action<string>? OnUpdate;

    protected override void OnEnable()
    {
        if (upgradableObject != null) upgradableObject.OnLevelChange += OnLevelChanged;
        Refresh();
    }

    protected override void OnDisable()
    {
        if (upgradableObject != null) upgradableObject.OnLevelChange -= OnLevelChanged;
    }

    /// <summary>Follows another object; its level shows from its next change or the next enable.</summary>
    public void SetUpgradableObject(UpgradableObject? upgradable)
    {
        if (upgradableObject != null) upgradableObject.OnLevelChange -= OnLevelChanged;
        upgradableObject = upgradable;
        if (upgradable != null) upgradable.OnLevelChange += OnLevelChanged;
    }

    private void OnLevelChanged(int previousLevel, int level) => Refresh();

    private void Refresh()
    {
        if (upgradableObject != null && OnUpdate != null)
            OnUpdate(upgradableObject.GetLevel().ToString(CultureInfo.CurrentCulture));
    }
}
