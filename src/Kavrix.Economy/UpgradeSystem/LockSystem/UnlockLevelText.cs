using Kavrix.Engine;

namespace Kavrix.UpgradeSystem.LockSystem;

/// <summary>Writes a lock's unlock level into a localized text through one of its whole-number variables.</summary>
public sealed class UnlockLevelText : Component
{
    public UpgradeBasedLockData? lockData;
    public string variableName = "level";
    public required LocalizedString textFormat;

    public event Action<string>? OnTextUpdate;

    protected override void OnEnable() => UpdateText();

    public void SetLockData(UpgradeBasedLockData? data)
    {
        lockData = data;
        UpdateText();
    }

    /// <summary>A format without the variable is left alone: the level would have nowhere to go.</summary>
    public void UpdateText()
    {
        if (lockData == null)
        {
            Log.Warning("Lock data not found", sceneObject);
            return;
        }
        if (!HasVariable()) return;
        textFormat.SetInt(variableName, lockData.UnlockLevel);
        OnTextUpdate?.Invoke(textFormat.GetLocalizedString());
    }

    private bool HasVariable() =>
        Localization.TryGetText(textFormat.Table, textFormat.Key, out var format) &&
        format.Contains("{" + variableName + "}", StringComparison.Ordinal);
}
