using Kavrix.Engine;

namespace Kavrix.MissionSystem;

/// <summary>A mission: the scene that plays it and whether its completion is kept in the save store.</summary>
public sealed class Mission : DataAsset
{
    /// <summary>Kept for good once made; a new asset gets a fresh GUID.</summary>
    [field: Attributes.ReadOnly]
    public string MissionID { get; init; } = Guid.NewGuid().ToString("D");

    public required SceneReference Scene { get; init; }

    public bool enableSaves = true;

    public MissionDatabase? saveDatabase;

    /// <summary>Raised after a saved change of the completion flag.</summary>
    public event Action? OnCompleteChanged;

    public bool IsCompleted() => enableSaves && saveDatabase != null && saveDatabase.GetIsCompleted(this);

    public void SetIsCompleted(bool isCompleted)
    {
        if (!enableSaves || saveDatabase == null) return;
        saveDatabase.SetIsCompleted(this, isCompleted);
        OnCompleteChanged?.Invoke();
    }
}
