using Kavrix.QuickDatabase;

namespace Kavrix.SelectionSystem;

/// <summary>The saved selected flags of options, one record per identifier, in the order first used.</summary>
public sealed class SelectionDatabase : ScriptableDataObject
{
    public List<SelectionData> selectionDatas = [];

    /// <summary>The option's record; a missing one is made from its initial flag and saved at once.</summary>
    public SelectionData GetOrAddSelectionData(SelectableObject option)
    {
        foreach (var data in selectionDatas)
            if (string.Equals(data.identifier, option.Identifier, StringComparison.Ordinal)) return data;
        var made = new SelectionData { identifier = option.Identifier, selected = option.SelectOnInit };
        selectionDatas.Add(made);
        this.Save();
        return made;
    }

    public bool LoadSelectionStatus(SelectableObject option) => GetOrAddSelectionData(option).selected;

    public void SaveSelectionStatus(SelectableObject option, bool selected)
    {
        GetOrAddSelectionData(option).selected = selected;
        this.Save();
    }
}
